namespace Quintar.Engine.Storage;

/// <summary>The game cannot start on this save folder; the message is for the player.</summary>
public sealed class SaveFolderException(string message) : Exception(message);

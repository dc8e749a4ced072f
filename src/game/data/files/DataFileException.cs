namespace Quintar.Game.Data.Files;

/// <summary>A shipped file is missing or cannot be read. The message names it.</summary>
public sealed class DataFileException(TextAsset file, string reason, Exception? cause = null)
    : Exception($"assets/{file.Name}: {reason}", cause);

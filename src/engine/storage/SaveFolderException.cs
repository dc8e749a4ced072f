namespace Quintar.Engine.Storage;

/// <summary>Why the game cannot go on with the player's files.</summary>
public enum FolderTrouble
{
    /// <summary>Another copy of the game holds the folder.</summary>
    InUse,

    /// <summary>Nothing can be written in the folder: it is read-only, or the disk is full.</summary>
    NotWritable,

    /// <summary>A save is there but cannot be opened, nor a new one started in its place.</summary>
    Unopenable,

    /// <summary>What a new save is made from, shipped with the game, is damaged.</summary>
    SeedDamaged,
}

/// <summary>The game cannot start on this save folder. The message is for the log; the game words it from the rest.</summary>
public sealed class SaveFolderException(FolderTrouble trouble, string path, string reason = "")
    : Exception(Describe(trouble, path, reason))
{
    public FolderTrouble Trouble => trouble;

    /// <summary>The folder or file at fault.</summary>
    public string Path => path;

    /// <summary>What the system said, if it said anything.</summary>
    public string Reason => reason;

    static string Describe(FolderTrouble trouble, string path, string reason) =>
        trouble switch
        {
            FolderTrouble.InUse => $"Another copy of the game is already using the saves in {path}.",
            FolderTrouble.NotWritable => $"The save folder {path} cannot be written: {reason}",
            FolderTrouble.Unopenable => $"The save file {path} cannot be opened: {reason}",
            _ => $"The game's file {path} is damaged.",
        };
}

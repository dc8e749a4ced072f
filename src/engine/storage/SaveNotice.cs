namespace Quintar.Engine.Storage;

/// <summary>What befell one of the player's files.</summary>
public enum SaveTrouble
{
    /// <summary>It could not be read as a save, so it was set aside and a new one started.</summary>
    Damaged,

    /// <summary>It could not be read as a save, so it was set aside and its last good copy taken up.</summary>
    Restored,

    /// <summary>Part of it could not be read, so it was set aside and what could be read was kept; the rest is named.</summary>
    Salvaged,

    /// <summary>It held values that cannot be, so it was set aside and they were set back to their last good values.</summary>
    Mended,

    /// <summary>The disk refused a write; the file holds what was saved before.</summary>
    NotSaved,

    /// <summary>The disk refused a change, so the game went back to what the file holds, dropping the change whole.</summary>
    WentBack,
}

/// <summary>Something to tell the player about one of their files. The game words it; <see cref="Text"/> is for the log.</summary>
/// <param name="Parts">For a file salvaged or mended: which of its parts were lost, taken from its last good copy, or
/// set back, by the names that the game words.</param>
public sealed record SaveNotice(
    SaveTrouble Trouble,
    string File,
    string Aside = "",
    string Reason = "",
    SalvagedParts? Parts = null
)
{
    public string Text =>
        Trouble switch
        {
            SaveTrouble.Damaged =>
                $"The save file {File} was damaged. It is kept as {Aside}, and a new one was started.",
            SaveTrouble.Restored =>
                $"The save file {File} was damaged. It is kept as {Aside}, and its last good copy was taken up.",
            SaveTrouble.Salvaged =>
                $"The save file {File} was damaged. It is kept as {Aside}, and all that could be read was kept: {Parts}.",
            SaveTrouble.Mended =>
                $"The save file {File} held values that cannot be ({Parts}). They were set back to their last good values.",
            SaveTrouble.WentBack =>
                $"{File} would not take the last change ({Reason}); the game went back to what was saved.",
            _ => $"{File} could not be saved: {Reason}",
        };

    public override string ToString() => Text;
}

/// <summary>The parts of a salvaged file, each list by the names of the parts, which the game words.</summary>
public sealed record SalvagedParts(
    IReadOnlyList<string> Lost,
    IReadOnlyList<string> AsLastKept,
    IReadOnlyList<string> Mended
)
{
    public override string ToString() =>
        $"lost {string.Join(", ", Lost)}; as last kept {string.Join(", ", AsLastKept)}; set back {string.Join(", ", Mended)}";
}

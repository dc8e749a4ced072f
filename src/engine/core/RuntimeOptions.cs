namespace Quintar.Engine.Core;

/// <summary>Everything that one run of the game takes from outside.</summary>
public sealed record RuntimeOptions(string SaveFolder)
{
    public int Seed { get; init; }

    /// <summary>Absent: the machine's clock.</summary>
    public DateTime? StartDate { get; init; }

    /// <summary>The developer's tools can be reached.</summary>
    public bool Dev { get; init; }

    /// <summary>Overrides the stored language.</summary>
    public string? Language { get; init; }

    public Host Host { get; init; } = new();
}

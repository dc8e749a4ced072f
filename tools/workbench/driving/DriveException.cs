namespace Quintar.Workbench.Driving;

/// <summary>The game did not do what a script or a test expected of it.</summary>
public sealed class DriveException(string message) : Exception(message)
{
    public int StepsPlayed { get; init; }
}

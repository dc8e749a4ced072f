namespace Quintar.Workbench.Driving;

/// <summary>Steps for drive scripts, by their first word. Each is given the rest of its line.</summary>
public interface IDriveSteps
{
    Dictionary<string, Action<Driver, string>> Steps { get; }
}

namespace Quintar.Platform.Reporting;

/// <summary>The hosted backend's named events.</summary>
public interface IAnalytics
{
    void Log(string name, params (string Key, object? Value)[] parameters);
}

namespace Quintar.Platform.Remote;

/// <summary>Values that can change without a new build. One that is missing, unreadable or not fetched yet reads as its fallback.</summary>
public interface IRemoteSettings
{
    /// <summary>New values have arrived. A fetch that fails raises nothing.</summary>
    event Action? Fetched;

    ServiceCall Fetch();

    int GetInt(string key, int fallback = 0);

    float GetFloat(string key, float fallback = 0);

    bool GetBool(string key, bool fallback = false);

    string GetString(string key, string fallback = "");
}

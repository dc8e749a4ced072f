namespace Quintar.Platform.Reporting;

/// <summary>Notes that it was called; the keys and the token stay out of the journal.</summary>
sealed class LocalAttribution : IAttribution
{
    const string Service = "attribution";

    public void Start(string developerKey, string appId, string startKey) =>
        Journal.Write(Service, "session", ("app", appId));

    public void TrackUninstall(string pushToken) => Journal.Write(Service, "track_uninstall");
}

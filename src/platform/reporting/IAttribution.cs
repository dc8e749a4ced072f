namespace Quintar.Platform.Reporting;

/// <summary>Tells which campaign brought a player, and when the player leaves.</summary>
public interface IAttribution
{
    void Start(string developerKey, string appId, string startKey);

    void TrackUninstall(string pushToken);
}

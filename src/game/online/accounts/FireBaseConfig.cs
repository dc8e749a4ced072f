using Quintar.Game.Online.Service;
using Quintar.Platform.Backend;

namespace Quintar.Game.Online.Accounts;

/// <summary>The hosted backend's ids, from the settings; made up for the stand-in where nobody supplied them.</summary>
public static class FireBaseConfig
{
    const string Lower = "abcdefghijklmnopqrstuvwxyz0123456789";

    public static string API_KEY => OnlineSettings.Made("backend.apiKey", 39);
    public static string APP_ID => Services.Settings.Get("backend.appId", "warden.towers");
    public static string PROJECT_ID => OnlineSettings.Made("backend.projectId", 12, Lower);

    /// <summary>A project number, a hyphen and a client id, then the sign-in service's domain.</summary>
    public static string WEB_CLIENT_ID => Social.ClientIds.Client("backend.webClientId");

    /// <summary>The domain of the device account's address.</summary>
    public static string AccountDomain => Services.Settings.Get("backend.accountDomain", "devices.warden-towers.local");

    public static string DefaultDisplayName => Services.Settings.Get("backend.defaultName", "Warden");

    /// <summary>Keys the hash that turns the device id into the device account's password.</summary>
    public static string DevicePasswordKey => OnlineSettings.Made("backend.devicePasswordKey", 32);

    public static BackendProject Secondary => new(API_KEY, APP_ID, PROJECT_ID);
}

namespace Quintar.Game.Online.Social;

/// <summary>The client ids of the sign-in services: settings, made up for the stand-ins when nobody supplied them.</summary>
static class OnlineSettingsIds
{
    const int IdLength = 32;

    public static string Client(string setting) =>
        Service.OnlineSettings.Made(setting, IdLength, "abcdefghijklmnopqrstuvwxyz0123456789");
}

namespace Quintar.Game.Online.Social;

/// <summary>The client ids of the sign-in services: settings, made up for the stand-ins when nobody supplied them.</summary>
static class ClientIds
{
    const int ProjectDigits = 12;
    const int IdLength = 32;

    /// <summary>A project number, a hyphen and an id, then the sign-in service's domain.</summary>
    public static string Client(string setting) =>
        Services.Settings.Get(setting) is { Length: > 0 } id
            ? id
            : $"{Service.OnlineSettings.Made(setting + ".project", ProjectDigits, "0123456789")}-"
                + $"{Service.OnlineSettings.Made(setting + ".id", IdLength, "abcdefghijklmnopqrstuvwxyz0123456789")}.clients.local";
}

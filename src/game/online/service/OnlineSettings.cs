using System.Security.Cryptography;

namespace Quintar.Game.Online.Service;

/// <summary>
/// The keys, ids and hosts of the online services. They live in the installation's settings file, which outlives a
/// wipe of the player's progress; a key that nobody supplied is made here at the first run.
/// </summary>
public static class OnlineSettings
{
    public const string AddressSetting = "webservice.address";
    public const string MacKeySetting = "webservice.macKey";
    public const string PatienceSetting = "webservice.patience";
    public const string CachePasswordSetting = "cache.password";
    public const string PictureHostSetting = "social.pictureHost";
    const int MacKeyLength = 30;
    const int CachePasswordLength = 7;
    const double DefaultPatienceSeconds = 15;
    const string LettersAndDigits = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    /// <summary>The game's own web site, for the pages that a player reads in the browser.</summary>
    public const string Site = "https://wardentowers.example";

    /// <summary>The web service's origin; empty for the stand-in inside the game.</summary>
    public static string Address => Services.Settings.Get(AddressSetting).TrimEnd('/');

    /// <summary>Shared with the service and placed first in every signed text.</summary>
    public static string MacKey => Made(MacKeySetting, MacKeyLength, LettersAndDigits);

    /// <summary>How long a request may take before it counts as failed.</summary>
    public static TimeSpan Patience =>
        TimeSpan.FromSeconds(
            double.TryParse(Services.Settings.Get(PatienceSetting), out double seconds) && seconds > 0
                ? seconds
                : DefaultPatienceSeconds
        );

    public static string CachePassword => Made(CachePasswordSetting, CachePasswordLength, "abcdefghijklmnopqrstuvwxyz");

    /// <summary>Where the social network keeps its public pictures; empty when nobody said, and then none is fetched.</summary>
    public static string PictureHost => Services.Settings.Get(PictureHostSetting).TrimEnd('/');

    /// <summary>A setting by its name, made up at the first run when nobody supplied one.</summary>
    public static string Made(string setting, int length, string alphabet)
    {
        if (Services.Settings.Get(setting).Length == 0)
            Services.Settings.Set(setting, RandomNumberGenerator.GetString(alphabet, length));
        return Services.Settings.Get(setting);
    }

    public static string Made(string setting, int length) => Made(setting, length, LettersAndDigits);
}

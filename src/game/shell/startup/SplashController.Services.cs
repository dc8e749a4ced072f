/*
 * Connects the title to the social network, attribution and the backend, and takes in push
 * messages. The social network starts when the controller is created, the others later from the
 * loading steps. Push is listened to only if the backend check succeeds; each message then has its
 * rewards parsed, copied to the public bonus fields and to Prefs, and noted in PushReceipts, which
 * releases it from the inbox after the save.
 */
using System.Globalization;
using Quintar.Platform.Backend;

namespace Quintar.Game.Shell.Startup;

public sealed partial class SplashController
{
    public int gemsBonus;
    public int coinBonus;
    public int staminaBonus;
    public int heroUnlock;

    // A push message's rewards, for the home screen to pay out.
    static readonly (string Data, string Stored)[] pushRewards =
    [
        ("Gem", "GemsBonusFromPushMsg"),
        ("Stamina", "StaminasBonusFromPushMsg"),
        ("Coins", "CoinBonusFromPushMsg"),
        ("Allies", "UnlockHeroFromPushMsg"),
    ];

    /// <summary>
    /// If the network is already up, activation is reported at once; otherwise the report waits for
    /// Start to finish and is skipped if the network is still not ready.
    /// </summary>
    static void StartSocial()
    {
        var social = Services.Social;
        if (social.IsReady)
        {
            ReportActivation();
            return;
        }

        // Removed before it is added, so that start-up running again in the same run leaves one
        // subscription and not two.
        social.GameShown -= OnGameShown;
        social.GameShown += OnGameShown;
        social
            .Start()
            .Then(_ =>
            {
                if (social.IsReady)
                    ReportActivation();
                else
                    HXDebug.Log("Failed to Initialize the social SDK");
            });
    }

    /// <summary>The network's own screen stops the game while it covers it.</summary>
    static void OnGameShown(bool shown) => Time.Scale = shown ? 1 : 0;

    static void ReportActivation()
    {
        Services.Social.ReportActivation();
        Services.Social.FetchInstallLink().Then(call => HXDebug.Log("Install link: " + call.Value));
    }

    static void StartAttribution() =>
        Services.Attribution.Start(
            Services.Settings.Get("attribution.developerKey"),
            Services.Settings.Get("attribution.appId"),
            Services.Settings.Get("attribution.startKey")
        );

    void CheckBackend() =>
        Services
            .Backend.Check()
            .Then(call =>
            {
                if (call.Succeeded)
                    ListenForPush();
                else
                    Log.Warn("Could not resolve all backend dependencies: " + call.Error);
                // Raised on failure as well, and on success only after the push handlers are
                // attached.
                _isBackendReady = true;
            });

    // The handlers stay for the whole run, after the title has gone.
    void ListenForPush()
    {
        // Both handlers are attached before Listen, so that nothing it brings in arrives without a
        // receiver.
        Services.Push.TokenReceived += OnTokenReceived;
        Services.Push.MessageReceived += OnMessageReceived;
        Services.Push.Listen();
    }

    public void OnTokenReceived(string token)
    {
        Services.Attribution.TrackUninstall(token);
        Prefs.SetString("PushToken", token);
        Prefs.Save();
    }

    /// <summary>
    /// Keeps the rewards that a message carries; a value that is no whole number is ignored. The inbox lets the message
    /// go once its rewards are saved, and one that comes again after that brings nothing more.
    /// </summary>
    public void OnMessageReceived(PushMessage message)
    {
        HXDebug.Log($"Push message {message.Id} from {message.From}");
        // A message without an id still has its rewards stored, but it is neither noted as taken
        // nor acknowledged.
        bool known = message.Id.Length > 0;
        if (known && PushReceipts.IsTaken(message.Id))
        {
            PushReceipts.AcknowledgeOnceSaved(message.Id);
            return;
        }

        // Made into a list because Rewards is lazy: the loop and the counts below would otherwise
        // parse the message again each time.
        var rewards = Rewards(message).ToList();
        foreach (var (key, stored, value) in rewards)
        {
            KeepBonus(key, value);
            Prefs.SetInt(stored, value);
        }
        // Has to come before the save below, so that the id and the rewards reach the disk
        // together.
        if (known && rewards.Count > 0)
            PushReceipts.Take(message.Id);
        Prefs.Save();

        if (known && rewards.Count > 0)
            PushReceipts.AcknowledgeOnceSaved(message.Id);
        else if (known)
            PushReceipts.LetGo(message.Id);
    }

    static IEnumerable<(string Key, string Stored, int Value)> Rewards(PushMessage message)
    {
        if (message.Data is not { } data)
            yield break;

        foreach (var (key, stored) in pushRewards)
        {
            // Only digits with an optional leading sign pass: "20" and "-5" are taken, while
            // "2.5", "1,000", " 20" and "3000000000", which overflows an int, are skipped without
            // stopping the other rewards.
            if (
                data.TryGetValue(key, out string? text)
                && int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value)
            )
                yield return (key, stored, value);
        }
    }

    void KeepBonus(string key, int value)
    {
        switch (key)
        {
            case "Gem":
                gemsBonus = value;
                break;
            case "Stamina":
                staminaBonus = value;
                break;
            case "Coins":
                coinBonus = value;
                break;
            // Of the keys in pushRewards only "Allies" comes here. A key added to that table needs
            // its own case, or its value would overwrite heroUnlock.
            default:
                heroUnlock = value;
                break;
        }
    }
}

/*
 * Checks how remote settings are corrected on arrival and kept. Fetch writes a JSON file where the
 * local source looks for it, starts the fetch and lets three seconds pass for the values to
 * arrive.
 */
using Quintar.Platform.Remote;
using Quintar.Tests.Support;

namespace Quintar.Tests.Game.Online;

public sealed class RemoteSettingsTests : GameTest
{
    static RemoteSettingSaveGame Remote => RemoteSettingSaveGame.GetInstance();

    [Fact]
    public void FetchedValuesAreTamedAndKeptForTheNextStart()
    {
        Assert.Equal((20, false, 10), (Remote.speedUpLevel, Remote.saleOff, Remote.listNumbLuckySpinByZone.Count));

        // Odd values on purpose: 0 interstitials must come out as 1, a bossHunterEnable of 2 as
        // false, and "3#4" as the list 3, 4.
        Fetch(
            """{ "SaveGame": 1, "NumbAdsInterstitial": 0, "bossHunterEnable": 2, "replayValue": 1.5, "NumbLuckySpinByZone": "3#4" }"""
        );
        AssertFetchedValues();
        // With the live object gone, the second check has to get its values from what was stored.
        Remote.Node.Destroy();
        AssertFetchedValues();

        static void AssertFetchedValues()
        {
            Assert.Equal((false, false, true), (Remote.SaveGame, Remote.bossHunterEnable, Remote.saleOff));
            Assert.Equal((1, 1.5f), (Remote.numbAdsInterstitial, Remote.replayValue));
            Assert.Equal([3, 4], Remote.listNumbLuckySpinByZone);
        }
    }

    [Fact]
    public void ASpinListWithAWordInItIsIgnoredAndTheRestIsTaken()
    {
        Prefs.SetString("NumbLuckySpinByZone", "x");
        Assert.Equal(10, Remote.listNumbLuckySpinByZone.Count);

        Fetch("""{ "NumbLuckySpinByZone": "7" }""");
        // The bad list is refused whole: the 3 before the word isn't taken, and the earlier "7"
        // stays both in use and in the preferences.
        Fetch("""{ "NumbLuckySpinByZone": "3#many", "timeWaitingSpin": 9 }""");
        Assert.Equal([7], Remote.listNumbLuckySpinByZone);
        Assert.Equal((9, "7"), (Remote.timeWaitingSpin, Prefs.GetString("NumbLuckySpinByZone")));
    }

    void Fetch(string json)
    {
        File.WriteAllText(SaveFolder.PathOf(LocalRemoteSettings.FileName), json);
        Services.RemoteSettings.Fetch();
        Play("wait 3");
    }
}

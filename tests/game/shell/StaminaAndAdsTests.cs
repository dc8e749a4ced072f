/*
 * Checks two jobs of MainController: adding stamina by the half minute and choosing which ShowAds
 * calls bring an interstitial. Each test prepares a save and plants its values in the record or
 * Prefs before it first asks for the controller, so that the controller starts from them.
 */
using Quintar.Tests.Support;
using Quintar.Workbench.Saves;

namespace Quintar.Tests.Game.Shell;

public sealed class StaminaAndAdsTests : GameTest
{
    static PlayerDataModel Record => PlayerState.Record;

    [Fact]
    public void StaminaRisesEveryHalfMinuteEvenInAPausedBattleUpToTheCap()
    {
        Game.Prepare("middle");
        Record.stamina = 139;
        int shown = 0;
        PlayerEvents.Instance.WalletChanged += () => shown++;
        MainController.GetInstance();
        Time.Scale = 0;
        Game.Wait(31);
        Assert.Equal((3, 140, 30), (Record.zoneID, Record.stamina, Prefs.GetInt("TimeOnline")));
        Assert.Equal(140, PlayerManager.GetInstance().GetSavePlayerDataModel().stamina);

        // The second tick finds stamina at 140 and raises no wallet event, so shown stays 1. A
        // stock of 150 is not cut back to the cap.
        Game.Wait(30);
        Assert.Equal((140, 1), (Record.stamina, shown));
        Record.stamina = 150;
        Game.Wait(30);
        Assert.Equal(150, Record.stamina);
    }

    [Theory]
    [InlineData(3, 0, 6, "3 6 9")]
    [InlineData(10, 0, 0, "2 4 6 8 10")]
    [InlineData(10, 25, 0, "10")]
    [InlineData(-1, 25, 0, "1 2 3 4 5 6 7 8 9 10")]
    public void InterstitialsFollowThePlayersCadence(int remoteCadence, float dollars, int videos, string shownAt)
    {
        Game.Prepare("middle");
        RemoteSettingSaveGame.GetInstance().numbAdsInterstitial = remoteCadence;
        Prefs.SetFloat(SegmentKeys.TotalMoneyBuy, dollars);
        Prefs.SetInt(SegmentKeys.X2CoinsOnWin, videos);
        var main = MainController.GetInstance();
        // Where runs ShowAds once per number as Join reads it. Remote cadence 10 shows every tenth
        // call to a payer of 25, but every second to a player with no purchases or videos.
        var shown = Enumerable.Range(1, 10).Where(_ => main.ShowAds());
        Assert.Equal(shownAt, string.Join(' ', shown));
    }

    [Theory]
    [InlineData(1, 6, 0, 0)]
    [InlineData(1, 7, 0, 1)]
    [InlineData(2, 1, 1, 0)]
    public void BeginnersAndPayersSeeNoInterstitial(int zone, int stage, int removeAds, int counted)
    {
        Game.Prepare("start");
        (Record.zoneID, Record.stageID, Record.removeAds) = (zone, stage, removeAds);
        var main = MainController.GetInstance();
        main.ShowAds();
        Assert.Equal(counted, main.numbAds);
    }
}

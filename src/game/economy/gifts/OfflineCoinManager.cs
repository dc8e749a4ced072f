/*
 * Offers the coins for the minutes stored under MinutesKey, at half the rate from OfflineCoinRate.
 * SetUp decides whether the note is visible and fills its fields, which ClaimCoinOffline hands to
 * the claim popup. The shared instance lets that popup hide the note after paying.
 */
namespace Quintar.Game.Economy.Gifts;

/// <summary>The home screen's note of the coins earned while the game was closed; its button opens the claim.</summary>
public sealed class OfflineCoinManager : Behaviour
{
    public const string MinutesKey = "OflineMinutes";
    const int TutorialDone = 9;

    public int bonusCoins;
    public int offLineminutes;
    public Label? lblCoins;

    public static OfflineCoinManager? instance => Shared<OfflineCoinManager>.Value;

    protected override void OnCreated() => Shared<OfflineCoinManager>.Value = this;

    protected override void OnStarted() => SetUp();

    public void SetUp()
    {
        bool shown = RemoteSettingSaveGame.GetInstance().showOfflineCoins;
        Node.SetActive(shown);
        if (!shown)
            return;

        int minutes = Prefs.GetInt(MinutesKey);
        // Minutes gathered before the tutorial is done are thrown away, so they do not pile up for
        // later.
        if (minutes <= 0 || PlayerState.Record.Tutorial < TutorialDone)
        {
            Prefs.SetInt(MinutesKey, 0);
            Node.SetActive(false);
            Prefs.Save();
            return;
        }

        offLineminutes = Math.Min(minutes, OfflineCoinRate.MaxMinutes);
        int rate = OfflineCoinRate.FullRate(PlayerState.Record.zoneID, PlayerState.Record.stageID);
        if (rate == 0)
        {
            Node.SetActive(false);
            return;
        }

        // Halved as an integer before the minutes are applied: a rate of 175 gives 87 a minute, so
        // 360 minutes show 31,320.
        bonusCoins = rate / 2;
        lblCoins?.Text = ZTHelper.FormatGameMoney((long)bonusCoins * offLineminutes);
    }

    public void ClaimCoinOffline() =>
        GamePopupController.GetInstance()?.ShowPoppupOfflieConInfo(bonusCoins, offLineminutes);

    public void Hide() => Node.SetActive(false);
}

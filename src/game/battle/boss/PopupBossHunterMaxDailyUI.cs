using Quintar.Game.Shell.Maps.Squad;

namespace Quintar.Game.Battle.Boss;

/// <summary>The day's boss fights are used up: reset them for gems, fight once more for a video, or become a VIP.</summary>
public sealed class PopupBossHunterMaxDailyUI : Behaviour
{
    public Label lblAdsNotes = null!;
    public RewardedVideoOffer videoOffer = null!;

    static PlayerDataModel Record => PlayerState.Record;

    protected override void OnEnabled() =>
        lblAdsNotes?.Text = string.Format(
            "ADS ({0} left)",
            RemoteSettingSaveGame.GetInstance().numbAdsBossHunter - Record.numbAdsBossHunter
        );

    public void ResetDailyPlay()
    {
        int price = RemoteSettingSaveGame.GetInstance().gemResetBossHunter;
        if (!SquadRules.Ready())
            return;
        if (!Ledger.Spend(new Cost(Gems: price), CurrencyDestination.Ingame, ResetCounts))
            return;

        PlayerController.RefreshWallet();
        BossSceneControl.Instance?.PlayBossHunter();
    }

    void ResetCounts() => (Record.bossHunterDaily, Record.numbAdsBossHunter) = (0, 0);

    public void ShowAdsPlay()
    {
        if (SquadRules.Ready())
            videoOffer.ShowVideo(RewardedVideoManagerVideoRewarded);
    }

    public void RewardedVideoManagerVideoRewarded()
    {
        if (Node.IsActive)
            AdsFinised();
    }

    public void AdsFinised()
    {
        Record.numbAdsBossHunter += 1;
        PlayerManager.GetInstance().SavePlayerData();
        BossSceneControl.Instance?.PlayBossHunter();
    }

    public void BeComeVip()
    {
        Services.Analytics.Log("vip_pack_acvite");
        AppShell.Current.ShowPopupSubscribe();
        PopupMotions.Close(Node);
    }
}

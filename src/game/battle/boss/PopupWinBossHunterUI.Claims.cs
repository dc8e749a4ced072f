namespace Quintar.Game.Battle.Boss;

// The prize's claim, the doubled coins and the way back.
public sealed partial class PopupWinBossHunterUI
{
    /// <summary>The prize box: paid once, however often it is tapped.</summary>
    public void claimPrize()
    {
        if (prizeClaimed || eventPrize is not { } prize)
            return;

        prizeClaimed = true;
        var (amount, times) = BossPrizes.Amount(prize, Record);
        switch (prize.prizeType)
        {
            case EventPrizeType.coins:
                PaidInMoney(new Purse(Coins: amount), times);
                break;
            case EventPrizeType.gem:
                PaidInMoney(new Purse(Gems: amount), times);
                break;
            case EventPrizeType.raidTicket:
                PaidInMoney(new Purse(RaidTickets: amount), times);
                break;
            case EventPrizeType.allies or EventPrizeType.items or EventPrizeType.material or EventPrizeType.allItem:
                BossPrizes.OpenPrizeBox(BossPrizes.BoxOf(prize), amount);
                break;
        }

        prizeItems?.SetActive(false);
        buttonObj?.SetActive(true);
        SettleBattle();
    }

    void PaidInMoney(Purse prize, int times)
    {
        Ledger.Grant(prize, CurrencyDestination.Ingame);
        Refresh();
        AppShell.Current.ShowPopupAddMoney(
            prize.Coins,
            prize.Gems,
            0,
            prize.RaidTickets,
            times == 2 ? Lang.Text("reward_vip_double") : ""
        );
        SoundManager.GetInstance().PlaySound(SoundManager.CollectReward);
    }

    public void X2GoldAction() => doubling.Offer(videoOffer, RewardedVideoManagerVideoRewarded);

    public void RewardedVideoManagerVideoRewarded()
    {
        if (Node.IsActive)
            ClaimX2Coins();
    }

    public void ClaimX2Coins()
    {
        if (!recorded || !doubling.Take(btnX2Coins))
            return;

        btnX2Coins?.SetActive(false);
        Ledger.Grant(new Purse(Coins: coinBonus), CurrencyDestination.Ingame);
        itemCoins?.Show(RewardLook.Coins(2 * coinBonus));
        Refresh();
        AppShell.Current.ShowPopupAddMoney(coinBonus, 0, 0, 0, "");
    }

    public void HomeAction()
    {
        Settle();
        GamePlayController.instance?.SetTimeScale(1);
        AppShell.Current.goToScecen(BattleScenes.Boss);
    }
}

/*
 * Pays the second share of the win's coins or of its three-star scrap, with
 * RewardedVideoManagerVideoRewarded choosing the claim by its flag and each claim refusing a
 * repeat before it grants.
 */
namespace Quintar.Game.Battle.Results;

// A doubling is paid half a second after its own video's reward, once, and only while the popup is still up.
public sealed partial class PopupWinController
{
    readonly CoinsDoubling coinsDoubling = new(X2CoinsOnWinKey);
    bool scrapDoubled;

    void RewardedVideoManagerVideoRewarded(bool scrap)
    {
        if (!Node.IsActive)
            return;

        if (scrap)
            ClaimX2Scrap();
        else
            ClaimX2Coins();
    }

    public void ClaimX2Coins()
    {
        if (!coinsDoubling.Take(btnX2Coins))
            return;

        btnX2Coins?.SetActive(false);
        // With 120 coins and x2Rewared at 1, 120 more are granted and the cell shows 240.
        int extra = coinBonus * x2Rewared;
        Ledger.Grant(new Purse(Coins: extra), CurrencyDestination.Ingame);
        itemCoins?.Show(RewardLook.Coins(coinBonus * (x2Rewared + 1)));
        PlayerController.RefreshWallet();
        Shell.ShowPopupAddMoney(extra, 0, 0, 0, "");
    }

    public void ClaimX2Scrap()
    {
        if (scrapDoubled)
            return;

        scrapDoubled = true;
        btnClaim1St?.Node.SetActive(false);
        int scrap = BattlePayout.ThreeStarScrap(LevelNumber);
        lblBonus1St?.Text = ZTHelper.FormatGameMoney(2 * scrap);
        // One share is granted here, while the label above shows two.
        Ledger.Grant(new Purse(Scrap: scrap), CurrencyDestination.Ingame);
    }
}

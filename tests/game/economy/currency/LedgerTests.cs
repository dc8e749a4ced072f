/*
 * Checks that the Ledger takes a price or hands out a purse as a whole, or leaves the wallet
 * alone. Fill sets four currencies to known amounts, then Spend, Refuses or Grant runs, and the
 * wallet, the popups or the WalletChanged event are examined. The tests of a completed change step
 * the game and call Reopen before reading the wallet, so they see what was saved. Tests that
 * expect a popup must call OpenShell first.
 */
using Quintar.Tests.Support;

namespace Quintar.Tests.Game.Economy.Currency;

public sealed class LedgerTests : SaveTest
{
    const int Material = 604;

    static MainController Shell => MainController.GetInstance();

    void OpenShell() => MainControllerLayout.Template.Create(Stage.Persistent);

    void Fill(int coins, int gems, int scrap, int research) =>
        (Wallet.money, Wallet.diamond, Wallet.scrap, Wallet.reSearchPoint) = (coins, gems, scrap, research);

    /// <summary>Which alert a shortfall opened, and in what words when it is the plain alert.</summary>
    string Told()
    {
        // A step lets the popup open before it is looked for. The coin and gem popups are checked
        // before the plain alert, whose text is returned as it stands.
        Game.Step();
        if (Shell.popupNoMoney!.IsActive)
            return "no coins";
        if (Shell.popupNoGem!.IsActive)
            return "no gems";
        return Shell.popupAlert!.IsActive ? Shell.popupAlert.Need<AlertController>().lblContent!.Text : "";
    }

    /// <summary>
    /// The price is 10 coins, 5 gems, 3 scrap and 2 research. An empty wallet is told of gems first
    /// unless CoinsFirst is set; with 10 coins and CoinsFirst the gems are the first thing missing.
    /// Scrap comes before research.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, false, "no gems")]
    [InlineData(0, 0, 0, 0, true, "no coins")]
    [InlineData(10, 0, 0, 0, true, "no gems")]
    [InlineData(10, 5, 0, 0, false, "Not enough Scrap to upgrade")]
    [InlineData(10, 5, 3, 0, false, "Not enough research point to upgrade")]
    [InlineData(0, 5, 3, 2, false, "no coins")]
    public void AShortWalletIsToldItsFirstShortfallAndNothingChanges(
        int coins,
        int gems,
        int scrap,
        int research,
        bool coinsFirst,
        string told
    )
    {
        OpenShell();
        Fill(coins, gems, scrap, research);
        var shortfall = new Shortfall(
            Scrap: "short_scrap_upgrade",
            Research: "short_research_upgrade",
            CoinsFirst: coinsFirst
        );
        bool granted = false;

        bool paid = Ledger.Spend(new(10, 5, 3, 2), CurrencyDestination.Others, () => granted = true, shortfall);

        // A refused price must neither report payment nor run the callback that grants the goods.
        Assert.False(paid || granted);
        Assert.Equal(
            (coins, gems, scrap, research),
            (Wallet.money, Wallet.diamond, Wallet.scrap, Wallet.reSearchPoint)
        );
        Assert.Equal(told, Told());
    }

    [Theory]
    [InlineData("", "no coins")]
    [InlineData("short_coins_upgrade", "Not enough coin to upgrade")]
    public void AScreenMayTellAShortfallInItsOwnWords(string words, string told)
    {
        OpenShell();
        Fill(0, 0, 0, 0);

        // Words given for coins replace the coin popup with the plain alert. They are passed as a
        // key, and the alert shows the sentence found for it.
        Assert.True(Ledger.Refuses(new(Coins: 1), new Shortfall(Coins: words)));
        Assert.Equal(told, Told());
    }

    [Fact]
    public void APaidPriceAndItsGoodsAreSavedTogetherAndEveryScreenHears()
    {
        OpenShell();
        Fill(100, 50, 30, 20);
        int owned = Owned(Material);
        int heard = 0;
        PlayerEvents.Instance.WalletChanged += () => heard++;

        // The goods are granted inside the callback, so payment and goods belong to one change.
        // Three currencies are charged, yet listeners are told once: 100, 50 and 30 become 0, 49
        // and 0, while research stays at 20.
        bool paid = Ledger.Spend(new(Coins: 100, Gems: 1, Scrap: 30), CurrencyDestination.Others, () =>
            Rewards.GrantItem(Material, 2)
        );
        Assert.True(paid);
        Assert.Equal(1, heard);
        Game.Step();
        Reopen();

        Assert.Equal((0, 49, 0, 20), (Wallet.money, Wallet.diamond, Wallet.scrap, Wallet.reSearchPoint));
        Assert.Equal(owned + 2, Owned(Material));
    }

    [Fact]
    public void AGrantsPurseIsSavedWithWhatMarksItTakenAndEveryScreenHears()
    {
        Fill(0, 0, 0, 0);
        var (stamina, tickets) = (Wallet.stamina, Wallet.raidTicket);
        int heard = 0;
        PlayerEvents.Instance.WalletChanged += () => heard++;
        // The callback raises the mark that shows the grant was taken, and that mark must survive
        // the reopening along with the purse.
        Ledger.Grant(new Purse(Coins: 70, Research: 9, Stamina: 5, RaidTickets: 2), CurrencyDestination.Others, () =>
            Wallet.starBonus++
        );
        // Read after the grant, so it already includes the callback's increase.
        int stars = Wallet.starBonus;
        Assert.Equal(1, heard);
        Game.Step();
        Reopen();

        Assert.Equal(
            (70, 0, 9, stamina + 5, tickets + 2, stars),
            (Wallet.money, Wallet.diamond, Wallet.reSearchPoint, Wallet.stamina, Wallet.raidTicket, Wallet.starBonus)
        );
    }
}

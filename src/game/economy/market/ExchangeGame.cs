/*
 * Turns each exchange button into a call of Offer, which passes a gem price, a question and a
 * Purse to MarketPrice.Offer; that checks the wallet, asks, checks again on yes and only then
 * grants. Amounts depend on the player's zone: OnCreated writes the base figures to the cells, and
 * OnEnabled works out stamina again and rewrites the labels that follow the zone. ExchangeStamina
 * sells the amount OnEnabled last set, while CoinsAt reads the zone at each call. Gem prices stay
 * the same in every zone.
 */
namespace Quintar.Game.Economy.Market;

/// <summary>Gems for stamina, raid tickets or coins. Each exchange asks first, and pays only while the gems are there.</summary>
public sealed class ExchangeGame : Behaviour
{
    /// <summary>
    /// Just a starting value: OnEnabled replaces it with 100 per zone, so zone 3 sells 300 stamina
    /// for the same staminaGem.
    /// </summary>
    public int stamina = 100;
    public int staminaGem = 50;
    public int raidTicket = 10;
    public int raidTicketGem = 30;
    /// <summary>
    /// Paired with coinsGems by index. Keep both the same length, because the loops and the range
    /// check in ExchangeCoins look at coins.Length and not at coinsGems.
    /// </summary>
    public long[] coins = [2000, 20000, 200000];
    public long[] coinsGems = [10, 100, 1000];

    public ExchangeItemUI? staminaUI;
    public ExchangeItemUI? raidTicketUI;
    public ExchangeItemUI[] coinsUI = [];
    public Label? lblStamina;
    public Label[] lblCoins = [];
    public Label? langRaidTicket;
    public Label? langSmallCoins;
    public Label? langMediumCoins;
    public Label? langBigCoins;

    static PlayerDataModel Record => PlayerState.Record;

    protected override void OnCreated()
    {
        staminaUI?.SetExchangeData(stamina, staminaGem);
        raidTicketUI?.SetExchangeData(raidTicket, raidTicketGem);
        for (int i = 0; i < coinsUI.Length && i < coins.Length; i++)
            coinsUI[i].SetExchangeData(coins[i], coinsGems[i]);
    }

    protected override void OnEnabled()
    {
        stamina = Record.zoneID * 100;
        lblStamina?.Text = ZTHelper.Gain(stamina);
        // In zone 1 the labels keep the base amounts from OnCreated. In zone 3 the smallest offer
        // reads 2000 * (3 + 1) = 8000, and the grant agrees because it also goes through CoinsAt.
        if (Record.zoneID > 1)
            for (int i = 0; i < lblCoins.Length && i < coins.Length; i++)
                lblCoins[i].Text = ZTHelper.Gain(CoinsAt(i));
        langRaidTicket?.Text = Lang.Text("raid_ticket");
        langSmallCoins?.Text = Lang.Text("small_coins");
        langMediumCoins?.Text = Lang.Text("medium_coins");
        langBigCoins?.Text = Lang.Text("big_coins");
    }

    /// <summary>From zone 2 on, the coin offers grow with the zone.</summary>
    public long CoinsAt(int index) => Record.zoneID > 1 ? coins[index] * (Record.zoneID + 1) : coins[index];

    public void ExchangeStamina()
    {
        int amount = stamina;
        Offer(
            staminaGem,
            "Buy " + amount + " stamina with price " + staminaGem + " gem?",
            "Buy",
            new Purse(Stamina: amount)
        );
    }

    public void ExchangeRaidTicket()
    {
        int amount = raidTicket;
        Offer(
            raidTicketGem,
            Lang.Format("buy_raid_ticket_msg", amount, raidTicketGem),
            Lang.Text("buy"),
            new Purse(RaidTickets: amount)
        );
    }

    /// <summary>Index 0 to 2. The developer's free grant is not reachable from any button.</summary>
    public void ExchangeCoins(int index)
    {
        if (index == -1)
        {
            DeveloperGrant();
            return;
        }
        if (index < 0 || index >= coins.Length)
            return;

        // Amount and price are settled before the question is asked, so a yes grants the amount
        // the question named even if the zone has changed meanwhile.
        int amount = (int)CoinsAt(index);
        int price = (int)coinsGems[index];
        Offer(
            price,
            Lang.Format("buy_coins_msg", amount, price),
            Lang.Text("buy"),
            new Purse(Coins: amount),
            analytics: () => Services.Analytics.Log("exchange_coin", ("gem", price), ("coins", amount))
        );
    }

    /// <summary>
    /// The Ledger.Grant call is handed over as the spend's own grant, so it runs as part of the
    /// payment. Sound, popup and analytics follow only when the purchase succeeded; analytics comes
    /// as a delegate so that a declined question logs nothing.
    /// </summary>
    void Offer(int price, string question, string yes, Purse gained, Action? analytics = null)
    {
        new MarketPrice(MarketCurrency.Gems, price).Offer(
            question,
            yes,
            CurrencyDestination.Others,
            () => Ledger.Grant(gained, CurrencyDestination.Others),
            () =>
            {
                SoundManager.instance.PlaySound(SoundManager.OpenBox);
                AppShell.Current.ShowPopupAddMoney(gained.Coins, 0, gained.Stamina, gained.RaidTickets, "");
                analytics?.Invoke();
            }
        );
    }

    void DeveloperGrant()
    {
        var gift = new Purse(Coins: 100000, Gems: 1000, Stamina: 20000);
        Ledger.Grant(gift, CurrencyDestination.Others);
        AppShell.Current.ShowPopupAddMoney(gift.Coins, gift.Gems, gift.Stamina, 0, "");
    }
}

namespace Quintar.Game.Economy.Market;

/// <summary>
/// The black market on the Shop tab: a set of offers drawn for a period, a paid early redraw, extra slots to buy, and a
/// fresh offer in place of each one bought. Its cells are filled from the saved list at every showing and every draw,
/// and the offers not on show are always the pool that a draw takes from, after a restart too.
/// </summary>
public sealed class BlackMarket : Behaviour
{
    const int Second = 1;

    public Label? lblResetTime;
    public Label? lblResetCost;
    public Node? listItemUI;
    public Template<ItemBlackMarketUI>? cellTemplate;
    public float _timeCounterReset = -1;
    public List<ItemBlackMarketUI> listItemBlackMarketUI = [];
    public BlackMarketDBModel _blackmarketDBModel = new();
    public BlackMarketModel blackMarketModel = new();
    public bool isLoadListItem;
    public List<BlackMarketItemModel> listItemsRemain = [];
    public List<BlackMarketItemModel> listCurItem = [];
    Routine? _counterTimer;

    public static BlackMarket? Instance => Shared<BlackMarket>.Value;

    static BlackMarketManager Manager => BlackMarketManager.GetInstance();

    protected override void OnCreated() => Shared<BlackMarket>.Value = this;

    protected override void OnDestroyed()
    {
        if (Shared<BlackMarket>.Value == this)
            Shared<BlackMarket>.Value = null;
    }

    protected override void OnEnabled() => CheckPeriod();

    /// <summary>Starts a new period when none runs or the last one is over, and shows what is on offer.</summary>
    public void CheckPeriod()
    {
        (_blackmarketDBModel, blackMarketModel) = (Manager.blackmarketDBModel, Manager.blackMarketModel);
        var row = _blackmarketDBModel;
        if (!string.IsNullOrEmpty(row.openTime) && !string.IsNullOrEmpty(row.listItemID))
        {
            double left = blackMarketModel.resetTime - MarketTime.SecondsSince(row.openTime);
            if (left <= 0)
                StartPeriod();
            else
            {
                _timeCounterReset = (float)left;
                LoadListSaveBlackMarket();
            }
        }
        else
            StartPeriod();

        _counterTimer?.Stop();
        _counterTimer = Run(CounterTimerReset());
        ShowResetCost();
    }

    void StartPeriod()
    {
        var row = _blackmarketDBModel;
        (row.openTime, row.numbReset, _timeCounterReset) = (MarketTime.Now(), 0, blackMarketModel.resetTime);
        Manager.SaveBlackMarketDBModel(row);
        LoadListNewBlackMarket();
    }

    public int Slots => blackMarketModel.defaultSlot + _blackmarketDBModel.slotExpand;

    public int ResetCost =>
        (int)(blackMarketModel.resetCost * Math.Pow(blackMarketModel.nextResetCost, _blackmarketDBModel.numbReset));

    public void LoadListNewBlackMarket()
    {
        listCurItem = [];
        RefreshPool();
        int count = Math.Min(listItemsRemain.Count, Slots);
        for (int i = 0; i < count && Draw(coinsOnlyChance: 3) is { } offer; i++)
            listCurItem.Add(offer);
        SaveShown();
    }

    /// <summary>The saved set, read again from the row: a restart or a change elsewhere shows what is really listed.</summary>
    public void LoadListSaveBlackMarket()
    {
        listCurItem = BlackMarketOffers.Read(_blackmarketDBModel.listItemID, Manager);
        RefreshPool();
        isLoadListItem = true;
        ShowCells();
    }

    void RefreshPool() =>
        listItemsRemain = [.. blackMarketModel.listItems.Where(offer => !listCurItem.Contains(offer))];

    /// <summary>One offer from the pool, rolled for coins-only; none when the pool holds nothing with a price.</summary>
    BlackMarketItemModel? Draw(int coinsOnlyChance)
    {
        if (GetRandomBlackMakretItem(listItemsRemain) is not { } offer)
            return null;

        listItemsRemain.Remove(offer);
        int roll = Rng.Range(1, 10);
        offer.coinsOnly = offer.coins > 0 && (coinsOnlyChance == 3 ? roll % 3 == 0 : roll is 4 or 8);
        return offer;
    }

    public BlackMarketItemModel? GetRandomBlackMakretItem(List<BlackMarketItemModel> pool)
    {
        var priced = pool.Where(BlackMarketOffers.Drawable).ToList();
        return priced.Count == 0 ? null : priced[Rng.Range(0, priced.Count)];
    }

    public BlackMarketItemModel? GetBlackItemWithID(int id) => listItemsRemain.Find(offer => offer.itemID == id);

    public bool CheckHeroOwner(BlackMarketItemModel offer) => ItemBlackMarketUI.OwnsHero(offer);

    /// <summary>Whether a new slot or a replacement would find an offer.</summary>
    public bool HasSpareOffer => listItemsRemain.Any(BlackMarketOffers.Drawable);

    public void ResetBlackMarketAction()
    {
        var price = new MarketPrice(MarketCurrency.Gems, ResetCost);
        if (!price.TryCharge(CurrencyDestination.BlackMarket, Lang.Text("short_gems_upgrade")))
            return;

        MarketPrice.Saved();
        _blackmarketDBModel.numbReset++;
        LoadListNewBlackMarket();
        ShowResetCost();
        SoundManager.instance.PlaySound(SoundManager.LevelUpItem);
    }

    /// <summary>Fills the slot just bought.</summary>
    public void UnlockNewSlot()
    {
        if (Draw(coinsOnlyChance: 2) is { } offer)
            listCurItem.Add(offer);
        SaveShown();
    }

    /// <summary>A fresh offer in place of one bought; none when nothing is left to draw.</summary>
    public BlackMarketItemModel? ResetItemAfterBuy(BlackMarketItemModel bought)
    {
        var replacement = Draw(coinsOnlyChance: 2);
        int place = listCurItem.IndexOf(bought);
        if (place >= 0)
            listCurItem.RemoveAt(place);
        if (replacement != null)
            listCurItem.Add(replacement);
        listItemsRemain.Add(bought);
        SaveShown();
        return replacement;
    }

    void SaveShown()
    {
        _blackmarketDBModel.listItemID = BlackMarketOffers.Write(listCurItem);
        Manager.SaveBlackMarketDBModel(_blackmarketDBModel);
        ShowCells();
    }

    /// <summary>One cell per offer, then the add-slot cell while slots are left to buy; the rest hidden.</summary>
    void ShowCells()
    {
        bool canExpand = _blackmarketDBModel.slotExpand < blackMarketModel.slotExpand;
        int needed = listCurItem.Count + (canExpand ? 1 : 0);
        while (listItemBlackMarketUI.Count < needed && listItemUI != null && cellTemplate != null)
            listItemBlackMarketUI.Add(cellTemplate.Create(listItemUI));

        for (int i = 0; i < listItemBlackMarketUI.Count; i++)
        {
            var cell = listItemBlackMarketUI[i];
            cell.Node.SetActive(i < needed);
            if (i < listCurItem.Count)
                cell.SetBlackMarketItem(listCurItem[i]);
            else if (i < needed)
                cell.SetAddSlot(blackMarketModel, _blackmarketDBModel);
        }
    }

    void ShowResetCost() => lblResetCost?.Text = ZTHelper.FormatGameMoney(ResetCost);

    IEnumerator<Wait> CounterTimerReset()
    {
        while (true)
        {
            while (_timeCounterReset > 0)
            {
                yield return Wait.Seconds(Second);
                _timeCounterReset -= Second;
                lblResetTime?.Text = Lang.Format(
                    "market_reset_in",
                    GameDataManager.GetInstance().ForMatTimeCounter((int)_timeCounterReset)
                );
            }
            StartPeriod();
            ShowResetCost();
        }
    }
}

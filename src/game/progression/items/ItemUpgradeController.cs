namespace Quintar.Game.Progression.Items;

/// <summary>
/// An item's level-up: one level, or as many as the wallet allows, always leaving the player at least one of what pays.
/// A gun's level costs the armoury's scrap up to the armoury's cap; armour and artifacts cost coins, and gems for some.
/// </summary>
public sealed class ItemUpgradeController : Behaviour
{
    public ButtonView? btnUpgrade;
    public Node? goldUpgrade;
    public Node? gemUpgrade;
    public Node? scrapUpgrade;
    public Label? lblGoldUpgrade;
    public Label? lblGemUpgrade;
    public Label? lblScrapUpgrade;
    public Node? upgradeParticle;
    public ItemModel? curItem;
    public ItemDetailUIController? _itemDetail;
    public Label? lblUpgradeMaxPrice;
    public Node? btnUpgradeMax;
    public int numbMaxLevelCanUpgrade;

    /// <summary>What the up-to-max purchase would cost, in coins, or in scrap for a gun.</summary>
    public long coinsLvUpMax;

    static PlayerDataModel Wallet => PlayerState.Record;

    public void SetItemDetail(ItemModel items, ItemDetailUIController? itemDetail)
    {
        (curItem, _itemDetail) = (items, itemDetail);
        var price = ItemPrices.Level(items);
        bool scrap = ItemPrices.PaysScrap(items);
        goldUpgrade?.SetActive(!scrap && items.lvUpGold > 0);
        scrapUpgrade?.SetActive(scrap);
        CaculatorUpgradeLevel();
        lblGoldUpgrade?.Text = ZTHelper.FormatGameMoney(price.Coins);
        lblScrapUpgrade?.Text = ZTHelper.FormatGameMoney(price.Scrap);
        gemUpgrade?.SetActive(!scrap && items.lvUpGem > 0);
        lblGemUpgrade?.Text = ZTHelper.FormatGameMoney(price.Gems);
        btnUpgrade?.Caption.Text = Lang.Text(ItemPrices.AtCap(items) ? "max_level" : "upgrade");
    }

    /// <summary>The price of the levels that the up-to-max button would buy.</summary>
    Cost maxCost;

    public void CaculatorUpgradeLevel()
    {
        if (btnUpgradeMax == null || curItem is not { } item)
            return;

        (numbMaxLevelCanUpgrade, maxCost) =
            item.level + 1 < ItemPrices.Cap(item) ? ItemPrices.MostAffordable(item, Wallet) : (0, Cost.Free);
        coinsLvUpMax = maxCost.Coins + maxCost.Scrap;
        bool offered = numbMaxLevelCanUpgrade >= 2 && coinsLvUpMax > 0;
        btnUpgradeMax.SetActive(offered);
        lblUpgradeMaxPrice?.Text = ZTHelper.Priced(ItemPrices.Sign(item), coinsLvUpMax);
    }

    public void UpgradeAction()
    {
        if (curItem is not { } item)
            return;

        if (ItemPrices.AtCap(item))
        {
            AppShell.Current.ShowAlert(
                "",
                Lang.Text(ItemPrices.PaysScrap(item) ? "alert_gun_top_level" : "alert_top_level")
            );
            return;
        }

        Raise(item, ItemPrices.Level(item), 1);
    }

    public void UpgradeMaxLevel()
    {
        if (curItem is not { } item)
            return;

        if (maxCost.Missing(Wallet) != null)
            CaculatorUpgradeLevel();
        // Nothing affordable any more: nothing is paid, counted or logged.
        if (numbMaxLevelCanUpgrade <= 0)
        {
            ShortfallOf(item).Tell(ItemPrices.PaysScrap(item) ? Money.Scrap : Money.Coins);
            return;
        }

        if (!Raise(item, maxCost, numbMaxLevelCanUpgrade))
            return;

        Services.Analytics.Log(
            "item_upgrade",
            ("id", item.itemID.ToString()),
            ("numb", numbMaxLevelCanUpgrade.ToString()),
            (" item_rare", item.gameItemType.ToString()),
            ("success", "1")
        );
    }

    bool Raise(ItemModel item, Cost cost, int levels)
    {
        var paid = Ledger.Spend(
            cost,
            CurrencyDestination.UpgradingItem,
            () => ItemSpending.RaiseLevels(item, levels),
            ShortfallOf(item)
        );
        if (!paid)
            return false;

        SetItemDetail(item, _itemDetail);
        _itemDetail?.ReloadItem();
        if (item.equip == 1)
            HeroItemScreens.Current?.ReloadData();
        SoundManager.instance.PlaySound(SoundManager.LevelUpItem);
        ItemSpending.Sparkle(upgradeParticle);
        return true;
    }

    static Shortfall ShortfallOf(ItemModel item) =>
        ItemPrices.PaysScrap(item) ? ItemSpending.ShortOfScrap : Shortfall.CoinsBeforeGems;
}

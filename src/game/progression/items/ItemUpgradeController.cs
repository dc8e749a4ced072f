namespace Quintar.Game.Progression.Items;

/// <summary>
/// An item's level-up for coins (and gems, for some): one level, or as many as the coins allow, always leaving the
/// player at least one coin.
/// </summary>
public sealed class ItemUpgradeController : Behaviour
{
    public ButtonView? btnUpgrade;
    public Node? goldUpgrade;
    public Node? gemUpgrade;
    public Label? lblGoldUpgrade;
    public Label? lblGemUpgrade;
    public Node? upgradeParticle;
    public ItemModel? curItem;
    public ItemDetailUIController? _itemDetail;
    public Label? lblUpgradeMaxPrice;
    public Node? btnUpgradeMax;
    public int numbMaxLevelCanUpgrade;
    public long coinsLvUpMax;

    static PlayerDataModel Wallet => PlayerState.Record;

    public void SetItemDetail(ItemModel items, ItemDetailUIController? itemDetail)
    {
        (curItem, _itemDetail) = (items, itemDetail);
        goldUpgrade?.SetActive(items.lvUpGold > 0);
        CaculatorUpgradeLevel();
        lblGoldUpgrade?.Text = ZTHelper.FormatGameMoney(CoinPrice(items));
        gemUpgrade?.SetActive(items.lvUpGem > 0);
        lblGemUpgrade?.Text = ZTHelper.FormatGameMoney(GemPrice(items));
        btnUpgrade?.Caption.Text = Lang.Text(items.level < items.maxLevelUpgrade ? "upgrade" : "max_level");
    }

    public static int CoinPrice(ItemModel item) => item.lvUpGold * item.level;

    public static int GemPrice(ItemModel item) => item.lvUpGem * item.level;

    /// <summary>How many levels the coins buy, for how much: each level costs more, and the last coin is kept.</summary>
    public static (int levels, long coins) MostAffordable(ItemModel item, long coins)
    {
        (int levels, long price, long sum) = (0, 0, 0);
        for (int level = item.level; level < item.maxLevelUpgrade; level++)
        {
            sum += (long)item.lvUpGold * level;
            if (sum >= coins)
                break;

            (levels, price) = (levels + 1, sum);
        }
        return (levels, price);
    }

    public void CaculatorUpgradeLevel()
    {
        if (btnUpgradeMax == null || curItem is not { } item)
            return;

        (numbMaxLevelCanUpgrade, coinsLvUpMax) =
            item.level + 1 < item.maxLevelUpgrade ? MostAffordable(item, Wallet.money) : (0, 0);
        bool offered = numbMaxLevelCanUpgrade >= 2 && coinsLvUpMax > 0;
        btnUpgradeMax.SetActive(offered);
        lblUpgradeMaxPrice?.Text = ZTHelper.Priced(0, coinsLvUpMax);
    }

    public void UpgradeAction()
    {
        if (curItem is not { } item)
            return;

        if (item.level >= item.maxLevelUpgrade)
        {
            AppShell.Current.ShowAlert("", Lang.Text("alert_top_level"));
            return;
        }

        Raise(item, new Cost(Coins: CoinPrice(item), Gems: GemPrice(item)), 1);
    }

    public void UpgradeMaxLevel()
    {
        if (curItem is not { } item)
            return;

        if (coinsLvUpMax > Wallet.money)
            CaculatorUpgradeLevel();
        // Nothing affordable any more: nothing is paid, counted or logged.
        if (numbMaxLevelCanUpgrade <= 0 || coinsLvUpMax > Wallet.money)
        {
            AppShell.Current.ShowAlertNoCoins("");
            return;
        }

        if (!Raise(item, new Cost(Coins: (int)coinsLvUpMax), numbMaxLevelCanUpgrade))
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
            Shortfall.CoinsBeforeGems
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
}

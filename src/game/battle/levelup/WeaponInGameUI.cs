namespace Quintar.Game.Battle.Levelup;

/// <summary>The gun of a hero on the castle, whose level can be raised mid-fight; a hero with no gun has no cell.</summary>
public sealed class WeaponInGameUI : Behaviour
{
    public static string MaxLevel => Lang.Text("max_level");

    public CellView? imgItems;
    public Label? lblName;
    public Label? lblLevel;
    public Label? lblCP;
    public ButtonView? btnUpgrade;
    public Label? lblCoinsUpgrade;
    public MainHeroIngame? mainHeroIngame;
    public CharacterModel? curHero;
    public ItemModel? curItem;

    static PlayerDataModel Wallet => PlayerState.Record;

    /// <summary>Shows the gun in the hero's weapon slot; with none, the slot is emptied and the cell hidden.</summary>
    public void SetHero(CharacterModel characterModel)
    {
        curHero = characterModel;
        curItem = WearerRow(characterModel) is { } row ? Wardrobe.WornBy(row, ItemType.Weapon) : null;
        Node.SetActive(curItem != null);
        if (curItem == null)
            return;

        imgItems?.Show(ItemSpending.GradeOf(curItem.gameItemType), curItem.sprIconItem);
        imgItems?.Stars.Count = curItem.evolutionLevel;
        ReloadData();
    }

    public void ReloadData()
    {
        if (curItem is not { } item)
            return;

        lblName?.Text = ItemNames.Of(item);
        lblLevel?.Text = Phrases.Level(item.level);
        lblCP?.Text = BattleLevelUp.Dps(item.GetItemCP());
        lblCoinsUpgrade?.Text = ZTHelper.FormatGameMoney(BattleLevelUp.Coins(item.lvUpGold, item.level));
        if (item.level >= item.CurrentRow().maxLevel)
            btnUpgrade?.Caption.Text = MaxLevel;
    }

    /// <summary>Coins are asked before gems; at the cap the player is told.</summary>
    public void UpgradeAction()
    {
        if (curItem is not { } item)
            return;

        int level = item.level;
        int coins = BattleLevelUp.Coins(item.lvUpGold, level);
        int gems = item.lvUpGem * level;
        string? refusal =
            level >= item.CurrentRow().maxLevel ? Lang.Text("alert_top_level")
            : Wallet.money < coins ? Lang.Text("short_coins_upgrade")
            : Wallet.diamond < gems ? Lang.Text("short_gems_upgrade")
            : null;
        if (refusal != null)
        {
            BattleLevelUp.Refuse(refusal);
            return;
        }

        Wallet.DecreaseMoney(coins, CurrencyDestination.UpgradingItem);
        if (gems > 0)
            Wallet.DecreaseDiamond(gems, CurrencyDestination.UpgradingItem);
        item.level++;
        PlayerManager.GetInstance().SavePlayerData();
        ItemSpending.SaveRow(item);
        PlayerManager.GetInstance().SaveCurrentUpgradeQuest(QuestModel.UpgradeQuestTarget.Items, 1);
        BattleLevelUp.Paid();
        ReloadData();
        mainHeroIngame?.ReloadData();
    }

    static IWearer? WearerRow(CharacterModel hero) =>
        hero.isSupport
            ? PlayerState.Model.listAllyHeroesDB.GetValueOrDefault(hero.index)
            : PlayerManager.GetInstance().GetMainHeroWithID(hero.charID);
}

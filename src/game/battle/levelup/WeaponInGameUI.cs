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
    public IWallHero? mainHeroIngame;
    public CharacterModel? curHero;
    public ItemModel? curItem;

    /// <summary>Shows the gun in the hero's weapon slot; with none, the slot is emptied and the cell hidden.</summary>
    public void SetHero(CharacterModel characterModel)
    {
        curHero = characterModel;
        curItem = WearerRow(characterModel) is { } row ? Wardrobe.WornBy(row, ItemType.Weapon) : null;
        Node.SetActive(curItem != null);
        if (curItem == null)
            return;

        imgItems?.Show(ItemGrades.GradeOf(curItem.gameItemType), curItem.sprIconItem);
        imgItems?.Stars.Count = curItem.evolutionLevel;
        ReloadData();
    }

    public void ReloadData()
    {
        if (curItem is not { } item)
            return;

        lblName?.Text = ItemNames.Of(item);
        lblLevel?.Text = Phrases.BareLevel(item.level);
        lblCP?.Text = BattleLevelUp.Dps(item.GetItemCP());
        lblCoinsUpgrade?.Text = ZTHelper.FormatGameMoney(ItemPrices.Scrap(item));
        if (item.level >= item.CurrentRow().maxLevel)
            btnUpgrade?.Caption.Text = MaxLevel;
    }

    /// <summary>At the cap the player is told.</summary>
    public void UpgradeAction()
    {
        if (curItem is not { } item)
            return;

        int level = item.level;
        if (level >= item.CurrentRow().maxLevel)
        {
            BattleLevelUp.Refuse("Max Level Upgrade");
            return;
        }

        // The gun's level costs what the armoury asks for it, in scrap, so that a fight is no cheaper way to the same level.
        var cost = ItemPrices.Level(item);
        void Raise() => ItemSpending.RaiseLevels(item, 1);
        if (!BattleLevelUp.Buy(cost, CurrencyDestination.UpgradingItem, Raise, BattleLevelUp.GunShortfall))
            return;

        ReloadData();
        mainHeroIngame?.ReloadData();
    }

    static IWearer? WearerRow(CharacterModel hero) =>
        hero.isSupport
            ? PlayerState.Model.listAllyHeroesDB.GetValueOrDefault(hero.index)
            : PlayerManager.GetInstance().GetMainHeroWithID(hero.charID);
}

/*
 * Tests who wears what: swapping guns between heroes, taking one from an ally, undressing a slot,
 * and the weapon panel's upgrades, item grid and stat sheet. A wearer's slot stores the counterID
 * of the item, or 0 when empty, while the item carries its own equip mark; the two must agree
 * after each change. Panel builds the weapon panel for one hero, and its EquipItem takes the new
 * item first and the one it replaces second.
 */
using Quintar.Tests.Support;

namespace Quintar.Tests.Game.Progression;

public sealed class EquippingTests : SaveTest
{
    static ItemModel Granted(int itemID) => GameItemManager.GetInstance().GrantItem(itemID, 1)!._itemModel!;

    /// <summary>
    /// The hero is set on the panel because EquipItem takes only items, not a wearer.
    /// </summary>
    static WeaponDetailUI Panel(CharacterModel hero)
    {
        Stage.Add(Screen(0, WeaponDetailLayout.Build(out var panel)));
        panel.equipFor = hero;
        return panel;
    }

    static MainHeroesDBModel Row(int charID) => PlayerState.Model.listMainHeroesDB[charID];

    /// <summary>
    /// Hero 1 takes the gun that hero 2 is wearing and hands over his own. Each slot must end up
    /// with the other's counterID.
    /// </summary>
    [Fact]
    public void TwoHeroesSwapTheirGunsAndBothStayWorn()
    {
        Rewards.UnlockMainHero(2);
        var (first, second) = (Wardrobe.WornBy(Row(1), ItemType.Weapon)!, Wardrobe.WornBy(Row(2), ItemType.Weapon)!);
        var panel = Panel(Player.GetMainHeroWithId(1)!);
        panel.SetItemDetail(second, null);
        Assert.True(panel.EquipItem(second, first));
        Reopen();
        Assert.Equal((second.counterID, first.counterID), (Row(1).itemWeapon, Row(2).itemWeapon));
        // Clearing the mark of the replaced gun would be wrong here, since it moves to the other
        // hero. Both rows must still read 1.
        Assert.All(
            Player.listAllItemsDB.Values.Where(row =>
                row.counterID == first.counterID || row.counterID == second.counterID
            ),
            row => Assert.Equal(1, row.equip)
        );
    }

    /// <summary>
    /// A null second argument means there is nothing to replace. The panel is opened for hero 2, so
    /// the armour must land on him and hero 1's armour slot must stay 0.
    /// </summary>
    [Fact]
    public void ABareHandedHeroIsGivenAGunAndArmourGoesToTheHeroShown()
    {
        Rewards.UnlockMainHero(2);
        Wardrobe.TakeOff(Wardrobe.WornBy(Row(2), ItemType.Weapon)!);
        var (gun, armour) = (Granted(5), Granted(201));
        var panel = Panel(Player.GetMainHeroWithId(2)!);
        Assert.True(panel.EquipItem(gun, null));
        Assert.True(panel.EquipItem(armour, null));
        Reopen();
        Assert.Equal((gun.counterID, armour.counterID, 0), (Row(2).itemWeapon, Row(2).itemArmor, Row(1).itemArmor));
    }

    /// <summary>
    /// The gun is put on the ally in two steps, slot first and then the mark on the item, so that
    /// the hero takes something that really is worn.
    /// </summary>
    [Fact]
    public void AGunThatAnAllyWearsLeavesTheAllyWhenAHeroTakesIt()
    {
        Rewards.ClaimBonusItem(Reward(BonusItems.BonusItemType.AllyHero, 2), show: false);
        var ally = Player.listAllyHeroesDB.Values.First();
        var gun = Granted(7);
        ally.EquipItem(gun, null);
        Wardrobe.MarkWorn(gun, ally);
        var hero = Row(1);
        var old = Wardrobe.WornBy(hero, ItemType.Weapon);

        Panel(Player.GetMainHeroWithId(1)!).EquipItem(gun, old);

        // The ally receives the hero's former gun in exchange, or 0 if the hero had none.
        Assert.Equal((gun.counterID, old?.counterID ?? 0), (hero.itemWeapon, ally.itemWeapon));
        // Heroes and allies are searched together: exactly one wearer may hold the gun, so a copy
        // of its ID left with the ally would fail.
        Assert.Single(Player.listMainHeroesDB.Values.Cast<IWearer>().Concat(Player.listAllyHeroesDB.Values), wearer =>
            wearer.WornStacks().Contains(gun.counterID)
        );
    }

    /// <summary>
    /// TakeOff is given only the item, so it has to find the slot by what it holds. Hero 1's gun
    /// slot must not be touched.
    /// </summary>
    [Fact]
    public void TakingOffEmptiesOnlyTheSlotThatHoldsTheItem()
    {
        Rewards.UnlockMainHero(2);
        var othersGun = Wardrobe.WornBy(Row(2), ItemType.Weapon)!;
        int ownGun = Row(1).itemWeapon;
        Wardrobe.TakeOff(othersGun);
        Assert.Equal((ownGun, 0, 0), (Row(1).itemWeapon, Row(2).itemWeapon, othersGun.equip));
    }

    /// <summary>
    /// One scrap below the price leaves the gun at level 1. The hundred presses that follow are
    /// meant to run past the cap, where the level must stop at maxLevel of the gun's current row.
    /// </summary>
    [Fact]
    public void ScrapLevelsAGunUpUntilItsRowsCapAndTooLittleChangesNothing()
    {
        var gun = Granted(5);
        var panel = Panel(Player.GetMainHeroWithId(1)!);
        panel.SetItemDetail(gun, null);
        Wallet.scrap = ItemPrices.Scrap(gun) - 1;
        panel.UpgradeAction();
        Assert.Equal(1, gun.level);

        Wallet.scrap = 1_000_000;
        for (int i = 0; i < 100; i++)
            panel.UpgradeAction();
        Reopen();
        Assert.Equal(gun.CurrentRow().maxLevel, Player.GetItemModelWithCounter(gun.counterID)!.level);
    }

    /// <summary>
    /// Cells are keyed by counterID. Adding an item that already has a cell must reuse it, so two
    /// more additions change neither the child count nor the cell object.
    /// </summary>
    [Fact]
    public void AnItemBackFromASlotKeepsTheOneCellOfItsKey()
    {
        var gun = Granted(5);
        var grid = new ListItemUIController { itemType = ItemType.Weapon, itemPrefabs = ItemUILayout.Template };
        Stage.Add(Screen(0, Grid(4, 6).Ref(out grid.listItemUI).With(grid)));
        Game.Wait(0.3f);
        int cells = grid.listItemUI.Children.Count;
        var cell = grid.GetListItemCell()[gun.counterID];

        grid.AddNewItem(gun);
        grid.AddNewItem(gun);
        Assert.Equal(cells, grid.listItemUI.Children.Count);
        Assert.Same(cell, grid.GetListItemCell()[gun.counterID]);
    }

    [Fact]
    public void TwoStatsThatReadTheSameInALanguageBothShowOnTheSheet()
    {
        // Giving two stats the same translated name checks that the sheet does not treat the name
        // as a unique key, which would drop or overwrite one line.
        var language = Lang.getInstance();
        language.setLanguage(Lang.English);
        (language.languageData["damage"], language.languageData["rate"]) = ("Power", "Power");
        var gun = Granted(5);
        Stage.Add(Screen(0, ItemDetailLayout.Build(out var panel)));
        panel.gameItemDetail!.SetItemDetail(gun, null);
        var power = panel
            .gameItemDetail.listItemLineUI.Where(line => line.Node.ActiveSelf && line.line.Name.Text == "Power")
            .Select(line => line.line.Value.Text);
        // Damage is expected before the attack rate, so the order of the lines is checked as well
        // as their presence.
        Assert.Equal(
            [ZTHelper.FormatFigure(gun.GetItemDamage(gun.level)), ZTHelper.FormatFigure(gun.GetItemAtkRate(gun.level))],
            power
        );
    }
}

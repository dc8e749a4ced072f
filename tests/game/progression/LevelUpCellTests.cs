/*
 * Checks the level-up cells of a hero and of the gun he wears: which item the gun cell shows, what
 * a press costs and what is said when the player can't pay. Cells builds the stage and points the
 * first cell of each kind at one hero. The gun cell takes its item in SetHero, so Wardrobe changes
 * come before it, and a later change needs another SetHero.
 */
using Quintar.Tests.Support;
using Quintar.Workbench.Driving;

namespace Quintar.Tests.Game.Progression;

public sealed class LevelUpCellTests : SaveTest
{
    const int Hero = 1;

    static CharacterModel HeroOf(int id) => Player.GetMainHeroWithId(id)!;

    static IWearer Row(int id) => Store.GetMainHeroWithID(id)!;

    (HeroIngameCellUI hero, WeaponInGameUI gun) Cells(CharacterModel character)
    {
        MainControllerLayout.Template.Create(Stage.Persistent);
        var castle = new CastleIngameController();
        Stage.Add(LevelUpCellsLayout.Build(castle));
        castle.listHeroInGame[0]!.SetHero(character);
        castle.listWeaponInGame[0]!.SetHero(character);
        return (castle.listHeroInGame[0]!, castle.listWeaponInGame[0]!);
    }

    [Fact]
    public void TheCellShowsTheWornGunAndAHeroWithoutOneHasNoCell()
    {
        var armour = Rewards.GrantItem(201, 1)!._itemModel!;
        var gun = Rewards.GrantItem(5, 1)!._itemModel!;
        // Armour goes on first, so a cell that merely took the first worn item would show the
        // wrong one.
        Wardrobe.PutOn(Row(Hero), armour);
        Wardrobe.PutOn(Row(Hero), gun);
        var (_, cell) = Cells(HeroOf(Hero));
        Assert.Same(gun, cell.curItem);
        Assert.True(cell.Node.ActiveSelf);

        Wardrobe.TakeOff(gun);
        cell.SetHero(HeroOf(Hero));
        Assert.Null(cell.curItem);
        Assert.False(cell.Node.ActiveSelf);
    }

    [Fact]
    public void AGunLevelCostsTheArmourysScrapAndIsKeptAfterARestart()
    {
        var gun = Rewards.GrantItem(5, 1, level: 3)!._itemModel!;
        Wardrobe.PutOn(Row(Hero), gun);
        var (_, cell) = Cells(HeroOf(Hero));
        int price = ItemPrices.Scrap(gun);
        // Growth starts from level 1, so level 3 pays two steps of 7%: with a lvUpGold of 100 that
        // is 114.49, cut to 114.
        Assert.Equal((int)(MathF.Pow(1.07f, 2) * gun.lvUpGold), price);
        (Wallet.scrap, Wallet.money, Wallet.diamond) = (price, 1_000, 100);
        cell.UpgradeAction();

        // The model is fetched anew by counterID after this, since the gun held here could show
        // level 4 even if nothing were saved.
        Reopen();
        Assert.Equal(4, Player.GetItemModelWithCounter(gun.counterID)!.level);
        Assert.Equal((0, 1_000, 100), (Wallet.scrap, Wallet.money, Wallet.diamond));
    }

    [Fact]
    public void WithTooFewOfEachTheHeroNamesTheGemsAndTheGunTheScrap()
    {
        var hero = HeroOf(Hero);
        var row = HeroPrices.Row(hero);
        var gun = Rewards.GrantItem(5, 1)!._itemModel!;
        Wardrobe.PutOn(Row(Hero), gun);
        var (heroCell, gunCell) = Cells(hero);
        (Wallet.money, Wallet.diamond, Wallet.scrap) = (0, 0, 0);
        int level = hero.level;

        gunCell.UpgradeAction();
        Game.Wait(0.1f);
        Assert.Contains("Not enough Scrap to upgrade", Sight.Texts());
        // A row that asks for no gems can't run short of them, so the message is expected only
        // above zero.
        if (row.gemLvUp > 0)
        {
            heroCell.UpgradeHero();
            Game.Wait(0.1f);
            Assert.Contains("Not enough gem to upgrade", Sight.Texts());
        }
        Assert.Equal((level, 1), (hero.level, gun.level));
    }
}

/*
 * Tests the evolution popup where a step is paid in coins and gems: an exact payment, a refusal,
 * and the end of the hero's rows. Open builds the popup and hands it the hero, so a test sets the
 * wallet and the hero's evolution before calling it.
 */
using Quintar.Tests.Support;

namespace Quintar.Tests.Game.Progression;

public sealed class HeroEvolutionTests : SaveTest
{
    const int Hero = 1;

    EvolutionHeroUI Open(CharacterModel hero)
    {
        MainControllerLayout.Template.Create(Stage.Persistent);
        var popup = Stage.Add(Screen(20, EvolutionHeroLayout.Build())).GetBelow<EvolutionHeroUI>()!;
        popup.SetHeroData(hero, null);
        return popup;
    }

    /// <summary>
    /// The wallet holds the exact price, so both balances must reach 0. The step raises the
    /// evolution by one and puts the level back to 1.
    /// </summary>
    [Fact]
    public void AnExactWalletPaysTheStepAndTheHeroStartsAgainAtLevelOne()
    {
        var hero = Player.GetMainHeroWithId(Hero)!;
        var next = HeroPrices.Next(hero)!;
        (Wallet.money, Wallet.diamond) = (next.goldEvolution, next.gemEvolution);
        int evolution = hero.evolutionLevel;
        Open(hero).EvolutionHero();

        Reopen();
        var row = Store.GetMainHeroWithID(Hero)!;
        Assert.Equal((evolution + 1, 1), (row.evolutionLevel, row.level));
        Assert.Equal((0, 0), (Wallet.money, Wallet.diamond));
    }

    /// <summary>
    /// Coins and gems are both missing, yet only the coin popup may open: the coins are checked
    /// first and end the attempt.
    /// </summary>
    [Fact]
    public void ShortOfBothOnlyTheCoinsAreNamedAndNothingChanges()
    {
        var hero = Player.GetMainHeroWithId(Hero)!;
        (Wallet.money, Wallet.diamond) = (0, 0);
        (int level, int evolution) = (hero.level, hero.evolutionLevel);
        Open(hero).EvolutionHero();
        Assert.True(MainController.GetInstance().popupNoMoney!.IsActive);
        Assert.False(MainController.GetInstance().popupNoGem!.IsActive);
        Assert.Equal((level, evolution), (hero.level, hero.evolutionLevel));
    }

    [Fact]
    public void AtTheLastRowTheButtonIsOff()
    {
        var hero = Player.GetMainHeroWithId(Hero)!;
        // Evolution levels count from 1, so a level equal to the number of rows is the last one
        // and has no next step to sell.
        hero.evolutionLevel = hero.evolutionList.Count;
        var popup = Open(hero);
        Assert.Equal(Lang.Text("evolution_max"), popup.btnEvolution!.Caption.Text);
        Assert.False(popup.btnEvolution.Node.Get<Pressable>()!.Interactable);
    }
}

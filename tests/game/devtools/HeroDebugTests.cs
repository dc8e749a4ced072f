/*
 * Covers the coin sums of the debug panel, the saving of typed levels for heroes and allies, the
 * filling of the debug scene's views, and the damage counter. The sums run on a made-up hero,
 * while the save tests use the player's own data. In those, a panel is built next to its view,
 * texts are typed into its fields, and the save is then read back from the player's lists, mostly
 * after a reopening.
 */
using Quintar.Tests.Support;

namespace Quintar.Tests.Game.Devtools;

/// <summary>The debug panel's sums and saves, the debug scene's lists, and the battle's damage counter.</summary>
public sealed class HeroDebugTests : SaveTest
{
    /// <summary>
    /// Builds five alike stages with a last level of 20. Each skill level passed in becomes one
    /// skill with an upgrade price of 50.
    /// </summary>
    static CharacterModel Hero(int level, int evolution, int gold, params int[] skillLevels) =>
        new()
        {
            level = level,
            evolutionLevel = evolution,
            evolutionList =
            [
                .. Enumerable.Range(0, 5).Select(_ => new EvolutionLevel { maxLevel = 20, goldLvUp = gold }),
            ],
            skillList = [.. skillLevels.Select(skillLevel => new SkillModel { level = skillLevel, goldUpgrade = 50 })],
        };

    /// <summary>
    /// Level 12 of the first stage costs (2 + … + 12) × 100 = 7,700, and the other 3,000 matches
    /// 1,000 for each full ten in levels 10, 11 and 12. On the same count, levels 10 to 19 give
    /// 10,000 and level 20 gives 2,000, the 12,000 in the last case. Evolution 0 has no stage to
    /// count.
    /// </summary>
    [Theory]
    [InlineData(12, 1, 10_700)]
    [InlineData(12, 0, 0)]
    // A finished stage counts to its last level, 20: (2 + … + 20) × 100 + 12 × 1000; then the second stage to 3.
    [InlineData(3, 2, 20_900 + 12_000 + 500)]
    public void LevelCoinsAddUpEveryLevelBoughtOverTheStagesSoFar(int level, int evolution, long coins) =>
        Assert.Equal(coins, UpgradeSpending.LevelCoins(Hero(level, evolution, 100)));

    [Fact]
    public void ASkillAtLevelOneHasCostNothingAndShowsNoNumber()
    {
        var hero = Hero(1, 1, 100, 1, 3, 0);
        // Level 3 costs 50 × 2 + 50 × 3 = 250. Levels 1 and 0 have had no upgrade, so they come to
        // 0, which Format shows as an empty text.
        Assert.Equal([0, 250, 0], hero.skillList.Select(UpgradeSpending.SkillCoins));
        Assert.Equal("", UpgradeSpending.Format(0));
        Assert.Equal("10700", UpgradeSpending.Format(10_700));
    }

    /// <summary>
    /// The panel and the view share one stack on the stage, and the hero is set only after both are
    /// there, so that the view can find its panel and fill it.
    /// </summary>
    static (HeroDebugInfo info, HeroUIController view) HeroPanel(CharacterModel hero)
    {
        var view = new HeroUIController();
        Stage.Add(
            Screen(0, Stack(HeroDebugInfoLayout.Build(out var info, panel => panel.SaveNewData(view))).With(view))
        );
        view.SetHeroData(hero);
        return (info, view);
    }

    [Fact]
    public void AnEvolutionPastTheLastStageIsSavedAsTheLastAndShownSo()
    {
        var hero = Player.GetMainHeroWithId(PlayerModel.FirstHeroID)!;
        var (info, view) = HeroPanel(hero);
        // The view was never given the panel directly, so this shows that it picked up the one
        // built beside it.
        Assert.Same(info, view.heroDebugInfo);
        (info.txtLevel!.Text, info.txtEvo!.Text) = ("7", "9");
        (info.txtSkill1!.Text, info.txtSkill2!.Text, info.txtSkill3!.Text) = ("2", "3", "4");
        info.SaveNewData(view);
        int stages = hero.evolutionList.Count;
        // The 9 typed in is cut to the number of stages, and the text field is corrected too, so
        // the panel shows what was stored.
        Assert.Equal(stages.ToString(), info.txtEvo.Text);
        Game.Step();
        Reopen();
        var row = Player.listMainHeroesDB[PlayerModel.FirstHeroID];
        Assert.Equal(
            (7, stages, 2, 3, 4),
            (row.level, row.evolutionLevel, row.skill1Level, row.skill2Level, row.skill3Level)
        );
    }

    [Fact]
    public void AnInputThatIsNoNumberStopsTheSaveAndWritesNothing()
    {
        var hero = Player.GetMainHeroWithId(PlayerModel.FirstHeroID)!;
        int level = hero.level;
        var (info, view) = HeroPanel(hero);
        (info.txtLevel!.Text, info.txtEvo!.Text, info.txtSkill1!.Text) = ("9", "x", "");
        info.SaveNewData(view);
        // The level typed in, 9, is valid by itself. It must still not be written, because the
        // evolution "x" cannot be read: the fields are saved together or not at all.
        Assert.Equal(level, Player.listMainHeroesDB[PlayerModel.FirstHeroID].level);
    }

    [Fact]
    public void SavingAnAllyThePlayerDoesNotOwnAddsItOnceAndASecondSaveChangesThatCopy()
    {
        var kind = GameDataManager.GetInstance().GetlistSupportCharacter().listCharacters[0];
        // Counted before the saves, so that skipping this many allies afterwards leaves just the
        // new ones.
        int owned = Player.listAllyHeroesDB.Count;
        var view = new HeroSupportDetailUI();
        Stage.Add(
            Screen(0, Stack(HeroDebugInfoLayout.Build(out var info, panel => panel.SaveAlliesNewData(view))).With(view))
        );
        view.SetHeroData(kind, 0);
        (info.txtLevel!.Text, info.txtEvo!.Text) = ("6", "1");
        info.SaveAlliesNewData(view);
        info.txtLevel.Text = "8";
        // The first save adds the ally at level 6, and the second must find that copy and raise it
        // to 8. A second ally would make the Single below fail.
        info.SaveAlliesNewData(view);
        Game.Step();
        Reopen();
        var added = Assert.Single(Player.listAllyHeroesDB.Values.Skip(owned));
        Assert.Equal((kind.charID, 8), (added.charID, added.level));
    }

    [Fact]
    public void TheDebugSceneShowsAsManyOfThePlayersAlliesAsItHasViews()
    {
        var kind = GameDataManager.GetInstance().GetlistSupportCharacter().listCharacters[0];
        // Three allies for two views: the scene must stop at its last view and not run past the
        // end of the list.
        for (int i = 0; i < 3; i++)
            AllyGrants.Enlist(kind.charID, 1);
        var control = new DebugSceneControl
        {
            listAlliesUI = [new HeroSupportDetailUI(), new HeroSupportDetailUI()],
            listHeroUI = [new HeroUIController()],
        };
        Stage.Add(
            Stack(
                    Stack().With(control.listAlliesUI[0]),
                    Stack().With(control.listAlliesUI[1]),
                    Stack().With(control.listHeroUI[0])
                )
                .With(control)
        );
        Game.Step(2);
        Assert.All(control.listAlliesUI, view => Assert.NotNull(view.curHero));
        Assert.Equal(Player.listMainCharacter.listCharacters[0], control.listHeroUI[0].curHero);
    }

    [Fact]
    public void TheDamageCounterStartsFromNoneAndCountsSecondsFromTheFirstHit()
    {
        // Damage left over from before, which the counter has to clear when it starts.
        HeroStatManager.GetInstance().totolDamage = 500;
        Stage.Add(HeroDPSDebugLayout.Build());
        Game.Step(2);
        var counter = HeroDPSDebug.GetInstance()!;
        // Two seconds without a hit must not count. After the hit, 2.1 seconds read as "2s", where
        // a clock running from the start would show about 4.
        Game.Wait(2);
        Assert.Equal((0L, 0), (HeroStatManager.GetInstance().totolDamage, counter.couterTime));
        HeroStatManager.GetInstance().totolDamage += 40;
        Game.Wait(2.1f);
        Assert.Equal(("40", "2s"), (counter.lbTotalDamage!.Text, counter.lblTime!.Text));
        counter.Node.Destroy();
        // Destroying the node clears the instance as well, so callers must be ready for null when
        // no counter is on the stage.
        Assert.Null(HeroDPSDebug.GetInstance());
    }
}

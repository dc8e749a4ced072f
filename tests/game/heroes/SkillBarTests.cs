/*
 * Tests the bar of skill buttons that belongs to the heroes on the wall. The constructor builds
 * two heroes, registers them with the castle and adds the bar and its markers to the scene. Fill
 * then hands one hero's skills to the bar, and the tests look at the buttons this produces and at
 * the buffs they set off.
 */
using Quintar.Tests.Support;
using Quintar.Workbench.Saves;
using Quintar.Workbench.Showcase.Heroes;

namespace Quintar.Tests.Game.Heroes;

public sealed class SkillBarTests : GameTest
{
    readonly List<MainHeroIngame> squad;
    readonly SkillGroupUI bar;

    /// <summary>
    /// The squad has to stand in the castle's slots before the bar is built and takes its first
    /// step.
    /// </summary>
    public SkillBarTests()
    {
        PreparedSaves.Middle();
        squad = HeroesOnTheWall.Build([.. HeroesOnTheWall.OwnedHeroes().Take(2)]);
        var castle = CastleIngameController.GetInstance()!;
        (castle.mainHero2, castle.mainHero3) = (squad[0], squad[1]);
        var node = Stage.Add(Screen(5, SkillBarLayout.Build(out var markers)));
        Stage.Add(markers);
        bar = node.GetBelow<SkillGroupUI>()!;
        Game.Step();
    }

    /// <summary>
    /// The hero is reshaped before SetSkill, because the bar decides from its skills which buttons
    /// to show. The result is the first button of the slot; slot 0 fills the list named for hero 1.
    /// </summary>
    SkillInGameControl Fill(int slot, Action<CharacterModel>? shape = null)
    {
        var hero = squad[slot]._mainHeroController!.CurHero!;
        shape?.Invoke(hero);
        bar.SetSkill(hero, squad[slot]._mainHeroController!, slot);
        return slot == 0 ? bar.listSkillHero1IngameControl[0] : bar.listSkillHero2IngameControl[0];
    }

    /// <summary>
    /// Levels above the first shorten the wait: 10 - 0.5 × 2 = 9. A result below zero, 2 - 1 × 4 =
    /// -2, becomes 0.2, while exactly zero, 4 - 2 × 2, stays zero.
    /// </summary>
    [Theory]
    [InlineData(10, 0.5f, 3, 9)]
    [InlineData(2, 1, 5, 0.2f)]
    [InlineData(4, 2, 3, 0)]
    public void ACooldownShortensWithTheSkillsLevel(float coolDown, float perLevel, int level, float seconds)
    {
        var button = Fill(0);
        (button.curSkill!.coolDown, button.curSkill.lvUpCoolDown, button.curSkill.level) = (coolDown, perLevel, level);
        Assert.Equal(seconds, button.CooldownSeconds, 0.001f);
    }

    [Fact]
    public void ButtonsWakeFiveSecondsAfterTheyAreFilledAndABuffReachesTheWholeSquad()
    {
        var button = Fill(0, hero => hero.skillList[1].skillTypes = SkillType.BulfOne);
        Fill(1);
        var buff = bar.listSkillHero1IngameControl[1];
        Game.Wait(4.8f);
        // Pressed at 4.8 seconds, before the buttons wake, so it does nothing; at 5.2 the same
        // press works.
        buff.UsedSkill();
        Assert.False(buff.isUsedSkill);
        Game.Wait(0.4f);
        Assert.True(button.readyToUsed);

        // Counted beforehand, since heroes may already carry buffs; both must gain exactly one,
        // although the skill is of the type BulfOne.
        var before = squad.Select(slot => slot._mainHeroController!._heroDataModel.listBuffSkill.Count).ToList();
        buff.UsedSkill();
        Assert.True(buff.isUsedSkill);
        Assert.All(squad, slot =>
            Assert.Equal(before[squad.IndexOf(slot)] + 1, slot._mainHeroController!._heroDataModel.listBuffSkill.Count)
        );
    }

    [Fact]
    public void OnlyActiveSkillsThatTheEvolutionHasOpenedGetAButton()
    {
        Fill(0, hero =>
        {
            // The second skill asks for one evolution more than the hero has and the third is
            // passive, so the first alone keeps its button.
            hero.skillList[1].characterEvolution = hero.evolutionLevel + 1;
            hero.skillList[2].Kind = SkillKind.Passive;
        });
        var group = bar.listSkillHero1IngameControl;
        Assert.Equal(
            (true, false, false),
            (group[0].Node.ActiveSelf, group[1].Node.ActiveSelf, group[2].Node.ActiveSelf)
        );
    }
}

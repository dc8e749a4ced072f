/*
 * Checks how the castle's side places pass stuns, buffs, attacks and stats on to the ally standing
 * in them. The castle goes by the keys of listSupportHero, which Place does not fill, so each test
 * writes the entries it needs by hand. A place keeps one current ally, the last one set.
 */
namespace Quintar.Tests.Game.Heroes.Allies;

/// <summary>The castle's side places and what the castle passes through them.</summary>
public sealed class AllySlotTests : AllyFieldTest
{
    /// <summary>
    /// An attack rate of 100 is a percentage on top, so it doubles the ally's rate.
    /// </summary>
    static readonly SkillModel quickBuff = new()
    {
        Kind = SkillKind.Active,
        skillTypes = SkillType.BulfAll,
        atkRate = 100,
        duaration = 5,
    };

    [Fact]
    public void AnEmptyPlaceTakesStunsBuffsAndAttacksWithoutAnAlly()
    {
        var slot = (AlliesHeroIngame)castle.AllySlot(1)!;
        // Lists place 1 in the line-up although nobody stands there, so that the castle's calls
        // reach the empty place. They have to pass without throwing.
        castle.listSupportHero[1] = new CharacterModel();
        castle.StunAllHero(2);
        castle.SetBuffForAllies(quickBuff);
        slot.Attack(Zombie(0, 3));
        slot.UsedSkillBulf(new HeroDataModel { duration = 1 });
        Assert.Null(slot.GetHeroDataModel());
    }

    [Fact]
    public void ASecondAllyInOnePlaceLeavesTheFirstStandingButTakesAllThatIsPassedOn()
    {
        var first = Place<ElftArcherHero>(1, key: 3);
        var second = Place<MonkHero>(2, key: 3);
        castle.listSupportHero[3] = second.curHero!;
        float firstInterval = first.shootInterval;
        var slot = (AlliesHeroIngame)castle.AllySlot(3)!;
        // Both allies remain as nodes below the place, so whatever reaches only the second was
        // chosen by the place and not by the first one's absence.
        Assert.Equal(2, slot.Node.GetAllBelow<SupportHeroInGameController>().Count);

        castle.StunAllHero(2);
        castle.SetBuffForAllies(quickBuff);
        slot.TakePassiveBuff(quickBuff);
        Assert.Equal((MainHeroStatus.Normal, firstInterval), (first._curHeroStatus, first.shootInterval));
        Assert.Equal(MainHeroStatus.TiedUp, second._curHeroStatus);
        // The interval is the reciprocal of the attack rate and has to be renewed whenever a buff
        // changes the rate.
        Assert.Equal(1 / second.GetHeroDataModel().atkRate, second.shootInterval);
        Assert.Same(second.GetHeroDataModel(), slot.GetHeroDataModel());
    }

    [Fact]
    public void TheCastlePassesStunsOnlyToThePlacesOfItsAllyLineUp()
    {
        var lined = Place<ElftArcherHero>(1, key: 2);
        var unlisted = Place<ElftArcherHero>(1, key: 4);
        // Key 4 holds a real ally but is left out of the list, so the stun passes it by.
        castle.listSupportHero.Clear();
        castle.listSupportHero[2] = lined.curHero!;
        castle.StunAllHero(1);
        Assert.Equal((MainHeroStatus.TiedUp, MainHeroStatus.Normal), (lined._curHeroStatus, unlisted._curHeroStatus));
    }
}

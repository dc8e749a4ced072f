namespace Quintar.Game.Battle.Castle;

/// <summary>
/// A hero's place on the wall, as the castle and the level-up cells see it: the castle puts a hero there and reads its
/// figures, and buffs, stuns and raised levels are passed on to whoever stands there. The heroes make what stands in it.
/// </summary>
public interface IWallHero
{
    Node Node { get; }

    /// <summary>The figures of the hero standing there; none while the place is empty.</summary>
    HeroData? Figures { get; }

    void SetMainHero(CharacterModel hero);

    /// <summary>The hero's level or gun was raised: its figures are worked out again.</summary>
    void ReloadData();

    /// <summary>A passive of <paramref name="hero"/>, which helps the whole team.</summary>
    void TakeBuffFromSkill(SkillModel skill, CharacterModel hero);

    void BulfFromAlly(SkillModel skill);

    void SkillBulfActiveFromAllies(SkillModel skill);

    void StunHero(float time);

    void TiedUpHero(float time);
}

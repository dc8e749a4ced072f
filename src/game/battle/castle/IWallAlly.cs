namespace Quintar.Game.Battle.Castle;

/// <summary>One of the castle's side places for an ally, as the castle sees it: it passes stuns and buffs on.</summary>
public interface IWallAlly
{
    void StunHero(float time);

    void BulfFromMainHeroSkill(SkillModel skill);
}

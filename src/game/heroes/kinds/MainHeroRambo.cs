using Quintar.Game.Heroes.Support;

namespace Quintar.Game.Heroes.Kinds;

/// <summary>The grenadier: a grenade wherever the player aims, and damage that grows with the battle's kills.</summary>
public class MainHeroRambo : MainHeroKind
{
    /// <summary>The grenade in the hand, shown while the throw plays.</summary>
    public Node? skill1Obj;

    /// <summary>The grenade that flies.</summary>
    public Template<GrenadeControl>? skill1Prefabs;

    public override void SetMainHero(CharacterModel hero)
    {
        base.SetMainHero(hero);
        StartKillStack();
        ReadyGrenade(skill1Prefabs);
    }

    public override void UsedSkill(SkillModel skillModel, Vector3 postion, SkillInGameControl? skillInGameControl) =>
        ThrowGrenade(skillModel, postion, skillInGameControl, skill1Obj, skill1Prefabs);

    public override void UsedSkill1(Vector2 direction) { }

    public override long GetDPSHero() => StatProductDps();
}

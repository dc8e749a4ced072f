using Quintar.Game.Heroes.Support;

namespace Quintar.Game.Heroes.Kinds;

/// <summary>The heavy: his big bomb always lands on the same spot in the middle of the field, wherever the aim.</summary>
public class MainHeroBigDaddy : MainHeroKind
{
    public static readonly Vector3 BombSpot = new(0, 4, 0);

    /// <summary>The bomb in the hand, shown while the throw plays.</summary>
    public Node? skill1Obj;

    /// <summary>The bomb that flies.</summary>
    public Template<GrenadeControl>? skill1Prefabs;

    public override void SetMainHero(CharacterModel hero)
    {
        base.SetMainHero(hero);
        ReadyGrenade(skill1Prefabs);
    }

    public override void UsedSkill(SkillModel skillModel, Vector3 postion, SkillInGameControl? skillInGameControl) =>
        ThrowGrenade(skillModel, BombSpot, skillInGameControl, skill1Obj, skill1Prefabs);

    public override void UsedSkill1(Vector2 direction) { }

    public override long GetDPSHero() => StatProductDps();
}

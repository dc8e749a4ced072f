using Quintar.Game.Heroes.Support;

namespace Quintar.Game.Heroes.Kinds;

public abstract partial class MainHeroKind
{
    const int ButtonSkill = 1;
    const float ThrowClipShare = 1.5f;

    readonly KeptSteps<Later<Throw>> throws;

    // The grenade's numbers, read anew at each throw; two heroes throw grenades of one pool.
    readonly HeroDataModel grenadeHits = new();

    protected MainHeroKind() => throws = Delayed<Throw>(LetGo);

    /// <summary>
    /// Skill 1 from the skill bar: the grenade shows in the hand while the throw plays, then leaves it for
    /// <paramref name="target"/>. Any other skill of the bar is only remembered.
    /// </summary>
    protected void ThrowGrenade(
        SkillModel skill,
        Vector3 target,
        SkillInGameControl? button,
        Node? heldGrenade,
        Template<GrenadeControl>? grenade
    )
    {
        curSkillIngame = button;
        if (skill.skillID != ButtonSkill)
            return;

        heldGrenade?.SetActive(true);
        base.UsedSkill1(Vector2.Zero);
        DelayedCall(throws, _skill1Asset.Duration / ThrowClipShare, new Throw(skill, target, heldGrenade, grenade));
    }

    /// <summary>A grenade of the hero's own pool: one is ready from the hero's placing, as a throw comes seconds apart.</summary>
    protected static void ReadyGrenade(Template<GrenadeControl>? grenade)
    {
        if (grenade != null)
            GamePlayController.ReadyAhead(Pools.Items, grenade);
    }

    void LetGo(Throw thrown)
    {
        if (thrown.Held is not { } held || thrown.Grenade == null || CurHero == null)
            return;

        held.SetActive(false);
        Pools
            .Items.Spawn(thrown.Grenade, held.Position, parent: held.Parent)
            .ShowGrenade(held.Position, thrown.Target, thrown.Skill, Hits(thrown.Skill));
    }

    HeroDataModel Hits(SkillModel skill)
    {
        grenadeHits.GetDataFromSkill(skill, CurHero);
        return grenadeHits;
    }

    readonly record struct Throw(SkillModel Skill, Vector3 Target, Node? Held, Template<GrenadeControl>? Grenade);
}

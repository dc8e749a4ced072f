using Quintar.Game.Heroes.Support;

namespace Quintar.Game.Heroes.Kinds;

public abstract partial class MainHeroKind
{
    const int ButtonSkill = 1;
    const float ThrowClipShare = 1.5f;

    /// <summary>
    /// Skill 1 from the skill bar: the grenade shows in the hand while the throw plays, then leaves it for
    /// <paramref name="target"/>. Any other skill of the bar is only remembered.
    /// </summary>
    protected void ThrowGrenade(
        SkillModel skill,
        Vector3 target,
        SkillInGameControl? button,
        Node? heldGrenade,
        Template? grenade
    )
    {
        curSkillIngame = button;
        if (skill.skillID != ButtonSkill)
            return;

        heldGrenade?.SetActive(true);
        base.UsedSkill1(Vector2.Zero);
        DelayedCall(_skill1Asset.Duration / ThrowClipShare, () =>
        {
            if (heldGrenade == null || grenade == null || CurHero == null)
                return;

            heldGrenade.SetActive(false);
            grenade
                .Create(heldGrenade.Parent)
                .Need<GrenadeControl>()
                .ShowGrenade(heldGrenade.Position, target, skill, CurHero);
        });
    }
}

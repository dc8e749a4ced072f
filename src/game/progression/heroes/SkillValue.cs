namespace Quintar.Game.Progression.Heroes;

/// <summary>One line of a skill's detail: its caption, its value at the skill's level, and how the value is written.</summary>
public sealed record SkillValue(
    string Caption,
    Func<SkillModel, float> Of,
    string Suffix = "",
    bool TwoDecimals = false
)
{
    /// <summary>The lines in the order they are shown; a line whose value is not above 0 is hidden.</summary>
    public static readonly SkillValue[] All =
    [
        new("damage", skill => skill.GetSkillDamage(), "%"),
        new("slow", skill => skill.GetSkillSlow(), "%"),
        new("stun", skill => skill.GetSkillStun(), "s"),
        new("knockback", skill => skill.GetSkillRepel()),
        new("range", skill => skill.GetSkillRange()),
        new("cooldown", skill => skill.GetSkillCoolDown(), "s"),
        new("damage_crease", skill => skill.GetSkillDamageBulf(), "%"),
        new("attack_speed", skill => skill.GetSkillRateBulf(), "%"),
        new("armor", skill => skill.GetSkillArmorBulf()),
        new("blood", skill => skill.GetSkillBloodBulf()),
        new("regain", skill => skill.GetSkillRegainBulf(), "/s"),
        new("regain_percent", skill => skill.GetSkillRegainBulfPecent(), "%"),
        new("crit", skill => skill.GetSkillCritBulf(), "%"),
        new("duaration", skill => skill.GetSkillDuration(), "s"),
        new("bonus_damage_kill", skill => skill.GetBonusDamageKill(), TwoDecimals: true),
        new("castle_regain_pecent", skill => skill.GetCastleRegainBuff(), "%", TwoDecimals: true),
    ];

    public string Text(SkillModel skill)
    {
        float value = Of(skill);
        return (TwoDecimals ? value.ToString("#.00") : value.ToString()) + Suffix;
    }
}

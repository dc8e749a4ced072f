namespace Quintar.Game.Progression.Heroes;

/// <summary>One line of a skill's detail: its caption, its value at the skill's level, and how the value is written.</summary>
public sealed record SkillValue(
    string Caption,
    Func<SkillModel, float> Of,
    Func<string, string>? Unit = null,
    bool TwoDecimals = false
)
{
    /// <summary>The lines in the order they are shown; a line whose value is not above 0 is hidden.</summary>
    public static readonly SkillValue[] All =
    [
        new("damage", skill => skill.GetSkillDamage(), Percent),
        new("slow", skill => skill.GetSkillSlow(), Percent),
        new("stun", skill => skill.GetSkillStun(), Phrases.Seconds),
        new("knockback", skill => skill.GetSkillRepel()),
        new("range", skill => skill.GetSkillRange()),
        new("cooldown", skill => skill.GetSkillCoolDown(), Phrases.Seconds),
        new("damage_crease", skill => skill.GetSkillDamageBulf(), Percent),
        new("attack_speed", skill => skill.GetSkillRateBulf(), Percent),
        new("armor", skill => skill.GetSkillArmorBulf()),
        new("blood", skill => skill.GetSkillBloodBulf()),
        new("regain", skill => skill.GetSkillRegainBulf(), Phrases.PerSecond),
        new("regain_percent", skill => skill.GetSkillRegainBulfPecent(), Percent),
        new("crit", skill => skill.GetSkillCritBulf(), Percent),
        new("duaration", skill => skill.GetSkillDuration(), Phrases.Seconds),
        new("bonus_damage_kill", skill => skill.GetBonusDamageKill(), TwoDecimals: true),
        new("castle_regain_pecent", skill => skill.GetCastleRegainBuff(), Percent, TwoDecimals: true),
    ];

    public string Text(SkillModel skill)
    {
        float value = Of(skill);
        string number = TwoDecimals ? value.ToString("#.00") : value.ToString();
        return Unit?.Invoke(number) ?? number;
    }

    static string Percent(string number) => number + "%";
}

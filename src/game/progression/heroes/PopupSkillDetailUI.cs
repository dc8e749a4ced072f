using System.Text;

namespace Quintar.Game.Progression.Heroes;

/// <summary>The tooltip of a Heroes tab skill: its kind, cooldown and what it does, and the star that unlocks it.</summary>
public sealed class PopupSkillDetailUI : Behaviour
{
    const string Highlight = "<color=#FB73FF>";

    static readonly (string key, Func<SkillModel, float> value)[] buffs =
    [
        ("skill_buff_damage", skill => skill.GetSkillDamageBulf()),
        ("skill_buff_fire_rate", skill => skill.GetSkillRateBulf()),
        ("skill_buff_armour", skill => skill.GetSkillArmorBulf()),
        ("skill_buff_health", skill => skill.GetSkillBloodBulf()),
        ("skill_buff_headshot", skill => skill.GetSkillCritBulf()),
    ];

    public Node? arrowObj;
    public Label? lblName;
    public Label? lblSkillType;
    public Label? lblCoolDowns;
    public Label? lblDetail;
    public Node? lockObj;
    public Label? lblRequest;
    public SkillModel? curSkillModel;

    public void ShowSkillDetail(SkillModel skill, Vector3 cellPosition, CharacterModel hero)
    {
        curSkillModel = skill;
        Node.SetActive(true);
        arrowObj?.Position = arrowObj.Position with { X = cellPosition.X };
        lblName?.Text = SkillDetailUI.Name(skill, hero);
        lblSkillType?.Text = Lang.Text($"skill_kind_{skill.Kind}");
        lblCoolDowns?.Text = Lang.Format("skill_cooldown_seconds", skill.coolDown);
        lblDetail?.Text = Lang.Made(() => Detail(skill, SkillDetailUI.Description(skill, hero)));
        bool locked = hero.evolutionLevel < skill.characterEvolution;
        lockObj?.SetActive(locked);
        if (locked)
            lblRequest?.Text = Lang.Format("skill_needs_stars", skill.characterEvolution);
    }

    public void Close() => Node.SetActive(false);

    /// <param name="description">The skill's words in the player's language: for an active skill, its damage goes in.</param>
    public static string Detail(SkillModel skill, string description)
    {
        if (skill.Kind == SkillKind.Active)
            return Safe(description, skill.GetSkillDamage());

        var lines = new StringBuilder(description + "\n");
        foreach (var (key, value) in buffs)
            if (value(skill) is > 0 and var amount)
                lines.Append(
                    Lang.Format("skill_buff_line", Lang.Text(key), $"{Highlight}{Phrases.Percent(amount)} </color>")
                        + "\n"
                );
        return lines.ToString();
    }

    /// <summary>A description is the data's text; a stray brace in it shows as it stands.</summary>
    static string Safe(string format, float damage)
    {
        try
        {
            return string.Format(format, ZTHelper.FormatDecimal(damage));
        }
        catch (FormatException)
        {
            return format;
        }
    }
}

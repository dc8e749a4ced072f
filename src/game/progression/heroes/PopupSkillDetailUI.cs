using System.Text;

namespace Quintar.Game.Progression.Heroes;

/// <summary>The tooltip of a Heroes tab skill: its kind, cooldown and what it does, and the star that unlocks it.</summary>
public sealed class PopupSkillDetailUI : Behaviour
{
    const string Highlight = "<color=#FB73FF>";

    static readonly (string name, Func<SkillModel, float> value)[] buffs =
    [
        ("Damge", skill => skill.GetSkillDamageBulf()),
        ("Fire Rate", skill => skill.GetSkillRateBulf()),
        ("Armor", skill => skill.GetSkillArmorBulf()),
        ("HP", skill => skill.GetSkillBloodBulf()),
        ("Crit Rate", skill => skill.GetSkillCritBulf()),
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
        lblName?.Text = skill.name;
        lblSkillType?.Text = skill.Kind.ToString();
        lblCoolDowns?.Text = Lang.Format("skill_cooldown_seconds", skill.coolDown);
        lblDetail?.Text = Detail(skill);
        bool locked = hero.evolutionLevel < skill.characterEvolution;
        lockObj?.SetActive(locked);
        if (locked)
            lblRequest?.Text = "Hero " + skill.characterEvolution + " Star";
    }

    public void Close() => Node.SetActive(false);

    public static string Detail(SkillModel skill)
    {
        if (skill.Kind == SkillKind.Active)
            return Safe(skill.description, skill.GetSkillDamage());

        var lines = new StringBuilder(skill.description + "\n");
        foreach (var (name, value) in buffs)
            if (value(skill) is > 0 and var amount)
                lines.Append($"{name} + {Highlight}{amount:0.##}% </color>\n");
        return lines.ToString();
    }

    /// <summary>A description is the data's text; a stray brace in it shows as it stands.</summary>
    static string Safe(string format, float damage)
    {
        try
        {
            return string.Format(format, damage);
        }
        catch (FormatException)
        {
            return format;
        }
    }
}

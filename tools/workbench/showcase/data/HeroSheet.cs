/*
 * Shows one owned hero at a time and lets the buttons level, evolve and buff it. Each button
 * changes the hero or the buff block and then calls Show, which works out everything on the page
 * again. Show fills two blocks from the same stats, one bare and one with the running buffs, and
 * the bars draw the difference. Levels and steps are written to the player's state, while buffs
 * live only in this sheet.
 */
namespace Quintar.Workbench.Showcase.Data;

/// <summary>An owned hero's numbers as a battle gets them: from its step and level, what it wears, research and buffs.</summary>
sealed class HeroSheet : Behaviour
{
    // Where each bar is full.
    const float MostDamage = 600;
    const float MostRate = 12;
    const float MostHealth = 6000;
    const float MostArmour = 150;
    const float MostPercent = 100;

    public CellView portrait = null!;
    public Label heroName = null!;
    public Label standing = null!;
    public Label worn = null!;
    public StatView damage = null!;
    public StatView rate = null!;
    public StatView health = null!;
    public StatView armour = null!;
    public StatView critChance = null!;
    public StatView critDamage = null!;
    public readonly List<(Label Line, ButtonView Buff)> skills = [];

    /// <summary>
    /// Zero-based place in the list of owned heroes, which must not be empty.
    /// </summary>
    int shown;
    HeroDataModel block = new();
    /// <summary>
    /// The skills whose buffs are in the block; it must change together with the block, as
    /// ToggleBuff and the button colours go by it.
    /// </summary>
    readonly List<SkillModel> running = [];

    static List<CharacterModel> Owned => PlayerState.Model.listMainCharacter.listCharacters;

    CharacterModel Hero => Owned[shown];

    /// <summary>
    /// Evolution steps count from 1, so step 1 is entry 0.
    /// </summary>
    EvolutionLevel Step => Hero.evolutionList[Hero.evolutionLevel - 1];

    public void Next()
    {
        // Wraps after the last hero: with three owned, place 2 goes to 3 % 3 = 0. The new block
        // and the cleared list keep one hero's buffs from reaching the next.
        shown = (shown + 1) % Owned.Count;
        block = new HeroDataModel();
        running.Clear();
        Show();
    }

    public void LevelUp()
    {
        // The cap belongs to the current step, so a hero at its cap can go on once Evolve has
        // raised the step.
        if (Hero.level < Step.maxLevel)
        {
            Hero.level++;
            PlayerState.Model.UpdateMainHero(Hero);
        }

        Show();
    }

    public void Evolve()
    {
        if (Hero.evolutionLevel < Hero.evolutionList.Count)
        {
            var row = PlayerState.Model.listMainHeroesDB[Hero.charID];
            // Raises the model's step and copies the new value into the saved row, so the two
            // agree; from step 2 both become 3.
            row.evolutionLevel = ++Hero.evolutionLevel;
            PlayerManager.GetInstance().SaveMainHeroes(row);
        }

        Show();
    }

    /// <summary>Starts the skill's buff, or ends it by taking out what it added.</summary>
    public void ToggleBuff(int slot)
    {
        var skill = Hero.skillList[slot];
        // Remove answers true only if the skill was running, so this one call both tests the state
        // and clears it.
        if (running.Remove(skill))
            block.RemoveBulfSkillActive(skill);
        else
        {
            block.AddBulfFromSkill(skill);
            running.Add(skill);
        }

        Show();
    }

    protected override void OnStarted() => Show();

    void Show()
    {
        var stats = new HeroData();
        stats.SetHeroModel(Hero);
        var bare = new HeroDataModel();
        // Filled from the same stats but never buffed, so it is the base that each bar compares
        // with.
        bare.GetHeroData(stats);

        // As the battle does after an upgrade: fill the block afresh, then put the running buffs back.
        block.GetHeroData(stats);
        block.GetDataFromListSkill(block.listBuffSkill);

        portrait.Show(GradeOf(Hero.gameItemType), $"portraits/{Slugs.Heroes[Hero.charID - 1]}", $"Lv {Hero.level}");
        heroName.Text = Hero.name;
        standing.Text =
            $"{Hero.characterTypes} · step {Hero.evolutionLevel} of {Hero.evolutionList.Count} · "
            + $"level {Hero.level} of {Step.maxLevel}";
        worn.Text =
            stats.listItems.Count == 0
                ? "Wears nothing"
                : "Wears " + string.Join(", ", stats.listItems.Select(item => $"{item.name} (Lv {item.level})"));

        Show(damage, block.damage, bare.damage, MostDamage, "0.#");
        Show(rate, block.atkRate, bare.atkRate, MostRate, "0.00/s");
        Show(health, block.blood, bare.blood, MostHealth, "0");
        Show(armour, block.armor, bare.armor, MostArmour, "0");
        // Headshot chance fills its bar at 50 percent, and headshot damage at 200.
        Show(critChance, block.CritRate, bare.CritRate, MostPercent / 2, "0.#'%'");
        Show(critDamage, block.crit, bare.crit, MostPercent * 2, "0.#'%'");

        foreach (var ((line, buff), slot) in skills.Select((skill, slot) => (skill, slot)))
        {
            // Rows pair with skills by position, so each hero needs at least as many skills as the
            // layout made rows.
            var skill = Hero.skillList[slot];
            line.Text = $"{skill.name}: {SkillValues(skill)}";
            buff.Node.SetActive(skill.skillTypes is SkillType.BulfAll or SkillType.BulfOne);
            buff.Caption.Text = skill.name;
            buff.Tone = running.Contains(skill) ? Tone.Gold : Tone.Info;
        }
    }

    static string SkillValues(SkillModel skill)
    {
        List<string> values = [$"level {skill.level}", $"cooldown {skill.GetSkillCoolDown():0.#}s"];
        if (skill.GetSkillDamage() > 0)
            values.Add($"hits for {skill.GetSkillDamage():0}% of the hero's damage");
        if (skill.GetSkillDamageBulf() > 0)
            values.Add($"+{skill.GetSkillDamageBulf():0}% damage");
        if (skill.GetSkillRateBulf() > 0)
            values.Add($"+{skill.GetSkillRateBulf():0}% fire rate");
        if (skill.GetSkillCritBulf() > 0)
            values.Add($"+{skill.GetSkillCritBulf():0}% headshots");
        return string.Join(", ", values);
    }

    /// <summary>
    /// Splits the bar into base and gain. With value 150, bare 120 and most 600, the base part is
    /// 0.2, the gain 0.05 and the text "+30". A value at or below the base shows no gain.
    /// </summary>
    static void Show(StatView view, float value, float bare, float most, string format) =>
        view.Show(
            value.ToString(format),
            value > bare ? "+" + (value - bare).ToString(format) : "",
            Math.Clamp(bare / most, 0, 1),
            Math.Clamp((value - bare) / most, 0, 1)
        );

    /// <summary>
    /// Adds the rarity's number to Common, so both enums must keep their grades in the same order.
    /// </summary>
    static Grade GradeOf(GameItemsType rarity) => Grade.Common + (int)rarity;
}

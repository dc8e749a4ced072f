/*
 * Builds the hero page around a HeroSheet: header, stat bars, skill rows and action buttons. The
 * sheet is made first because the layout fills its fields as it goes and the buttons call its
 * methods. It is attached last, once those fields are set, and from then on the sheet writes all
 * the changing text itself.
 */
namespace Quintar.Workbench.Showcase.Data;

static class HeroSheetLayout
{
    /// <summary>
    /// The sheet reads one skill of the hero for each row, so no hero shown may have fewer than
    /// this.
    /// </summary>
    const int Skills = 3;

    public static Node Build()
    {
        var sheet = new HeroSheet();
        var header = Row(
            24,
            Cell(size: 220).Ref(out sheet.portrait),
            Column(
                    8,
                    Title().Ref(out sheet.heroName).LeftAligned(),
                    BodyText().Ref(out sheet.standing).LeftAligned(),
                    DimText().Ref(out sheet.worn).LeftAligned()
                )
                .Grow()
        );
        var stats = Column(
            4,
            Stat("damage", "Damage", out sheet.damage),
            Stat("fire-rate", "Fire rate", out sheet.rate),
            Stat("health", "Health", out sheet.health),
            Stat("armour", "Armour", out sheet.armour),
            Stat("headshot", "Headshot chance", out sheet.critChance),
            Stat("crit-damage", "Headshot damage", out sheet.critDamage)
        );
        var skills = Column(12, Enumerable.Range(0, Skills).Select(slot => Skill(sheet, slot)));
        var actions = Row(
            12,
            Button("Level up", Tone.Go, sheet.LevelUp).Grow(),
            Button("Evolve", Tone.Gold, sheet.Evolve).Grow(),
            Button("Next", Tone.Info, sheet.Next, icon: "icons/heroes")
        );
        var content = Column(
            24,
            Panel(Column(24, header.FillWidth(), stats.FillWidth()).Pad(20)).FillWidth(),
            Panel(Column(12, Heading("Skills"), skills.FillWidth()).Pad(20)).FillWidth(),
            actions.FillWidth()
        );
        return Page("Hero stats", content.Pad(30, 20)).With(sheet);
    }

    static Node Stat(string icon, string name, out StatView view) => StatRow($"stats/{icon}", name).Ref(out view);

    static Node Skill(HeroSheet sheet, int slot)
    {
        // The label and button start empty, since their text depends on the hero. Names count from
        // 1 while slots count from 0, so a script's "tap Buff2" toggles slot 1.
        var row = Row(
            16,
            BodyText("", 28).Ref(out Label line).LeftAligned().Grow(),
            Button("", Tone.Info, () => sheet.ToggleBuff(slot), ButtonSize.Small)
                .Named($"Buff{slot + 1}")
                .Ref(out ButtonView buff)
        );
        // The place in this list stands for the slot, so rows must be added in slot order.
        sheet.skills.Add((line, buff));
        return row.FillWidth();
    }
}

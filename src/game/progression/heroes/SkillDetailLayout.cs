/*
 * Builds the skill detail popup and stores each part that changes in a SkillDetailUI, which fills
 * them later through SetSkillDetail. The popup starts hidden; SkillUIController.SelectSkill
 * switches it on, and closing it only switches it off, so the same nodes serve every skill.
 */
namespace Quintar.Game.Progression.Heroes;

/// <summary>A skill's detail over the upgrade popup: its icon and words, its values, and its next level.</summary>
public static class SkillDetailLayout
{
    public static Node Build(out SkillDetailUI detail)
    {
        // A lambda can't capture an out parameter, so onClose below needs this local.
        var d = detail = new SkillDetailUI();
        // One row per entry of SkillValue.All, in its order; SetSkillDetail finds rows and labels
        // by the same index, so neither array may be sorted or filtered.
        var rows = SkillValue.All.Select(line => StatRow(null, Key(line.Caption), bar: false)).ToArray();
        d.valueRows = rows;
        d.valueLabels = [.. rows.Select(row => row.Need<StatView>().Value)];
        // The stat rows come with a place for a gain, which this popup leaves unused, so its
        // holder is hidden.
        foreach (var row in rows)
            row.Need<StatView>().Gain.Node.Parent?.SetActive(false);
        var about = Row(
            24,
            Stack(Well().Fill(), Icon(null, 130).Ref<Image>(out d.imgSkill)).Size(170),
            Column(
                    6,
                    Number("", 34).LeftAligned().Ref<Label>(out d.lblLevel),
                    BodyText("", 30).LeftAligned().Ref<Label>(out d.lblDes)
                )
                .Grow()
        );
        var upgrade = Column(
                10,
                Row(
                    14,
                    Amount("icons/coin", "").Ref(out d.goldUpgrade).Ref<Label>(out d.lblGoldUpgrade),
                    Amount("icons/gem", "").Ref(out d.gemUpgrade).Ref<Label>(out d.lblGemUpgrade),
                    Button(Key("upgrade"), Tone.Go, d.UpgradeSkill)
                        .Named("UpgradeSkill")
                        .Ref<ButtonView>(out d.btnUpgrade)
                ),
                DimText("", 28).Ref<Label>(out d.lblUpgradeDetail)
            )
            .Ref(out d.upgradeObj);
        // Kept outside upgradeObj, because a locked skill hides that block while this line says
        // what is needed.
        var request = BodyText("", 30).Tinted(Palette.Danger).Ref<Label>(out d.lblRequest);
        var body = Column(18, about.FillWidth(), Column(2, rows).FillWidth(), request, upgrade);
        var node = Popup(out Label title, body, onClose: () => d.Node.SetActive(false)).Named("SkillDetail").With(d);
        d.lblName = title;
        return node.Hidden();
    }
}

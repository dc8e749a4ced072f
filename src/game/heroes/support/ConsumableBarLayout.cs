namespace Quintar.Game.Heroes.Support;

/// <summary>
/// The column of consumable items at the right of the battle screen. Each shows its stock, or its gem price when the
/// stock is out, and a shrinking cover while it cools down. The gas tank's placement marker lies on the field.
/// </summary>
public static class ConsumableBarLayout
{
    const float ButtonSize = 112;
    static readonly Color coverShade = Color.Parse("#0c0820b0");

    /// <param name="manager">Takes the buttons; it lives outside the panel, which a tutorial may hide.</param>
    /// <param name="field">The battle's world, for the gas tank's template and marker.</param>
    public static Node Build(InGameSkillManager manager, Node field)
    {
        var column = Column(12).Named("ItemPanel");
        foreach (var model in SkillButtonTable.Load().listSkillButton)
        {
            var control = model.skillID == InGameSkillManager.GasTank ? GasTankButton(field) : new SkillControl();
            (control.skillID, control.gemPrize, control.coinsPrice) = (model.skillID, model.gemPrize, model.coinsPrice);
            (control.delayTime, control.levelUnlock) = (model.delayTime, model.levelUnlock);
            control.inGameSkillManager = manager;
            manager.listSkill.Add(control);
            column.Add(Button(control, model.icon));
        }

        return column;
    }

    /// <summary>One item's button by itself, as a lesson shows it; it is not among the manager's buttons.</summary>
    public static Node ItemButton(InGameSkillManager manager, int skillID, out SkillControl control)
    {
        var model = SkillButtonTable.Load().listSkillButton.Find(entry => entry.skillID == skillID);
        control = new SkillControl { skillID = skillID, inGameSkillManager = manager };
        if (model != null)
            (control.gemPrize, control.coinsPrice, control.delayTime) = (
                model.gemPrize,
                model.coinsPrice,
                model.delayTime
            );
        return Button(control, model?.icon ?? "icons/help");
    }

    static SkillGastankControl GasTankButton(Node field)
    {
        var template = field.Add(SupportTemplates.GasTank.Build()).Hidden();
        template.Position = new Vector3(0, Battlefield.HeroY, 0);
        var marker = field.Add(SupportTemplates.GasMarker.Build()).Hidden();
        return new SkillGastankControl
        {
            gasTankControl = template.Need<GasTankControl>(),
            gastankTemdControl = marker.Need<GastankTemdControl>(),
        };
    }

    static Node Button(SkillControl control, string icon)
    {
        var node = Stack(
                RoundButton(icon, onClick: control.UsedSkill, tone: Tone.Go, size: ButtonSize).Ref(out Pressable press),
                Icon("kit/disc", ButtonSize * 0.84f).Ref(out Image cover).Nudged(0, -4),
                Row(
                        4,
                        Badge("0").Ref(out control.numbSkillObj).Ref(out Label stock),
                        Row(
                                2,
                                Tag("", Tone.Magic).Ref(out control.btnUsedGem).Ref(out Label gems),
                                Tag("", Tone.Gold).Ref(out control.btnUsedCoins).Ref(out Label coins).Hidden(),
                                IconButton("icons/video", Tone.Gold, control.UsedSkillAds, size: 56)
                                    .Named("Video")
                                    .Ref(out control.btnVideos)
                            )
                            .Ref(out control.btnObj)
                            .Hidden()
                    )
                    .Named("Stock")
                    .Pinned(Anchor.Bottom, 0, 22),
                Stack(
                        Icon("kit/disc", ButtonSize * 0.9f).Tinted(coverShade),
                        Padlock(44).Nudged(0, -14),
                        Title("", 28).Nudged(0, 26)
                    )
                    .Named("Locked")
                    .With(new Hint())
                    .Ref(out control.lockObj)
                    .Hidden()
            )
            .Named($"Item{control.skillID}")
            .With(control);

        // The gas tank's marker follows the same touch that opens it.
        press.FiresOnPress = control is SkillGastankControl;
        (cover.Color, cover.FillFrom, cover.Fill) = (coverShade, FillFrom.Clockwise, 0);
        (control.imgCover, control.lblNumbSkill, control.lblGem, control.lblCoins) = (cover, stock, gems, coins);
        return node;
    }

    static Node Tinted(this Node node, Color color)
    {
        node.Need<Image>().Color = color;
        return node;
    }
}

namespace Quintar.Game.Progression.Allies;

/// <summary>
/// The ally panel: the figure on its stage under its name, four numbers with their gains a level, the skill, what it
/// wears, and the level-up and equip buttons. A preview leaves the buttons out.
/// </summary>
public static class HeroSupportDetailLayout
{
    /// <summary>Room between a stat's value and the stat beside it.</summary>
    const float StatGap = 24;

    public static Node Build(
        out HeroSupportDetailUI panel,
        Action? onEquip = null,
        bool preview = false,
        bool compact = false
    )
    {
        panel = new HeroSupportDetailUI();
        var p = panel;
        var stage = compact ? Strip(p, out Node slots) : Stage(p, preview, out slots);
        p._itemSlots = [.. slots.GetAllBelow<CellView>(includeInactive: true)];
        // Each stat fills its half of the panel, however narrow, so a value never runs under the next stat's icon.
        var stats = Grid(
            2,
            8,
            Stat("health", Key("ally_hp"), out p.lblBlood, out p.lblLvUpBlood, preview),
            Stat("damage", Key("damage"), out p.lblDamage, out p.lblLvUpDamage, preview),
            Stat("fire-rate", Key("ally_speed"), out p.lblAttachSpeed, out p.lblLvUpRate, preview),
            Stat("crit-damage", Key("ally_crit"), out p.lblCrit, out p.lblLvUpCrit, preview)
        );
        var content = Column(
            compact ? 6 : 12,
            stage,
            compact ? null : BodyText("", 28).Ref<Label>(out p.lblDes).Width(820),
            stats.FillWidth(),
            SkillPart(out p.allieSkillUI, preview, compact).FillWidth(),
            preview ? null : Actions(p, onEquip).FillWidth()
        );
        var panelNode = Panel(content.FillWidth()).FillWidth().Named("AllyDetail").With(p);
        return compact
            ? panelNode
            : panelNode.Holding(Ribbon("", width: 560).Pinned(Anchor.Top, 0, -50).Ref<Label>(out p.lblHeroName));
    }

    /// <summary>The figure on its pedestal, with its level, stars and what it wears.</summary>
    static Node Stage(HeroSupportDetailUI p, bool preview, out Node slots) =>
        Plate(
                "scenery/workshop",
                Picture("scenery/pedestal").At(Anchor.Bottom, 0, -4),
                Figure(null, 300).Ref<FigureView>(out p._heroUI).At(Anchor.Bottom, 0, -40),
                Number("", 40).At(Anchor.BottomLeft, 24, -10).Ref<Label>(out p.lvlLevel),
                Slab(Palette.Well, Stars(0, 5, 40).Ref<StarsView>(out p._evolutionStars)).At(Anchor.Bottom, 0, 8),
                Gap(1).At(Anchor.Center).Ref(out p.upgradeParticle),
                Column(8, Enumerable.Range(0, 3).Select(_ => Cell(size: 92))).At(Anchor.Right, -16, -10).Ref(out slots)
            )
            .Height(preview ? 320 : 380)
            .Margin(-10, -10, -10)
            .FillWidth();

    /// <summary>Where room is short: level, stars and what it wears in one line.</summary>
    static Node Strip(HeroSupportDetailUI p, out Node slots) =>
        Row(
                16,
                Title("", 42).Ref<Label>(out p.lblHeroName),
                Number("", 34).Ref<Label>(out p.lvlLevel),
                Slab(Palette.Well, Stars(0, 5, 40).Ref<StarsView>(out p._evolutionStars)),
                Spacer(),
                Gap(1).Ref(out p.upgradeParticle),
                Row(8, Enumerable.Range(0, 3).Select(_ => Cell(size: 64))).Ref(out slots)
            )
            .FillWidth();

    /// <summary>A stat and what the next level adds; a preview has no next level to show.</summary>
    static Node Stat(string icon, Wording name, out Label? value, out Label? gain, bool preview)
    {
        gain = null;
        return Row(
                8,
                Icon($"stats/{icon}", 44),
                DimText(name, 28).Wrapped(false).LeftAligned().Grow(),
                Number("", 32).Ref<Label>(out value),
                preview ? null : Number("", 26).Tinted(Palette.Go).Ref<Label>(out gain)
            )
            .Margin(right: StatGap);
    }

    static Node SkillPart(out SkillAlliesUI? skill, bool preview, bool compact)
    {
        var s = skill = new SkillAlliesUI();
        var upgrade = preview
            ? null
            : Button(Key("upgrade"), Tone.Info, s.UpgradeSkill, ButtonSize.Small, price: "")
                .Named("UpgradeAllySkill")
                .Ref<ButtonView>(out s.btnUpgrade);
        var cover = Stack(
                Plate(Sprite.White).Tinted(Palette.Night.WithAlpha(0.6f)).Fill(),
                Row(8, Padlock(54), Heading("", 28).Ref<Label>(out s.lblRequest)).At(Anchor.Center)
            )
            .Pinned(Anchor.Fill)
            .Blocking()
            .Ref(out s.lockObj)
            .Hidden();
        return Well(
                Row(
                    14,
                    Icon(null, compact ? 72 : 96).Ref<Image>(out s.imgSkill),
                    Column(
                            4,
                            Heading("", 32).LeftAligned().Ref<Label>(out s.lblName).FillWidth(),
                            compact ? null : BodyText("", 26).LeftAligned().Ref<Label>(out s.lblDes).FillWidth()
                        )
                        .Grow(),
                    upgrade
                ),
                cover
            )
            .With(s);
    }

    static Node Actions(HeroSupportDetailUI p, Action? onEquip)
    {
        var levelUp = Button(Key("ally_level_up"), Tone.Go, p.UpgradeHero, price: "")
            .Named("LevelUpAlly")
            .Ref(out ButtonView button)
            .Grow();
        p.lblUpgrade = button.Price;
        var equip =
            onEquip == null
                ? null
                : Button(Key("equip"), Tone.Gold, out p.langEquip, onEquip).Named("EquipAlly").Ref(out p.btnEquip);
        return Row(12, levelUp, equip);
    }
}

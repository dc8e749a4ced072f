/*
 * Builds the hero panel as a node tree and fills the fields of a HeroDetailUI with the labels,
 * images and buttons that it later writes to. Build lays out stage and stats for both forms, and
 * adds WeaponSlot, Extras, Actions and the name ribbon for the full form only. In a preview the
 * fields those would fill stay null, and HeroDetailUI reaches them through null checks. Taps run
 * the other way, from the nodes built here to methods of the panel or of its cells.
 */
namespace Quintar.Game.Progression.Heroes;

/// <summary>The hero on its stage under its name, its stat rows, its skills and gun, and the buttons to grow it.</summary>
public static class HeroDetailLayout
{
    const float StageHeight = 430;
    const float SkillSize = 104;
    const int Skills = 3;

    /// <param name="preview">For the evolution popup: numbers only, no controls.</param>
    public static Node Build(out HeroDetailUI panel, bool preview = false, PopupSkillDetailUI? tooltip = null)
    {
        var p = panel = new HeroDetailUI { isPreview = preview };
        var figure = Figure(null, preview ? 250 : 340).Ref<FigureView>(out p.figure);
        // Ref has just set p.figure, so its skeleton can be used here; the gun manager is attached
        // to that skeleton's own node.
        p.gunWeaponSpine = p.figure!.Skeleton.Node.Attach(new GunWeaponSpineManager { skeleton = p.figure.Skeleton });
        // The rank tag fills two fields, lblRank for its text and imgRank for its colour. A
        // preview shrinks the stage to 430 × 0.62, about 267, and has no weapon slot.
        var stage = Plate(
                "scenery/workshop",
                Picture("scenery/pedestal").At(Anchor.Bottom, 0, -4),
                figure.At(Anchor.Bottom, 0, -40),
                Tag("", Tone.Gold).At(Anchor.TopLeft, 20, 80).Ref<Label>(out p.lblRank).Ref<Image>(out p.imgRank),
                Number("", 46).At(Anchor.BottomLeft, 24, -10).Ref<Label>(out p.lblLevel),
                Heading("", 29).At(Anchor.BottomRight, -24, -16).Ref<Label>(out p.lblItemType),
                Slab(Palette.Well, Stars(0, 5).Ref(out StarsView stars)).At(Anchor.Bottom, 0, 10),
                Gap(1).At(Anchor.Center).Ref(out p.upgradeParticle),
                preview ? null : WeaponSlot(p).At(Anchor.TopRight, -20, 76)
            )
            .Height(preview ? StageHeight * 0.62f : StageHeight)
            .Margin(-10, -10, -10)
            .FillWidth();
        // The variable stars is set while the stage expression runs, so this has to come after it.
        p.itemStarUI = stage.Attach(new ItemStarUI(stars));
        var stats = Column(
            2,
            Stat("health", Key("blood"), out p.lblBlood, out p.lblBloodUpgrade),
            Stat("armour", Key("armor"), out p.lblArmor, out p.lblArmorUpgrade),
            Stat("damage", Key("damage"), out p.lblDamage, out p.lblDamageUpgrade),
            Stat("fire-rate", Key("rate"), out p.lblFireRate, out p.lblFireRateUpgrade),
            Stat("headshot", Key("crit"), out p.lblCrit, out p.lblCritUpgrade)
        );
        // Extras and Actions are not even called for a preview, so no skill cells or buttons are
        // made for it.
        var content = Column(
            14,
            stage,
            stats.FillWidth(),
            preview ? null : Extras(p, tooltip).FillWidth(),
            preview ? null : Actions(p).FillWidth()
        );
        var node = Panel(content.FillWidth(), plates: !preview)
            .FillWidth()
            .Named(preview ? "HeroPreview" : "HeroDetail");
        if (!preview)
            node.Holding(Ribbon("", width: 640).Pinned(Anchor.Top, 0, -50).Ref<Label>(out p.lblName));
        return node.With(p);
    }

    static Node Stat(string icon, Wording name, out Label? value, out Label? gain)
    {
        var row = StatRow($"stats/{icon}", name, bar: false).Ref(out StatView view);
        (value, gain) = (view.Value, view.Gain);
        return row;
    }

    /// <summary>The gun in hand: a tap swaps it, or gives one to a hero without.</summary>
    static Node WeaponSlot(HeroDetailUI p)
    {
        // The handler goes through p at tap time, so the slot serves whichever hero the panel then
        // holds and needs no rebuilding when the hero changes.
        var slot = p.itemEquipWeapon = new ItemEquipController { tapped = _ => p.ChangeWeapon() };
        return Stack(Well().Fill(), Icon("icons/plus", 60).Ref(out slot.emptyObj), Cell(size: 150).Ref(out slot.cell))
            .Size(160)
            .Named("WeaponSlot")
            .With(slot)
            .Tappable(slot.Tap);
    }

    static Node Extras(HeroDetailUI p, PopupSkillDetailUI? tooltip)
    {
        // The cells are made once, here, and the same objects are bound to the tiles below, so the
        // list and the tiles on screen share them. They also share the one tooltip, which may be
        // null.
        var row = p.listHeroSkillUI = new ListHeroSkillUI
        {
            arrHeroSkillUI = [.. Enumerable.Range(0, Skills).Select(_ => new HeroSkillUI { popupSkill = tooltip })],
        };
        // The place counts from 1, so the tiles are named HeroSkill1 to HeroSkill3.
        var skills = Row(10, row.arrHeroSkillUI.Select((cell, index) => SkillCell(cell, index + 1))).With(row);
        var passive = Row(
                10,
                Icon(null, 70).Ref<Image>(out p.imgPassive),
                DimText("", 26).LeftAligned().Ref<Label>(out p.lblPassiveDes).Grow()
            )
            .Ref(out p.passiveHeroObj)
            .Grow();
        return Row(16, skills, passive);
    }

    static Node SkillCell(HeroSkillUI cell, int place)
    {
        var tile = SkillTileLayout.Build(SkillSize, out cell.imgSkill, out var padlock, out var level);
        (cell.lockObj, cell.lblLevel) = (padlock, level);
        return tile.Named($"HeroSkill{place}").With(cell).Tappable(cell.ShowSkillDetail);
    }

    static Node Actions(HeroDetailUI p)
    {
        var cards = Column(
                4,
                Row(6, Icon("icons/hero-card", 40), Number("", 28).Ref<Label>(out p.lblNumbCard)),
                Bar(Tone.Magic, height: 22).Ref<BarView>(out p.imgProgressEvolution).Width(180)
            )
            .Packed(Align.Center);
        // The hand starts hidden, and HeroDetailUI.ShowCards starts its pulsing only on the change
        // from hidden to shown.
        var row = Row(
            12,
            Button(Key("level_up"), Tone.Go, p.UpgradeHero, price: "")
                .Named("HeroLevelUp")
                .Ref<ButtonView>(out p.btnUpgrade)
                .Grow(),
            Stack(
                Button(Key("evolution"), Tone.Magic, p.EvolutionAction, icon: "icons/evolve")
                    .Named("Evolve")
                    .Ref<ButtonView>(out p.btnEvolution),
                PointingHand(90).Pinned(Anchor.BottomRight, 10, 40).Ref(out p.handEvolution).Hidden()
            ),
            cards
        );
        // The price label belongs to the button, so it can be read only once Ref has set
        // btnUpgrade; it later shows either the coins or the max_level text.
        p.lblCoinsUpgrade = p.btnUpgrade!.Price;
        return row;
    }
}

/*
 * Assembles the node trees of the full hero screen and of a smaller preview, and fills a
 * HeroUIController with references to the views inside them. Build and BuildPreview each create
 * the controller first, because the helpers write labels, slots and buttons into its fields
 * through out parameters while the tree takes shape. The controller is attached to the root node
 * last, once its fields are filled. No hero is read here: the texts start empty and the controller
 * writes them later.
 */
namespace Quintar.Game.Progression.Heroes;

/// <summary>The hero screen of the upgrade popup: the hero beside its numbers, its gear and skills, then its level-up.</summary>
public static class HeroScreenLayout
{
    const float SlotSize = 128;
    const float SkillSize = 112;
    /// <summary>
    /// Skill ids run from 1 to this number, and so do the node names Skill1 to Skill3.
    /// </summary>
    const int Skills = 3;
    const float InfoSize = 72;

    public static Node Build(UpgradePopupControl popup, out HeroUIController screen)
    {
        // The lambdas below capture this local, since C# does not let a lambda capture an out
        // parameter.
        var s = screen = new HeroUIController();
        var gains = new Label[5];
        // Numbers fills the gains array as it runs, so this call must come before the labels are
        // handed to the level-up panel.
        var top = Row(20, Portrait(s), Numbers(s, gains).Grow()).FillWidth();
        var gear = Row(
            14,
            Slot(popup, ItemType.Weapon, "icons/target", out s._itemEquipWeapon),
            Slot(popup, ItemType.Armor, "icons/shield", out s._itemEquipArmor),
            Slot(popup, ItemType.Artifact, "icons/sparkle", out s._itemEquipArtifact),
            Spacer(),
            SkillRow(popup, out s.listSkillUI)
        );
        // The level-up panel and the hero pack share one place. The pack starts hidden, and the
        // controller's ShowItems shows one or the other by ownership.
        var level = Stack(
            UpgradeHeroLayout.Build(out s.upgradeHeroController).Ref(out s.listBtnUpgrade),
            HeroPackLayout.Build(out var claim).Ref(out HeroPackUI pack).Ref(out s.listBtnBuy).Hidden()
        );
        s.heroPack = pack;
        // Read at each call, so the pack follows the hero on screen rather than the one present at
        // build time.
        pack.shownHero = () => s.curHero;
        // The list is looked up when the event fires, so a heroList assigned after the build still
        // counts; without one the shared instance is told.
        pack.Granted += () => (s.heroList ?? ListHeroesController.Instance)?.HeroGained();
        // The gain labels stand beside the stats but belong to the level-up panel. The indexes
        // must keep the order in which Numbers fills them: damage, rate, crit, armour, blood.
        var panel = s.upgradeHeroController!;
        (panel.lblIncreaseDamage, panel.lblIncreaseRate, panel.lblIncreaseCrit) = (gains[0], gains[1], gains[2]);
        (panel.lblIncreaseArmor, panel.lblIncreaseBlood) = (gains[3], gains[4]);
        // The claim node lies in the outer stack with the whole column, not in the level area
        // where the pack sits.
        return Stack(Column(14, top, gear.FillWidth(), level.FillWidth()).FillWidth(), claim)
            .FillWidth()
            .Named("HeroScreen")
            .With(s);
    }

    /// <summary>A hero as it comes, for the detail popup: no level-up, gear, skills to raise, nor a use button.</summary>
    public static Node BuildPreview(out HeroUIController screen)
    {
        var s = screen = new HeroUIController();
        // The gain labels are discarded, and slots, skill row and level-up panel stay null in the
        // controller, whose null checks then pass over them.
        var numbers = Column(
                6,
                Heading("", 44).LeftAligned().Ref<Label>(out s._txtHeroName),
                Row(
                        14,
                        Number("", 34).Ref<Label>(out s._txtLevel),
                        Tag("", Tone.Gold).Ref<Label>(out s._txtCP),
                        Spacer()
                    )
                    .FillWidth(),
                Stat("damage", Key("damage"), out s.lblDamage, out _),
                Stat("fire-rate", Key("rate"), out s.lblAttachSpeed, out _),
                Stat("headshot", Key("crit"), out s.lblCrit, out _),
                Stat("armour", Key("armor"), out s.lblAmor, out _),
                Stat("health", Key("blood"), out s.lblBlood, out _)
            )
            .Packed(Align.Start)
            .Grow();
        return Column(
                14,
                Row(20, Portrait(s), numbers).FillWidth(),
                DimText("", 28).Ref<Label>(out s.lblHeroDes).FillWidth()
            )
            .FillWidth()
            .Named("HeroPreview")
            .With(s);
    }

    static Node Portrait(HeroUIController s)
    {
        // The portrait gets both the figure and a weapon manager. The manager goes on the
        // skeleton's own node because its Init looks for the Skeleton there, and its template
        // names are set before it is attached so that they are ready for its first use.
        var portrait = new HeroOutGameUI();
        var figure = Figure(null, 280).Ref(out FigureView view);
        portrait._figure = view;
        portrait._weaponManager = view.Skeleton.Node.Attach(
            new HeroWeaponManager
            {
                _templateSkin = "rifle",
                _slot = "Weapon_All/W04",
                _templateAttachment = "W04",
            }
        );
        s._heroUI = portrait;
        // The last child is an empty point at the centre, kept only as the place where
        // EvolutionSuccess sets off its burst.
        return Well(
                Stack(
                    Halo(Palette.Gold.WithAlpha(0.25f), 320),
                    figure.At(Anchor.Bottom, 0, -30).With(portrait),
                    Stars(0, 5, 34).Ref<StarsView>(out s._evolutionStars).At(Anchor.Bottom),
                    Gap(1).At(Anchor.Center).Ref(out s.evolutionParticle)
                )
            )
            .Size(290, 350);
    }

    /// <summary>
    /// The info button starts hidden until ReloadData shows it for an ally. The use button is
    /// stored twice, as label for its wording and as view for enabling it.
    /// </summary>
    static Node Numbers(HeroUIController s, Label[] gains) =>
        Column(
                6,
                Heading("", 44).LeftAligned().Ref<Label>(out s._txtHeroName),
                Row(
                        14,
                        Number("", 34).Ref<Label>(out s._txtLevel),
                        Tag("", Tone.Gold).Ref<Label>(out s._txtCP),
                        Spacer(),
                        IconButton("icons/info", Tone.Info, s.HeroInfoAction, InfoSize)
                            .Named("HeroInfo")
                            .Hidden()
                            .Ref(out s.btnInfo),
                        Button(Key("hero_use"), Tone.Gold, s.UsedHeroAction, ButtonSize.Small)
                            .Named("UseHero")
                            .Ref<Label>(out s.btnUsed)
                            .Ref<ButtonView>(out s._btnUseState)
                    )
                    .FillWidth(),
                Stat("damage", Key("damage"), out s.lblDamage, out gains[0]),
                Stat("fire-rate", Key("rate"), out s.lblAttachSpeed, out gains[1]),
                Stat("headshot", Key("crit"), out s.lblCrit, out gains[2]),
                Stat("armour", Key("armor"), out s.lblAmor, out gains[3]),
                Stat("health", Key("blood"), out s.lblBlood, out gains[4])
            )
            .Packed(Align.Start);

    /// <summary>A stat and, beside it, what the next level adds.</summary>
    static Node Stat(string icon, Wording name, out Label? value, out Label gain)
    {
        var row = StatRow($"stats/{icon}", name, bar: false).Ref(out StatView view);
        (value, gain) = (view.Value, view.Gain);
        return row;
    }

    static Node Slot(UpgradePopupControl popup, ItemType kind, Sprite empty, out ItemEquipController? slot)
    {
        // The tap passes on whatever item the slot holds at that moment, marked as worn.
        var s = new ItemEquipController
        {
            itemType = kind,
            tapped = tapped => popup.ShowItem(tapped.itemEquip, worn: true),
        };
        slot = s;
        return Cell(size: SlotSize)
            .Ref(out s.cell)
            .Holding(Icon(empty, SlotSize * 0.4f).Tinted(Palette.Dim).Ref(out s.emptyObj))
            .Named($"{kind}Slot")
            .With(s)
            .Tappable(s.Tap);
    }

    static Node SkillRow(UpgradePopupControl popup, out ListSkillUIController? row)
    {
        // Range(1, 3) gives the skill ids 1, 2 and 3, in the order of the cells.
        var list = new ListSkillUIController
        {
            listSkill = [.. Enumerable.Range(1, Skills).Select(place => new SkillUIController { skillID = place })],
        };
        row = list;
        // The popup's skillDetail is read now, so it must be set before the screen is built.
        foreach (var cell in list.listSkill)
            cell.popupSkillDetail = popup.skillDetail;
        return Row(10, list.listSkill.Select(SkillCell)).With(list);
    }

    static Node SkillCell(SkillUIController cell)
    {
        var tile = SkillTileLayout.Build(SkillSize, out cell.imgSkill, out var padlock, out var level);
        (cell.lockObj, cell.lblLevel) = (padlock, level);
        return tile.Named($"Skill{cell.skillID}").With(cell).Tappable(cell.SelectSkill);
    }
}

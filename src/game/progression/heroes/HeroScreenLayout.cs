namespace Quintar.Game.Progression.Heroes;

/// <summary>The hero screen of the upgrade popup: the hero beside its numbers, its gear and skills, then its level-up.</summary>
public static class HeroScreenLayout
{
    const float SlotSize = 150;
    const float SkillSize = 124;
    const int Skills = 3;

    public static Node Build(UpgradePopupControl popup, out HeroUIController screen)
    {
        var s = screen = new HeroUIController();
        var top = Row(20, Portrait(s), Numbers(s).Grow()).FillWidth();
        var gear = Row(
            14,
            Slot(popup, ItemType.Weapon, "icons/target", out s._itemEquipWeapon),
            Slot(popup, ItemType.Armor, "icons/shield", out s._itemEquipArmor),
            Slot(popup, ItemType.Artifact, "icons/sparkle", out s._itemEquipArtifact),
            Spacer(),
            SkillRow(popup, out s.listSkillUI)
        );
        var level = Stack(
            UpgradeHeroLayout.Build(out s.upgradeHeroController).Ref(out s.listBtnUpgrade),
            BuyArea(out s.heroPack).Ref(out s.listBtnBuy).Hidden()
        );
        return Column(16, top, gear.FillWidth(), level.FillWidth()).FillWidth().Named("HeroScreen").With(s);
    }

    static Node Portrait(HeroUIController s)
    {
        var portrait = new HeroOutGameUI();
        var figure = Figure(null, 290).Ref(out FigureView view);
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
        return Well(
                Stack(
                    Halo(Palette.Gold.WithAlpha(0.25f), 320),
                    figure.At(Anchor.Bottom, 0, -30).With(portrait),
                    Stars(0, 5, 34).Ref<StarsView>(out s._evolutionStars).At(Anchor.Bottom),
                    Gap(1).At(Anchor.Center).Ref(out s.evolutionParticle)
                )
            )
            .Size(300, 370);
    }

    static Node Numbers(HeroUIController s) =>
        Column(
                6,
                Heading("", 44).LeftAligned().Ref<Label>(out s._txtHeroName),
                Row(
                        14,
                        Number("", 34).Ref<Label>(out s._txtLevel),
                        Tag("", Tone.Gold).Ref<Label>(out s._txtCP),
                        Spacer(),
                        Button("Use", Tone.Gold, s.UsedHeroAction, ButtonSize.Small)
                            .Named("UseHero")
                            .Ref<Label>(out s.btnUsed)
                            .Ref<ButtonView>(out s._btnUseState)
                    )
                    .FillWidth(),
                Stat("damage", Key("damage"), out s.lblDamage),
                Stat("fire-rate", Key("rate"), out s.lblAttachSpeed),
                Stat("headshot", Key("crit"), out s.lblCrit),
                Stat("armour", Key("armor"), out s.lblAmor),
                Stat("health", Key("blood"), out s.lblBlood)
            )
            .Packed(Align.Start);

    static Node Stat(string icon, Wording name, out Label? value)
    {
        var row = StatRow($"stats/{icon}", name, bar: false).Ref(out StatView view);
        value = view.Value;
        view.Gain.Node.Parent?.SetActive(false);
        return row;
    }

    static Node Slot(UpgradePopupControl popup, ItemType kind, Sprite empty, out ItemEquipController? slot)
    {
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
        var list = new ListSkillUIController
        {
            listSkill = [.. Enumerable.Range(1, Skills).Select(place => new SkillUIController { skillID = place })],
        };
        row = list;
        foreach (var cell in list.listSkill)
            cell.popupSkillDetail = popup.skillDetail;
        return Row(10, list.listSkill.Select(SkillCell)).With(list);
    }

    static Node SkillCell(SkillUIController cell) =>
        Stack(
                Well().Fill(),
                Icon(null, SkillSize * 0.7f).Ref(out cell.imgSkill),
                Icon("icons/lock", SkillSize * 0.34f).At(Anchor.TopRight, -4, 4).Ref(out cell.lockObj).Hidden(),
                Number("", 26).At(Anchor.Bottom, 0, -6).Ref<Label>(out cell.lblLevel)
            )
            .Size(SkillSize)
            .Named($"Skill{cell.skillID}")
            .With(cell)
            .Tappable(cell.SelectSkill);

    static Node BuyArea(out HeroBuyArea? area)
    {
        var a = area = new HeroBuyArea();
        return Card(
                Row(
                    20,
                    Icon("icons/shop", 90),
                    Column(
                            4,
                            Heading("", 34).LeftAligned().Ref<Label>(out a.lblPackName),
                            DimText(Key("hero_pack_note"), 28).LeftAligned()
                        )
                        .Grow(),
                    Button("", Tone.Magic, a.GoToShop).Named("BuyHero").Ref<Label>(out a.lblPrice)
                ),
                Tone.Magic
            )
            .FillWidth()
            .With(a);
    }
}

/*
 * Builds the gun panel as a node tree and returns the WeaponDetailUI that runs it. While the tree
 * is built, each Ref call stores a node or view in a field of that behaviour, so the tree must be
 * complete before SetItemDetail is called. Actions and Wearer take the same object and fill their
 * share of its fields. The compact form changes sizes and leaves out the plates, with the same
 * parts and wiring.
 */
namespace Quintar.Game.Progression.Items;

/// <summary>The gun on its pedestal under its name, its three stat bars, and the buttons under them.</summary>
public static class WeaponDetailLayout
{
    const float StageHeight = 480;

    /// <summary>
    /// This cap is the same in both sizes, while the plate around it gets shorter when compact.
    /// </summary>
    const float KindWidth = 250;

    public static Node Build(out WeaponDetailUI panel, bool compact = false)
    {
        panel = new WeaponDetailUI();
        var p = panel;
        // The texts and the picture start empty here; SetItemDetail and ReloadWeaponData write
        // them. A compact stage is 480 * 0.52, about 250 high.
        var stage = Plate(
                "scenery/workshop",
                Picture("scenery/pedestal").At(Anchor.Bottom, 0, -4),
                ItemIcon(null, compact ? 260 : 440).Ref(out p.imgWeapon).Nudged(0, -10).Bobbing(),
                Tag("", Tone.Gold).At(Anchor.TopLeft, 20, compact ? 70 : 80).Ref<Label>(out p.lblRarity),
                Number("", compact ? 38 : 46).At(Anchor.BottomLeft, 24, -10).Ref<Label>(out p.lblLevel),
                // Right of the stars, in the narrow panel of the fusion too: a long kind shrinks.
                Heading("", 29).AtMostWide(KindWidth).At(Anchor.BottomRight, -24, -16).Ref<Label>(out p.lblItemType),
                Slab(Palette.Well, Stars(0, 5).Ref(out StarsView stars)).At(Anchor.Bottom, 0, 10),
                Gap(1).At(Anchor.Center).Ref(out p.upgradeParticle),
                Wearer(p).At(Anchor.TopRight, -20, compact ? 64 : 76)
            )
            .Height(compact ? StageHeight * 0.52f : StageHeight)
            .Margin(-10, -10, -10)
            .FillWidth();
        // The star view comes out of the plate expression above, so the star behaviour can only be
        // attached once that has run.
        p.itemStarUI = stage.Attach(new ItemStarUI(stars));

        var stats = Column(
            4,
            GameStatLayout.Build("damage", Key("damage"), out p.gameStatDamage),
            GameStatLayout.Build("fire-rate", Key("rate"), out p.gameStatFireRate),
            GameStatLayout.Build("headshot", Key("crit"), out p.gameStatCrit)
        );
        var detail = Column(compact ? 14 : 20, stage, stats.FillWidth(), Actions(p).FillWidth()).Ref(out p.detailObj);
        // The empty notice starts hidden in the same stack as the detail; SetItemDetail shows one
        // or the other by whether there is a gun.
        var empty = Column(24, Icon("icons/target", 160), DimText(Key("no_weapon")).Width(600))
            .Height(compact ? 420 : 640)
            .Hidden()
            .Ref(out p.emptyObj);
        // The ribbon hangs on the outer panel and not inside the detail, so hiding the detail
        // doesn't hide it; SetItemDetail switches it through ribbonObj.
        return Panel(Stack(detail.FillWidth(), empty), plates: !compact)
            .FillWidth()
            .Holding(
                Ribbon("", width: compact ? 560 : 640)
                    .Pinned(Anchor.Top, 0, -50)
                    .Ref<Label>(out p.lblName)
                    .Ref(out p.ribbonObj)
            )
            .Named("WeaponDetail")
            .With(p);
    }

    /// <summary>
    /// All four buttons are built at once, and ShowControls later decides which are seen. Upgrade
    /// and buy start with an empty price, which ReloadWeaponData fills.
    /// </summary>
    static Node Actions(WeaponDetailUI p) =>
        Row(
            12,
            Button(Key("upgrade"), Tone.Go, p.UpgradeAction, price: "")
                .Named("Upgrade")
                .Ref<ButtonView>(out p.btnUpgrade)
                .Grow(),
            Button(Key("fuse"), Tone.Info, p.FusionItem, icon: "icons/fuse")
                .Named("Fuse")
                .Ref<ButtonView>(out p.btnFusion),
            Button(Key("equip"), Tone.Gold, p.EquipAction).Named("Equip").Ref<ButtonView>(out p.btnEquip),
            Button(Key("buy"), Tone.Magic, p.BuyItemAction, price: "").Named("Buy").Ref<ButtonView>(out p.btnBuy)
        );

    /// <summary>
    /// Stays hidden until ShowWearer finds a main hero for the gun.
    /// </summary>
    static Node Wearer(WeaponDetailUI p) =>
        Slab(
                Palette.Well,
                Row(10, Icon(null, 56).Ref<Image>(out p.imgHeroPortrait), Heading("", 28).Ref<Label>(out p.lblHeroName))
            )
            .Hidden()
            .Ref(out p.imgHero);
}

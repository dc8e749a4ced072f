/*
 * Builds the fusion popup as a tree of nodes and wires it to the behaviours that run it. Build
 * makes a ListItemFusionUI first, fills its fields through out references while the slots, stat
 * preview, list and result view are put together, and attaches the behaviours to the popup's root
 * at the end. Slot and Cell build the two kinds of gun cell, each with its own ItemFusionUI for
 * the marks. The list and the result share one stack, and ListItemFusionUI shows one while it
 * hides the other.
 */
namespace Quintar.Game.Progression.Fusion;

/// <summary>The three places over the player's guns; after a fusion, the gun that came out of it.</summary>
public static class FusionPopupLayout
{
    const float SlotSize = 200;
    const float RevealSize = 620;

    public static readonly Template Template = new("FusionPopup", Build);

    static Node Build()
    {
        var fusion = new ListItemFusionUI { cellTemplate = new Template("FusionCell", Cell) };
        var close = new PopupItemFusionUI { fusion = fusion };
        var slots = Row(
            18,
            Slot(out fusion.itemFusion, fusion.RemoveItemFusion, "Main"),
            Icon("icons/plus", 60),
            Slot(out fusion.itemMaterial1, fusion.RemoveItemMaterial1, "First"),
            Slot(out fusion.itemMaterial2, fusion.RemoveItemMaterial2, "Second")
        );
        // Stays hidden until a gun takes the main slot, when ShowPreview fills in both stats.
        var preview = Column(
                4,
                GameStatLayout.Build("damage", Key("damage"), out fusion.gameStatDamage),
                GameStatLayout.Build("fire-rate", Key("rate"), out fusion.gameStatFireRate)
            )
            .FillWidth()
            .Hidden()
            .Ref(out fusion.itemFusionShortObj);
        var list = Column(
                18,
                slots,
                preview,
                DimText(Key("fusion_hint")).Width(800),
                Well(Scroller(Grid(4, 6).Ref(out fusion.listItemUI), 560)).FillWidth(),
                Row(
                    16,
                    Button(Key("clear"), Tone.Plain, fusion.CloseAction).Named("Clear"),
                    Button(Key("fuse"), Tone.Go, () => fusion.FusionAction(), ButtonSize.Large, "icons/fuse")
                        .Named("FuseNow")
                        .Hidden()
                        .Ref(out fusion.btnFusion)
                )
            )
            .FillWidth()
            .Ref(out fusion.listItemObj);
        // Has to exist before the result view is built, because the card, button, stage and marker
        // are written into its fields there.
        var reveal = fusion.reveal = new FusionReveal();
        var stage = Stack(SunRays(RevealSize), Picture(null).Size(RevealSize * 0.55f).Ref(out Image glow))
            .Size(RevealSize)
            .Named("FusionResult")
            .Hidden();
        // The continue button sits in a box of fixed height, so the column keeps its size while
        // FusionReveal has the button switched off.
        var result = Stack(
                Column(
                    18,
                    WeaponDetailLayout.Build(out fusion._newItemFusion, compact: true).Ref(out reveal.card),
                    Stack(
                            Button(Key("continue"), Tone.Go, fusion.BackToList)
                                .Named("Continue")
                                .Ref(out reveal.continueButton)
                        )
                        .Height(ButtonSize.Medium.Height)
                ),
                stage.Pinned(Anchor.Center).Ref(out reveal.stage),
                Gap(1).Pinned(Anchor.Center).Ref(out reveal.sparkleMarker)
            )
            .With(reveal)
            .Hidden()
            .Ref(out fusion.fusionObj);
        // FusionAction puts the fused gun's sprite into the images listed here, which is when the
        // picture built empty above gets its content.
        fusion.imgItem = [glow];
        return Popup(
                Key("fusion_title"),
                Stack(list, result),
                onClose: close.CloseAction,
                tone: Tone.Magic,
                width: 1040
            )
            .Named("FusionPopup")
            .With(fusion, close, new PopupController())
            .Hidden();
    }

    static Node Slot(out FusionSlot slot, Action remove, string name)
    {
        var s = slot = new FusionSlot();
        s.marks = new ItemFusionUI();
        var cell = WeaponUICellLayout.Build(SlotSize).Hidden().Ref(out s.cell);
        // The tapped cell is ignored, since remove is already bound to the one slot it empties.
        s.cell.Selected += _ => remove();
        var node = Stack(
                Kit.Cell(size: SlotSize).Ref(out s.emptyObj).Holding(Icon("icons/plus", 70).Pinned(Anchor.Center)),
                cell,
                Padlock(60).Pinned(Anchor.TopRight).Hidden().Ref(out s.marks.lockObj)
            )
            .Named(name)
            .With(s, s.marks);
        return node;
    }

    static Node Cell()
    {
        var node = WeaponUICellLayout.Build(200);
        var marks = new ItemFusionUI();
        node.Holding(
            Icon("icons/check", 80).Pinned(Anchor.Center).Hidden().Ref(out marks.selectObj),
            Padlock(70).Pinned(Anchor.Center).Hidden().Ref(out marks.lockObj)
        );
        // The marks must sit on the same node as the weapon cell: SelectITem and FusionSlot.Empty
        // look them up there, and without them a tap chooses nothing.
        return node.With(marks);
    }
}

/*
 * Builds the loot-box pane and binds its nodes to a PopupLootBoxInfo, which fills and switches
 * them later. Build makes the framed popup and gives it a controller; Body makes the content
 * alone, for any pane passed in. Body lays out two layers: the box with its contents and open
 * buttons, and over them a hidden stage that Reveal brings up for the prizes.
 */
namespace Quintar.Game.Economy.Lootbox;

/// <summary>The loot-box pane: the box over what it may hold, its open buttons, and the stage where the prizes land.</summary>
public static class PopupLootBoxInfoLayout
{
    public static readonly Template Template = new("PopupLootBoxInfo", Build);

    const int ContentCells = 12;
    /// <summary>
    /// Two openings of five fill these cells; Reveal gives no cell to a prize past the tenth.
    /// </summary>
    const int PrizeCells = 10;
    /// <summary>
    /// Ten prize cells make two rows of five. The contents grid takes one more per row, so its
    /// twelve cells make two rows of six.
    /// </summary>
    const int PerRow = 5;
    const float ContentSize = 120;
    const float PrizeSize = 140;
    const float BoxSize = 300;

    public static Node Build()
    {
        // The pane holds the same controller that is attached to the node, so ClosePopupReward
        // closes this popup. A pane given to Body without one skips that step.
        var pane = new PopupLootBoxInfo { popup = new PopupController() };
        return Popup(Key("lootbox_title"), Body(pane), pane.ClosePopupReward, tone: Tone.Gold)
            .Named("PopupLootBoxInfo")
            .With(pane, pane.popup)
            .Hidden();
    }

    /// <summary>The pane without its frame, for a popup that shows a box among other things.</summary>
    public static Node Body(PopupLootBoxInfo pane)
    {
        // Both lists must be filled before the trees below read them. Their lengths are also the
        // pane's limits: ShowListITem stops once these twelve cells are used.
        pane.listItemBonus = [.. Enumerable.Range(0, ContentCells).Select(_ => Prize(ContentSize))];
        pane.listItemRevice = [.. Enumerable.Range(0, PrizeCells).Select(_ => Prize(PrizeSize))];
        var info = Column(
            18,
            Stack(
                SunRays(BoxSize * 1.4f).Pulsing(0.05f),
                Icon(null, BoxSize).Ref<Image>(out pane.imgLootBox).Bobbing()
            ),
            Heading().Verbatim().Ref<Label>(out pane.lblName),
            Divider(Key("lootbox_may_hold")),
            Scroller(Grid(PerRow + 1, 12, pane.listItemBonus.Select(cell => cell.Node)), 360),
            DimText(size: 30).Verbatim().Ref<Label>(out pane.lblFreeInfo)
        );
        var close = Button(Key("claim"), Tone.Go, pane.ClosePopupReward, ButtonSize.Large)
            .Ref<Label>(out pane.langClaim)
            .Named("Done")
            .Ref(out pane.btnClose)
            .Hidden();
        // Reset hides this stage for a new box and Reveal shows it. The claim button sits inside,
        // and comes up only when the reveal has run to its end.
        var stage = Stack(
                // Wholly covers what the box may hold: the prizes that came are all there is to see.
                Plate(Sprite.White).Tinted(Palette.Night).Fill().Blocking(),
                Column(
                        20,
                        Stack(
                            SunRays(BoxSize * 1.6f).Pulsing(0.06f),
                            Icon(null, BoxSize).Ref<Image>(out pane.imgLootBoxOpen)
                        ),
                        Column(
                            14,
                            [
                                .. pane
                                    .listItemRevice.Chunk(PerRow)
                                    .Select(row => Row(14, row.Select(cell => cell.Node)).Packed(Align.Center)),
                            ]
                        ),
                        // Its room is kept while it is hidden, so that the prizes do not move when it comes.
                        Stack(close).Height(ButtonSize.Large.Height)
                    )
                    .At(Anchor.Center)
            )
            .Fill()
            .Named("Opening")
            .Ref(out pane.openLootBoxObj)
            .Hidden();
        // The order in btnOpen is fixed by the pane: 0 opens once, 1 opens five times, 2 is the
        // free opening. Only the first two have a view, as ShowOpenButtons writes a price for
        // those alone.
        var buttons = Row(
            24,
            Button(Key("lootbox_open_1"), Tone.Go, () => pane.OpenLootBox(LootBoxPrices.Single), price: "")
                .Named("Open1")
                .Ref(out pane.btnOpen[0])
                .Ref<ButtonView>(out pane.btnOpenView[0]),
            Button(Key("lootbox_open_5"), Tone.Gold, () => pane.OpenLootBox(LootBoxPrices.Five), price: "")
                .Named("Open5")
                .Ref(out pane.btnOpen[1])
                .Ref<ButtonView>(out pane.btnOpenView[1]),
            Button(Key("lootbox_free"), Tone.Go, pane.OpenFreeLootBox)
                .Named("OpenFree")
                .Ref(out pane.btnOpen[2])
                .Hidden()
        );
        // The stage comes after the column so that it lies on top. The fixed height keeps the
        // buttons' room when HideOpenButtons hides them all.
        return Stack(Column(24, info, Stack(buttons).Height(ButtonSize.Medium.Height)), stage);
    }

    static ItemBonusUI Prize(float size) => ItemBonusUILayout.Build(size).Need<ItemBonusUI>();
}

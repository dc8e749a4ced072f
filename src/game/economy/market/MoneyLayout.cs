namespace Quintar.Game.Economy.Market;

/// <summary>The gem packs: a grid of cells with the first-purchase badge, as the shell's popup or a Shop-tab section.</summary>
public static class MoneyLayout
{
    const float CellWidth = 250;
    const float SectionCellWidth = 235;

    /// <summary>The gem picture of each cell, growing with the pack.</summary>
    static readonly Sprite[] Pictures =
    [
        "packs/gems-6",
        "packs/gems-5",
        "packs/gems-2",
        "packs/no-ads",
        "packs/gems-5",
        "packs/gems-6",
        "packs/gems-4",
        "packs/gems-3",
        "packs/gems-1",
    ];

    public static Node BuildPopup()
    {
        var popup = new PopupController();
        return Popup(Key("gem_shop"), Scroller(Packs(3, CellWidth), 1180), onClose: popup.ClosePopup, tone: Tone.Magic)
            .Named("PopupMoney")
            .With(popup)
            .Hidden();
    }

    /// <summary>On the Shop tab, four to a row, so that the gems and the coin packs share one screen's height.</summary>
    public static Node BuildSection() =>
        Column(20, Divider(Key("gem_shop")), Packs(4, SectionCellWidth)).FillWidth().Named("GemPacks");

    static Node Packs(int columns, float cellWidth)
    {
        var shop = new MoneyController();
        var cells = Pictures.Select((picture, index) => Cell(shop, picture, index, cellWidth)).ToArray();
        shop.listITemIap = [.. cells.Select(cell => cell.Need<ItemIAPController>())];
        return Column(16, Tag(Key("first_purchase_x2"), Tone.Go, 30).Ref(out shop.lblX2Gem), Grid(columns, 16, cells))
            .Named("GemShop")
            .With(shop);
    }

    static Node Cell(MoneyController shop, Sprite picture, int index, float width)
    {
        var cell = new ItemIAPController();
        var face = Plate(
                KitArt.Card(Tone.Magic),
                Column(
                        8,
                        Stack(
                            Icon(picture, 150),
                            Tag("", Tone.Danger, 24).Ref<Label>(out cell.lblSale).Pinned(Anchor.TopRight, -8, -8)
                        ),
                        BodyText("", 28).Ref<Label>(out cell.lblAmount),
                        Button("", Tone.Go, () => shop.BuyITem(index), ButtonSize.Small)
                            .Named("Buy")
                            .Ref<Label>(out cell.lblMoney)
                    )
                    .Pad(14, 16)
            )
            .Width(width)
            .Named($"GemPack{index}")
            .With(cell);
        return face;
    }
}

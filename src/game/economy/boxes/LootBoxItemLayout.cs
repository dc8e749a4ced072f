/*
 * Builds the card of one loot box together with the LootBoxItemUI that drives it. Views are bound
 * into the cell's fields as they are made, and taps call the cell's methods. The free button and
 * the four price buttons start hidden; the cell shows the right ones once it has a box. The cell
 * reaches its views through null checks, so a view left unbound here fails silently instead of
 * throwing.
 */
namespace Quintar.Game.Economy.Boxes;

/// <summary>
/// A loot box's card: the picture, with the free opening over it where it has one, beside the name and the buttons
/// for one and five.
/// </summary>
public static class LootBoxItemLayout
{
    const float CellWidth = 580;

    public static Node Build(LootBoxItemUI.LootBoxType type = LootBoxItemUI.LootBoxType.Other, string name = "LootBox")
    {
        var cell = new LootBoxItemUI { curLootboxType = type };
        var picture = Stack(
                Halo(Palette.Gold.WithAlpha(0.3f), 200).At(Anchor.Top, 0, -25),
                Icon(null, 150)
                    .Bind(out cell.imgLootBox)
                    .Bobbing()
                    .Tappable(cell.LootBoxInfo)
                    .Named("Info")
                    .At(Anchor.Top),
                Button(Key("FREE"), Tone.Go, cell.OpenFreeLootBox, ButtonSize.Small)
                    .Named("Free")
                    .Ref(out cell.btnFree)
                    .Pinned(Anchor.Bottom, 0, 10)
                    .Hidden()
            )
            .Size(170, 210);
        return Card(
                Row(
                    16,
                    picture,
                    Column(
                            8,
                            Heading("", 34).LeftAligned().Verbatim().Bind(out cell.lblName).FillWidth(),
                            DimText("", 26).LeftAligned().Verbatim().Bind(out cell.lblTime).FillWidth(),
                            Price(cell, 1, "icons/coin", Tone.Gold, out cell.CoinsObj, out cell._txtCoinCost),
                            Price(cell, 1, "icons/gem", Tone.Magic, out cell.gemObj, out cell._txtGemCost),
                            Price(cell, 5, "icons/coin", Tone.Gold, out cell.coinX10Obj, out cell._txtCoinCostx10),
                            Price(cell, 5, "icons/gem", Tone.Magic, out cell.gemX10Obj, out cell._txtGemCostx10)
                        )
                        .Packed(Align.Start)
                        .Grow()
                ),
                Tone.Plain
            )
            .Width(CellWidth)
            .FillHeight()
            .Named(name)
            .With(cell);
    }

    /// <summary>
    /// Makes one price button and hands back its node and price label, so that the cell can show
    /// the button and fill in the price later. The tone also picks the name: a count of 5 with
    /// Tone.Magic gives "Open5Gem", any other tone "Open5Coin". The text key and the cell fields
    /// with x10 in their names belong to the button that opens five.
    /// </summary>
    static Node Price(LootBoxItemUI cell, int count, Sprite currency, Tone tone, out Node? group, out Label? price)
    {
        var button = Button(
                Key(count == 1 ? "open_x1_box" : "open_x10_box"),
                tone,
                () => cell.OpenLootBox(count),
                ButtonSize.Small,
                price: ""
            )
            .Named($"Open{count}{(tone == Tone.Magic ? "Gem" : "Coin")}");
        group = button;
        price = button.Get<ButtonView>()?.Price;
        button.Get<ButtonView>()?.Icon.Sprite = currency;
        return button.Hidden();
    }
}

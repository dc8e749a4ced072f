/*
 * Builds the treasure section around one TreasureShopUI, which receives the progress views, the
 * crate buttons and their check marks, and the box cards. One card is made at once and the page
 * gets a cloneCell function to make more, so the number of boxes need not be known here. Each card
 * holds a reference back to the page, which lets an opening refresh the crates. Cards stay blank
 * until they are given a box through SetTreasureData.
 */
namespace Quintar.Game.Economy.Boxes;

/// <summary>The treasure section: the bar of openings with its four crates, and a card for every box, side by side.</summary>
public static class TreasureShopLayout
{
    public const int Order = 15;
    const int Crates = 4;
    const float CellWidth = 520;

    public static Node Build()
    {
        var page = new TreasureShopUI();
        var cells = Row(20);
        cells.Add(Pack(page));
        // The first card is registered here, since cloneCell only adds its card to the row and
        // returns it; listing that card is left to the caller.
        page.listTreasurePack.Add(cells.Children[0].Need<TreasurePackUI>());
        page.cloneCell = () =>
        {
            var cell = Pack(page);
            cells.Add(cell);
            return cell.Need<TreasurePackUI>();
        };
        var crates = Row(18);
        for (int crate = 1; crate <= Crates; crate++)
        {
            // The copy matters: a for loop has one shared variable, so tap handlers that captured
            // crate itself would all see 5 after the loop.
            int id = crate;
            crates.Add(
                Stack(
                    Button($"{crate * 5}", Tone.Gold, () => page.OpenFreeCrate(id), ButtonSize.Small, "boxes/wooden")
                        .Named($"Crate{crate}")
                        .Ref(out ButtonView button),
                    Icon("icons/check", 56).Pinned(Anchor.TopRight, 8, -8).Ref(out Node claimed).Hidden()
                )
            );
            // Both lists grow in step, so index 0 in each belongs to crate 1, while OpenFreeCrate
            // receives the number counted from 1.
            page.listTreasuaFree.Add(button);
            page.iconClaims.Add(claimed);
        }
        return Column(
                20,
                Divider(Key("shop_treasure")),
                Card(
                    Column(
                        14,
                        Row(
                            16,
                            Heading(Key("treasure_progress"), 34).LeftAligned().Grow(),
                            Number("", 34).Verbatim().Bind(out page.lblNumbOpen)
                        ),
                        Bar(Tone.Gold).Bind(out page.imgProgress),
                        crates
                    ),
                    Tone.Gold
                ),
                Scroll(cells.Pad(0, 4), sideways: true).FillWidth()
            )
            .FillWidth()
            .Named("Treasure")
            .With(page);
    }

    /// <summary>
    /// Makes a card and its TreasurePackUI, with the page set before any view can be tapped. The
    /// key row starts hidden and appears only when ShowKeys finds a key for the box.
    /// </summary>
    static Node Pack(TreasureShopUI page)
    {
        var cell = new TreasurePackUI { treasureShopUI = page };
        return Card(
                Column(
                    12,
                    Row(
                        16,
                        Icon(null, 110).Bind(out cell.imgTreasure),
                        Column(
                                8,
                                Heading("", 34).LeftAligned().Verbatim().Bind(out cell.lblName).FillWidth(),
                                Row(
                                        8,
                                        Icon(null, 48).Bind(out cell.imgKey),
                                        Number("", 30).Verbatim().Bind(out cell.lblNumKey),
                                        Button(
                                                Key("treasure_use_key"),
                                                Tone.Info,
                                                cell.OpenTreasureByKey,
                                                ButtonSize.Small
                                            )
                                            .Named("UseKey")
                                    )
                                    .Ref(out cell.numbKeyObj)
                                    .Hidden()
                            )
                            .Grow()
                    ),
                    Row(
                        12,
                        Buy(cell, 1, out cell.imgX1Currency, out cell.lblX1Price),
                        Buy(cell, 5, out cell.imgX5Currency, out cell.lblX5Price)
                    )
                )
            )
            .Width(CellWidth)
            .FillHeight()
            .Named("TreasurePack")
            .With(cell);
    }

    /// <summary>
    /// Makes the button for one count and returns its icon and price label through the out
    /// parameters, for the card to fill. The count is fixed in the tap handler, so it must be one
    /// that OpenTreasure has a price for.
    /// </summary>
    static Node Buy(TreasurePackUI cell, int count, out Image? currency, out Label? price)
    {
        var button = Button(Phrases.Times(count), Tone.Go, () => cell.OpenTreasure(count), ButtonSize.Small, price: "")
            .Named($"Buy{count}");
        var view = button.Need<ButtonView>();
        (currency, price) = (view.Icon, view.Price);
        // The icon is on from the start; SetTreasureData turns it off again for a box sold for
        // real money.
        view.Icon.Node.SetActive(true);
        return button;
    }
}

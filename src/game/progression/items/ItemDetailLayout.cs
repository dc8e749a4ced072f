/*
 * Builds an item's detail panel and hands back its controller through the out parameter. From top
 * to bottom it stacks the picture with its words, the stat sheet, the stages that drop a material,
 * and the buttons. Sheet and stages are both always built; ItemDetailUIController shows one or the
 * other by the item's kind.
 */
namespace Quintar.Game.Progression.Items;

/// <summary>An item's detail: the cell and its words, the stat sheet or the stages that drop it, and its buttons.</summary>
public static class ItemDetailLayout
{
    /// <summary>
    /// One line for the headline stat and five for the others.
    /// </summary>
    const int StatLines = 6;
    const int StageLines = 4;

    public static Node Build(out ItemDetailUIController panel)
    {
        var p = panel = new ItemDetailUIController();
        var about = Row(
            28,
            Cell(size: 230).Ref<CellView>(out p.imgItems),
            Column(
                    6,
                    Heading("", 42).LeftAligned().Ref<Label>(out p.lblItemName),
                    BodyText("").LeftAligned().Ref<Label>(out p.lblRare),
                    Row(16, Number("", 34).Ref<Label>(out p.lvlLevel), DimText("").Ref<Label>(out p.lblHeroType))
                        .Packed(Align.Start),
                    DimText("", 28).LeftAligned().Ref<Label>(out p.lblItemDes)
                )
                .Grow()
        );
        // The line controllers are made before the sheet, since the sheet turns each of them into
        // a row through Line.
        p.gameItemDetail = new GameItemDetail
        {
            listItemLineUI = [.. Enumerable.Range(0, StatLines).Select(_ => new ItemLineUI())],
        };
        var sheet = Column(4, p.gameItemDetail.listItemLineUI.Select(Line)).With(p.gameItemDetail).Ref(out p.detailObj);
        var collect = MapCollectLayout.Build(StageLines, out p.mapCollect).Ref(out p.mapCollectOBj).Hidden();
        var buttons = Column(
                12,
                BodyText("").Ref<Label>(out p.lblEquip),
                ItemUpgradeLayout.Build(out p._itemUpgrade),
                Row(
                    12,
                    Button(Key("equip"), Tone.Gold, p.EquipAction).Named("Equip").Ref<ButtonView>(out p.btnEquip),
                    Button(Key("sell"), Tone.Danger, p.SellItemAction, price: "")
                        .Named("Sell")
                        .Ref(out p.btnSell)
                        .Ref(out ButtonView sell)
                )
            )
            .Ref(out p.btnObj);
        // The sell button is kept in two forms: as a node to show or hide, and as a ButtonView
        // whose price label ShowPrice writes to.
        p.lblSellMoney = sell.Price;
        return Column(24, about.FillWidth(), sheet.FillWidth(), collect.FillWidth(), buttons).With(p);
    }

    /// <summary>
    /// A row without icon, name or bar; SetItemLineData supplies the text later.
    /// </summary>
    static Node Line(ItemLineUI line) => StatRow(null, "", bar: false).Ref(out line.line).With(line);
}

/*
 * Builds one blank day cell and binds its parts to a new DailyBonusItemUI, which the calendars
 * fetch from the node and fill. Both marks start hidden until a setter shows them.
 */
namespace Quintar.Game.Economy.Gifts;

/// <summary>A calendar day: its number, its gift's picture and amount, and the claimed and claimable marks.</summary>
public static class DayCellLayout
{
    public const float Size = 180;

    public static Node Build(string name = "Day", float size = Size)
    {
        var day = new DailyBonusItemUI();
        // The halo is wider than the cell so that its glow shows around the edge: at size 150 it
        // measures 255, and the check mark 67.5.
        var node = Column(
                4,
                DimText("", 26).Verbatim().Bind(out day.lblDay),
                Stack(
                        Halo(Palette.Gold.WithAlpha(0.95f), size * 1.7f)
                            .Pulsing(0.12f, 0.8f)
                            .Ref(out day.canCollectObj)
                            .Hidden(),
                        Cell(size: size).Ref(out CellView cell),
                        Icon("icons/check", size * 0.45f).Pinned(Anchor.Center).Ref(out day.hasCollectObj).Hidden()
                    )
                    .Size(size),
                Number("", 30).Verbatim().Bind(out day.lblNumbItem),
                DimText("", 24).Width(size * 1.1f).Verbatim().Bind(out day.lblItemName)
            )
            .Named(name)
            .With(day);
        (day.imgItem, day._imgBG) = (cell.Picture, cell.Background);
        return node;
    }
}

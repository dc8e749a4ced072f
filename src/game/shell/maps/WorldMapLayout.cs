/*
 * Builds the page on which the player picks a zone. Build makes one selector cell for each zone,
 * gives them to a single MapListUI and attaches that behaviour to the finished column. ZoneCard
 * draws a cell's card and writes its labels, picture, padlock and button back into the cell
 * through Ref, so that the cell can update them later. The cells share the one zone map that is
 * passed in.
 */
namespace Quintar.Game.Shell.Maps;

/// <summary>The battle tab: the ten zone cards side by side, the one in the middle largest, and Play below.</summary>
public static class WorldMapLayout
{
    const float CardWidth = 740;
    const float PictureHeight = 780;

    public static Node Build(MapZoneUI zoneMap)
    {
        var world = new MapListUI();
        world.mapCell =
        [
            .. Enumerable
                .Range(1, MapRules.Zones)
                .Select(zone => new MapSelectorCell { zoneID = zone, mapZoneUI = zoneMap }),
        ];
        // Padding on both sides lets the first and the last card reach the middle of the screen.
        // On a canvas 1000 wide, for example, each side would get (1000 - 740) / 2 = 130.
        float side = (Canvas.Width - CardWidth) / 2;
        // Built ahead of the column, because PageDots below reads world._worldScroll, which Ref
        // sets here.
        var cards = Scroll(Row(0, world.mapCell.Select(ZoneCard)).Pad(side, 0), sideways: true)
            .Named("WorldMap")
            .Size(Canvas.Width, PictureHeight + 230)
            .Ref(out world._worldScroll);
        return Column(
                18,
                cards,
                Button(Key("play"), Tone.Gold, world.PlayCentred, ButtonSize.Large).Named("Play"),
                PageDots(world._worldScroll)
            )
            .FillWidth()
            .Named("WorldMapPage")
            .With(world);
    }

    static Node ZoneCard(MapSelectorCell cell)
    {
        // The top margin of 110 leaves room for the tag and ribbon, which are pinned 70 above the
        // card's edge.
        var face = Stack(
                Card(
                    Column(
                        10,
                        Picture(MapSprites.Card(cell.zoneID))
                            .Size(CardWidth - 60, PictureHeight - 40)
                            .Ref(out cell.imgMap),
                        Row(
                            28,
                            Well(Amount("icons/flag", "", 40).Ref(out cell.lblStage)).Width(290),
                            Well(Amount("icons/star", "", 40).Ref(out cell.lblTotalStar)).Width(290)
                        )
                    ),
                    Tone.Plain
                ),
                Column(
                        -8,
                        Tag(Lang.Format("zone_tag", cell.zoneID), Tone.Info),
                        Ribbon(width: CardWidth + 40).Ref(out cell.lblName)
                    )
                    .Pinned(Anchor.Top, 0, -70),
                Padlock(220).Ref(out cell.lockObj).Pinned(Anchor.Center).Hidden()
            )
            .Margin(top: 110)
            .Ref(out cell._imgBG);
        return Stack(face).Width(CardWidth).Named($"Zone{cell.zoneID}").With(cell).Tappable().Ref(out cell.btnSelect);
    }
}

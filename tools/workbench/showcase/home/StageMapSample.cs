/*
 * Builds a page of four zones, each a picture with its stage numbers laid over it, and hands its
 * parts to a MapController. Build passes one dictionary through the Zone calls, and each of them
 * leaves its layer of labels there, so that the controller can be given the layers once the column
 * exists.
 */
namespace Quintar.Workbench.Showcase.Home;

/// <summary>The stage map: the zones' pictures one above another, scrolled to the player's stage.</summary>
static class StageMapSample
{
    public static Node Build()
    {
        var map = new MapController();
        var spotsOfZone = new Dictionary<int, Node>();
        var zones = Enumerable.Range(1, 4).Reverse().Select(zone => Zone(zone, spotsOfZone)).ToList();
        var content = Column(0, zones).Ref(out map.contentPanel);
        var window = Scroll(content).Size(Canvas.Width, 1800).Ref(out map.scrollRect);
        // Relies on the ToList above: it runs the Zone calls that fill the dictionary. The column
        // goes from zone 4 down to 1, but this list goes up, so index 0 is zone 1.
        map.listStageMap = [.. Enumerable.Range(1, 4).Select(zone => spotsOfZone[zone])];
        return window.Named("StageMap").With(map).At(Anchor.Center);
    }

    static Node Zone(int zone, Dictionary<int, Node> spotsOfZone)
    {
        var stages = Stack(
                ZoneMapLayout.Spots.Select(
                    (spot, stage) =>
                        Number($"{LevelModel.NumberOf(zone, stage + 1)}", 44)
                            .Pinned(Anchor.TopLeft, spot.X - 30, spot.Y - 25)
                )
            )
            .Fill();
        spotsOfZone[zone] = stages;
        return Stack(Picture(MapSprites.Map(zone)).Size(960, 1300), stages).Size(960, 1300);
    }
}

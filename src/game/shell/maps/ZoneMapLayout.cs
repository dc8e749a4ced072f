/*
 * Builds the popup that shows one zone as a road with a button at each clearing. Build makes a
 * MapLevel for each entry of Spots, joins neighbours with Line, puts a button on each with Level,
 * and wires the lot to a MapZoneUI. That behaviour later finds the MapLevels below
 * levelMapsTranform and refills them, so the nodes are built once and reused for other zones.
 */
namespace Quintar.Game.Shell.Maps;

/// <summary>One zone's map, its ten levels on the clearings along the road, and the way to the list of its levels.</summary>
public static class ZoneMapLayout
{
    const float MapWidth = 960;
    const float MapHeight = 1300;
    const float ButtonSize = 132;
    const float LineThickness = 14;

    /// <summary>The clearings of every zone's map, stage 1 at the foot.</summary>
    public static readonly Vector2[] Spots =
    [
        new(200, 1170),
        new(480, 1120),
        new(760, 1040),
        new(620, 860),
        new(330, 810),
        new(170, 620),
        new(440, 530),
        new(750, 510),
        new(700, 300),
        new(400, 170),
    ];

    public static Node Build(LevelController levelList)
    {
        var zone = new MapZoneUI { levelList = levelList };
        var popup = new PopupController();
        // ToArray matters: the lines and the buttons must get the same MapLevel objects, and a
        // lazy query would make new ones each time it is run.
        var levels = Spots.Select((spot, index) => new MapLevel { _level = index + 1 }).ToArray();
        // The index restarts at 0 after Skip, so level 2 gets the line from Spots[0] to Spots[1].
        // A line belongs to the level it leads to, and level 1 has none.
        var lines = levels.Skip(1).Select((level, index) => Line(Spots[index], Spots[index + 1], level));
        var map = Stack([
                Picture(MapSprites.Map(1)).Size(MapWidth, MapHeight).Ref(out zone.imgMap),
                .. lines,
                .. levels.Select((level, index) => Level(level, Spots[index])),
            ])
            .Size(MapWidth, MapHeight)
            .Ref(out zone.levelMapsTranform);
        var body = Column(
            0,
            Stack(
                map,
                Ribbon("", Tone.Go).Ref(out zone.lblMapName).Pinned(Anchor.Top, 0, -20),
                CloseButton(zone.ClosePopup).Pinned(Anchor.TopRight, 20, 10)
            ),
            Button(Key("zone_levels"), Tone.Info, zone.ShowLevelList, icon: "icons/list")
                .Named("Levels")
                .Margin(top: 16)
        );
        return Overlay(body).Named("ZoneMap").With(zone, popup, new HomePopupLink()).Hidden();
    }

    static Node Level(MapLevel level, Vector2 spot)
    {
        var button = RoundButton(null!, "", onClick: null, tone: Tone.Info, size: ButtonSize).Ref(out level._button);
        // Taken before the stars are added, so that the first image found is the button's own and
        // not a star.
        level._imgBG = button.GetAllBelow<Image>()[0];
        var stars = Row(0, Enumerable.Range(0, 3).Select(_ => Icon("icons/star-empty", 40)));
        level._imgStars = [.. stars.Children.Select(star => star.Need<Image>())];
        // The number and the stars are the button's own face.
        button.Holding(
            Number("", 48).Ref(out level._txtLevel).Pinned(Anchor.Center, 0, -6),
            stars.Pinned(Anchor.Bottom, 0, -4)
        );
        // A spot is the centre of its button, so half the size comes off: (200, 1170) puts the
        // corner at (134, 1104).
        return Stack(button)
            .Size(ButtonSize)
            .Named($"Level{level._level}")
            .With(level)
            .Pinned(Anchor.TopLeft, spot.X - ButtonSize / 2, spot.Y - ButtonSize / 2);
    }

    static Node Line(Vector2 from, Vector2 to, MapLevel level)
    {
        var line = new MapLineUI();
        level.levelLine = line;
        // The plate is laid flat with its centre on the midpoint, then turned. From (200, 1170) to
        // (480, 1120) the middle is (340, 1145), the length about 284 and the turn about 10
        // degrees. The angle is negated because Y grows downwards here.
        var middle = (from + to) / 2;
        var along = to - from;
        float length = along.Length();
        return Plate(Sprite.White, Picture(Sprite.White, Palette.Gold).Fill().Hidden())
            .Tinted(Palette.Ink.WithAlpha(0.35f))
            .Ref(out line.baseLine)
            .Size(length, LineThickness)
            .Turned(-MathF.Atan2(along.Y, along.X) * 180 / MathF.PI)
            .Pinned(Anchor.TopLeft, middle.X - length / 2, middle.Y - LineThickness / 2)
            .With(line);
    }
}

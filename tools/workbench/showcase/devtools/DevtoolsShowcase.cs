/*
 * Registers scenes for the testers' tools in two ways. Some are scripts that drive the running
 * game through its cheat panel, and the rest build a bare screen around a single component. The
 * demo components report through a log, so the swipe and database scenes put a DemoLogView beside
 * them to make the result visible.
 */
using Quintar.Game.Devtools.Debug;
using Quintar.Game.Devtools.Demos;
using Quintar.Workbench.Driving;

namespace Quintar.Workbench.Showcase.Devtools;

/// <summary>The testers' tools: the cheat panel, the debug scene, the battle's counters and the demo components.</summary>
sealed class DevtoolsShowcase : IShowcase
{
    /// <summary>
    /// Opens the home screen from the middle save, with dev given first. It ends without a line
    /// break, so each script that goes on from it must begin with one.
    /// </summary>
    const string AtHome = """
        dev
        save middle
        until Splash/Start
        wait 5
        tap Splash/Start
        until WorldMap
        wait 1
        """;

    public IEnumerable<Entry> Entries =>
        [
            Entry.Played("devtools/cheat-panel", AtHome + "\ntap Cheat\nwait 1"),
            Entry.Played(
                "devtools/debug-scene",
                AtHome + "\ntap Cheat\ntap cheat_debug_scene\nuntil DebugScene\nwait 5"
            ),
            Entry.Played(
                "devtools/battle-counters",
                "dev\nshow battle/start\nwait 2\ntap Cheat\ntap cheat_dps\ntap cheat_frame_time\ntap Close\nwait 6"
            ),
            Entry.Of("devtools/frame-time", FPSDisplayLayout.Build, seconds: 1),
            new("devtools/swipe", Swipe),
            Entry.Of("devtools/curve", Curve),
            Entry.Of("devtools/weapon-test", WeaponTest, seconds: 1),
            new("devtools/database", Database),
            new("devtools/capture", Capture),
        ];

    static void Swipe(Driver game)
    {
        game.Prepare();
        Stage.Add(
            Screen(
                0,
                Backdrop(),
                Column(
                        30,
                        Card(Title("Swipe here").Pad(120)).Size(900, 700).Named("SwipeArea").With(new SwipeDirection()),
                        DemoLogView.Build()
                    )
                    .Pad(40)
                    .At(Anchor.Top, 0, 100)
            )
        );
        game.Wait(0.3f);
        // Goes 500 across and only 150 along the other axis, so the swipe is mainly sideways; both
        // ends are meant to fall on the card.
        game.Drag(new Vector2(300, 500), new Vector2(800, 350));
        game.Wait(0.3f);
    }

    /// <summary>A curve through five anchors on the bare field, drawn once.</summary>
    static Node Curve()
    {
        var anchors = new[] { (-4f, -6f), (-2f, 3f), (1f, -2f), (3f, 6f), (4.5f, 0f) }
            .Select(point => new Node("Anchor").Placed(point.Item1, point.Item2))
            .ToArray();
        // The same five nodes are held as children and handed over as the curve's points, so
        // moving an anchor's coordinates above is enough to reshape the curve.
        return new Node("CurveDemo")
            .Holding(anchors)
            .With(
                new DemoCurve
                {
                    _rectPoints = anchors,
                    lineTex = Sprite.White,
                    segments = 25,
                }
            );
    }

    static Node WeaponTest()
    {
        var figure = Figure("heroes/rambo-front", 700).Ref(out FigureView view);
        // Both weapon components go on the skeleton's own node, not on the figure around it; the
        // manager names the skin, slot and attachment, and the testing component brings the gun to
        // try.
        view.Skeleton.Node.Attach(
            new HeroWeaponManager
            {
                _templateSkin = "rifle",
                _slot = "Weapon_All/W04",
                _templateAttachment = "W04",
            }
        );
        view.Skeleton.Node.Attach(new HeroWeaponTesting { _asset = new EquipAsset(EquipType.Bow, "guns/buzzsaw") });
        return Screen(0, Backdrop(), figure.At(Anchor.Center));
    }

    static void Database(Driver game)
    {
        game.Prepare();
        // The component sits on the screen itself and has no view of its own here, so the log is
        // the only thing to read.
        Stage.Add(Screen(0, Backdrop(), DemoLogView.Build().At(Anchor.Top, 0, 100)).With(new ExitDatabase()));
        game.Wait(0.5f);
    }

    static void Capture(Driver game)
    {
        game.Prepare();
        // Made before the layout, because the button needs its method and the label and image are
        // stored in its fields; it joins the screen only after both are set.
        var capture = new TestCapture();
        Stage.Add(
            Screen(
                    0,
                    Backdrop(),
                    Column(
                            30,
                            Figure("heroes/knight-front", 500),
                            Number("", 36).Ref<Label>(out capture._textTime),
                            Button("Capture", Tone.Go, capture.CaptureOrClose).Named("Capture")
                        )
                        .At(Anchor.Center),
                    Picture(null)
                        .Pinned(Anchor.TopRight, -20, 300)
                        .Size(324, 576)
                        .Ref<Image>(out capture._image)
                        .Hidden()
                )
                .With(capture)
        );
        game.Wait(0.5f);
        // The picture starts hidden and empty, so the scene taps the button once and waits, to end
        // on the state after a capture.
        game.Tap("Capture");
        game.Wait(0.5f);
    }
}

/*
 * Turns the table of barrier kinds into templates, field nodes and buttons, all linked through one
 * InGameSupportManager. Field gives the manager its marker and the battle its standing barriers;
 * Buttons gives the manager one BarrierInGameUI per kind. A press on a button asks the manager to
 * show the marker, which holds both templates. Table order matters, as ghosts, templates and
 * buttons are matched by position, while the rest of the game uses the id, which starts at 1.
 */
namespace Quintar.Game.Heroes.Support.Barrier;

/// <summary>
/// The two barrier kinds: their buttons at the left of the battle screen, the marker that places them, and the
/// barriers themselves, two of which may already stand before the wall when a battle begins.
/// </summary>
public static class BarrierLayout
{
    const float ButtonSize = 124;
    const float MarkerAlpha = 0.6f;
    static readonly Vector2 area = new(3.2f, 1.2f);
    static readonly Vector2 areaOffset = new(0, -0.7f);
    const float StandingY = -2.4f;
    const float StandingX = 2.6f;

    /// <summary>What a designer sets for each kind: its picture, its prices and the level that opens it.</summary>
    sealed record Kind(int id, string art, string name, int coins, int gems, int levelUnlock);

    /// <summary>
    /// The coin price is a base that grows with the barriers already paid for, and gems take over
    /// at every even count from 2. Wood thus costs 150 coins, 300 coins, 20 gems, 600 coins, then
    /// 20 gems again.
    /// </summary>
    static readonly Kind[] kinds =
    [
        new(1, "barrier-wood", "barrier_wood", coins: 150, gems: 20, levelUnlock: 2),
        new(2, "barrier-steel", "barrier_steel", coins: 400, gems: 40, levelUnlock: 8),
    ];

    /// <summary>
    /// Static fields initialise in textual order, so the templates must stay below the table they
    /// index.
    /// </summary>
    public static readonly Template<BarrierControl> Wood = Barrier(kinds[0]);
    public static readonly Template<BarrierControl> Steel = Barrier(kinds[1]);

    /// <summary>
    /// The same mapping serves airdrops granted outside a battle, so a barrier won there lands in
    /// the stock this button reads.
    /// </summary>
    public static int SkillIdOf(int barrierID) => SkillManager.BarrierStockOf(barrierID);

    /// <summary>The marker, and the barriers that may stand from the start; the battle decides which do.</summary>
    public static Node Field(InGameSupportManager manager, GamePlayController battle)
    {
        var marker = new BarrierTemdUI
        {
            barrier1 = Wood,
            barrier2 = Steel,
            inGameSupportManager = manager,
        };
        manager.barrierTemd = marker;
        // These nodes are both listed with the battle and held by the field below, so the battle
        // switches the very barriers on screen.
        var standing = new[] { Wood.Build().Placed(-StandingX, StandingY), Steel.Build().Placed(StandingX, StandingY) };
        battle.listBarrier.AddRange(standing);
        return new Node("BarrierField")
            .With(manager)
            .Holding([
                new Node("BarrierMarker")
                    .With(marker)
                    .Holding(Ghost(kinds[0]).Ref(out marker.imgBarrier1), Ghost(kinds[1]).Ref(out marker.imgBarrier2))
                    .Hidden(),
                .. standing,
            ]);
    }

    public static Node Buttons(InGameSupportManager manager)
    {
        // Filled before the column is built, so that each button node wraps the instance the
        // manager holds, paired with its kind by index.
        manager.listBarrier =
        [
            .. kinds.Select(kind => new BarrierInGameUI
            {
                barrierID = kind.id,
                skillID = SkillIdOf(kind.id),
                coinsPrice = kind.coins,
                gemPrize = kind.gems,
                levelUnlock = kind.levelUnlock,
                inGameSupportManager = manager,
                video = new RewardedVideoOffer(),
            }),
        ];
        return Column(22, manager.listBarrier.Select((ui, i) => Button(ui, kinds[i])));
    }

    static Node Button(BarrierInGameUI ui, Kind kind)
    {
        var button = RoundButton($"consumables/{kind.art}", Key(kind.name), size: ButtonSize).Ref(out ButtonView press);
        // The marker builds on the next release, so the button acts on the press itself.
        press.FiresOnPress = true;
        press.Clicked += ui.ShowBarrier;
        // UpgradeSkillData picks what shows: the badge with stock, a coin or gem tag without, and
        // only the padlock over the button while locked.
        return Column(
                6,
                Stack(
                    button,
                    Badge("0").Pinned(Anchor.TopRight, 6, -6).Ref(out ui.numbSkillObj).Hidden(),
                    Stack(Padlock(56), Number("", 28).Pinned(Anchor.Bottom, 0, 4))
                        .Pinned(Anchor.Center)
                        .With(new Hint())
                        .Ref(out ui.lockObj)
                        .Hidden()
                ),
                Stack(Tag("", Tone.Gold).Ref(out ui.btnUsedCoins), Tag("", Tone.Magic).Ref(out ui.btnUsedGem).Hidden())
                    .Ref(out ui.btnObj),
                IconButton("icons/video", Tone.Gold, ui.UsedSkillAds, size: 72).Named("Video").Ref(out ui.btnVideos)
            )
            .Named($"Barrier{kind.id}")
            .With(ui, ui.video!)
            .Configure(() =>
            {
                // The badge and the gem tag are hidden by now, so the search has to include
                // inactive nodes.
                ui.lblNumbSkill = ui.numbSkillObj?.GetBelow<Label>(includeInactive: true);
                ui.lblCoins = ui.btnUsedCoins?.GetBelow<Label>(includeInactive: true);
                ui.lblGem = ui.btnUsedGem?.GetBelow<Label>(includeInactive: true);
            });
    }

    static Node Ghost(Kind kind) =>
        new Node(kind.art).With(
            new SpriteView($"props/{kind.art}") { Layer = DrawLayers.Markers, Color = new Color(1, 1, 1, MarkerAlpha) }
        );

    static Template<BarrierControl> Barrier(Kind kind) => new($"Barrier{kind.id}", () =>
        {
            // Made anew for each build and shared with the control, so damage reddens this barrier
            // alone. Hit points are set on enabling: a castle of 1000 gives 200, while one of 400
            // would give 80, below the least, and so gets 400.
            var look = new SpriteView($"props/{kind.art}") { Layer = DrawLayers.Figures };
            return new Node()
                .Tagged(Tags.Barrier)
                .With(
                    Collider.Box(area.X, area.Y, Layers.Obstacle, Layers.Enemy, areaOffset),
                    look,
                    new BarrierControl { _imgBarrier = look }
                );
        });

    /// <summary>
    /// Runs the action at once; placed last in a chain, it can use the nodes that earlier Ref calls
    /// have stored.
    /// </summary>
    static Node Configure(this Node node, Action configure)
    {
        configure();
        return node;
    }
}

/*
 * Builds the battle screen's nodes and, while doing so, hands the controllers in BattleParts the
 * labels, bars and groups they later drive. Each helper creates its controls, catches them in out
 * variables or fields, and stores them on the wave manager, the battle or the castle. The wiring
 * is done by the time Build returns, so the controllers need no search of the tree. The wave
 * manager then fills the title, strip, bar and banners as its level loads and its waves come.
 */
namespace Quintar.Game.Battle.Scene;

/// <summary>
/// The battle screen over the field: pause at the top left, the wave's title and HP in the middle, the coins, the
/// double speed and the research perks at the right, the wave banners, the heroes' buffs, and the wall's HP above the heroes.
/// </summary>
public static class BattleHudLayout
{
    const float Edge = 24;
    const float TitleWidth = 470;
    const float CastleBarWidth = 720;
    /// <summary>
    /// Offsets run right and down from the anchor, so controls at the right or bottom edge take
    /// negated distances, and -420 lifts the wave banners above the centre.
    /// </summary>
    const float CastleBarFromBottom = 222;
    const int WaveCells = 5;
    const int ResearchIcons = 5;

    public static Node Build(BattleParts parts) =>
        Screen(
            10,
            InGameAreaClickLayout.Build(),
            PauseButton(parts).At(Anchor.TopLeft, Edge, Edge),
            WaveTitle(parts.waves).At(Anchor.Top, 0, Edge),
            Column(14, Coins(parts.waves), SpeedButton(parts.battle), Research())
                .Aligned(Align.End)
                .At(Anchor.TopRight, -Edge, Edge),
            Buffs(parts.battle).At(Anchor.TopLeft, Edge, 170),
            WaveBanners(parts.waves).At(Anchor.Center, 0, -420),
            CastleBar(parts.castle).At(Anchor.Bottom, 0, -CastleBarFromBottom)
        );

    internal static Node PauseButton(BattleParts parts) =>
        IconButton(
                "icons/pause",
                Tone.Info,
                () =>
                {
                    // A tap counts only in running play. The slow motion after the last enemy's
                    // death ends in the victory popup, and a pause popup must not open in the
                    // middle of it.
                    if (parts.battle.gameStatus != GameStatus.Play || parts.battle._isSlowMotion)
                        return;
                    parts.battle.PauseGame();
                    parts.popups.ShowPopupPause();
                },
                size: 120
            )
            .Named("Pause");

    static Node WaveTitle(EnemyWaveManager waves)
    {
        var strip = new LevelWaveControl { cellTemplate = WaveCellLayout.Template };
        var cells = Row(8).Width(TitleWidth).Named("WaveStrip").With(strip);
        // The cells are created straight into the row and listed in the same order, so a wave's
        // place in the list matches its place on the strip.
        for (int i = 0; i < WaveCells; i++)
            strip.listWaveCell.Add(WaveCellLayout.Template.Create(cells));
        waves._levelWaveControl = strip;
        return Column(
                6,
                Plate("kit/well", Title("", 44).Ref(out Label title).Named("WaveTitle")).Pad(28, 8).Width(TitleWidth),
                Stack(
                        Bar(out Image fill, Tone.Danger, height: 40).Width(TitleWidth - 40).Ref(out Label total),
                        Icon("icons/skull", 66).Pinned(Anchor.Left, -36, 0)
                    )
                    .Nudged(20, 0),
                cells
            )
            .Configure(() =>
            {
                (waves.lblWaveNumb, waves.imgWaveBlood, waves.lblWaveBlood) = (title, fill, total);
                // The bar looks full through the opening delay; the first wave's AddWaveBlood sets
                // it to full again with real totals.
                fill.Fill = 1;
            });
    }

    static Node Coins(EnemyWaveManager waves)
    {
        var counter = new CoinGroup();
        return Pill(out Image icon, out Label amount, width: 260)
            .Named("Coins")
            .With(counter)
            .Configure(() =>
            {
                (counter._textContent, counter.imgCoins) = (amount, icon.Node);
                icon.Sprite = "icons/coin";
                amount.Text = "0";
                // LaunchCoin spawns nothing while this is null, and it sends each coin towards the
                // position of imgCoins, which is why the icon's node is handed over.
                waves._coinGroup = counter;
            });
    }

    static Node SpeedButton(GamePlayController battle)
    {
        // Starts half faded with the padlock hidden; the battle holds both the group and the
        // padlock, so it can change either.
        var group = new AlphaGroup { Alpha = 0.5f };
        return Stack(
                Button(Phrases.Times(2), Tone.Gold, battle.X2SpeedAction, ButtonSize.Small, icon: "icons/fast")
                    .Named("X2"),
                Padlock(48).Pinned(Anchor.TopRight, 10, -10).Ref(out battle.iconLockSpeed).Hidden()
            )
            .With(group)
            .At(Anchor.Right)
            .Configure(() => battle.btnSpeedUp = group);
    }

    /// <summary>The player's research perks, which work in every battle.</summary>
    static Node Research()
    {
        var row = new InGameListBulfUI();
        // ToArray fixes one set of nodes. A lazy query would run once for the row and again for
        // the list, leaving the list with images that are not on the screen.
        var icons = Enumerable.Range(0, ResearchIcons).Select(_ => Icon(null, 52)).ToArray();
        row.listImgBulf = [.. icons.Select(icon => icon.Need<Image>())];
        return Row(6, icons).Named("Research").With(row);
    }

    internal static Node Buffs(GamePlayController battle)
    {
        var buffs = new BuffDebuffUIController();
        var grid = Column(10).Named("Buffs");
        buffs._gridGroup = grid;
        // The column starts empty; the battle reaches it through the controller, which holds it as
        // its grid.
        battle._buffController = buffs;
        return grid.With(buffs);
    }

    static Node WaveBanners(EnemyWaveManager waves)
    {
        // Both frames must exist before the column is built, because its With calls attach these
        // same objects to the banners. The panel thereby fades what is really on the screen.
        var panel = new PanelWaveStep { _imgStageFrame = new AlphaGroup(), _imgWaveFrame = new AlphaGroup() };
        waves._panelWaveStep = panel;
        return Column(
                40,
                Panel(
                        Column(
                            8,
                            Title("", 72).Ref(out panel._txtStage),
                            Heading("", 40).Ref(out panel._txtStageContent)
                        )
                    )
                    .Named("StageBanner")
                    .With(panel._imgStageFrame)
                    .Hidden(),
                Ribbon("", Tone.Danger).Ref(out panel._txtWave).Named("WaveBanner").With(panel._imgWaveFrame).Hidden()
            )
            .With(panel);
    }

    /// <summary>
    /// One BarView serves both castle fields: the bar itself shows the share of HP, and its caption
    /// is the label.
    /// </summary>
    internal static Node CastleBar(CastleIngameController castle) =>
        Stack(
                Bar(Tone.Go, 1, height: 52).Width(CastleBarWidth).Ref(out BarView bar),
                Icon("icons/shield", 84).Pinned(Anchor.Left, -40, 0)
            )
            .Named("CastleHP")
            .Configure(() => (castle.imgHeath, castle.lblBlood) = (bar, bar.Caption));

    /// <summary>
    /// Runs the action at once, not at start. The chain before it has been evaluated by then, so
    /// the out variables it reads are set, and the same node comes back for further chaining.
    /// </summary>
    static Node Configure(this Node node, Action configure)
    {
        configure();
        return node;
    }
}

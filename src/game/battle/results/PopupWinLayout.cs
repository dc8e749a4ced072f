/*
 * Builds the node tree of the win popup and, while building, wires it to a new PopupWinController.
 * Most helpers take that controller and store the nodes and labels they make in its fields,
 * through Ref, out arguments or plain assignment, so the controller can later show, hide and fill
 * them. Build makes the reward block first, then the panel's column, then the footer and the
 * crest. The lesson flag swaps the campaign's cells and offers for a short block with its own Home
 * button, which leaves some controller fields null in one variant or the other.
 */
namespace Quintar.Game.Battle.Results;

/// <summary>
/// Stars over the ribbon, the battle's numbers, the rewards and the offers in the panel, and the way on below it. A
/// lesson's popup keeps its way home with the rewards, since its footer never opens.
/// </summary>
public static class PopupWinLayout
{
    public const float CellSize = 164;
    const float StarSize = 190;
    const float MiddleStarSize = 250;
    /// <summary>
    /// Lesson gifts and first-clear rewards name these cells by index, 0 to 2. The controller skips
    /// an index beyond the list, so a reward for a fourth cell would not be shown unless this
    /// grows.
    /// </summary>
    const int SpecialCells = 3;
    const int CellColumns = 4;

    /// <summary>
    /// Both templates carry the same name and differ only in the flag, so the caller's choice of
    /// template decides the variant.
    /// </summary>
    public static readonly Template Campaign = new("PopupWin", () => Build(lesson: false));
    public static readonly Template Lesson = new("PopupWin", () => Build(lesson: true));

    public static Node Build(bool lesson)
    {
        var win = new PopupWinController();
        win.videoOffer = new RewardedVideoOffer();
        // Ref keeps the whole block in rewardObj, so the controller opens or hides the rewards
        // with one switch. It is built ahead of the footer, which matters for btnHome.
        var rewards = (lesson ? LessonEnd(win) : CampaignRewards(win)).Ref(out win.rewardObj);

        var content = Column(
            22,
            BattleNumbers(win, lesson),
            BodyText(size: 32).Ref(out win.lblRank),
            Button(Key("unlock_hard_mode"), Tone.Magic, out win.lblUnlockMode, win.PlayNewMode, ButtonSize.Small)
                .Named("NewMode")
                .Ref(out win.btnUnlockMode)
                .Hidden(),
            Button(Key("upgrade"), Tone.Gold, out win.langUpgrade, win.UpgradeHEro, ButtonSize.Small)
                .Named("Upgrade")
                .Ref(out win.btnUpgradeHero)
                .Hidden(),
            rewards
        );
        // The node gets the same videoOffer instance that the controller holds, so both refer to
        // one offer. The popup starts hidden.
        return Popup(Key("victory"), content, tone: Tone.Danger, footer: Footer(win, lesson), crest: Crest(win))
            .Named("PopupWin")
            .With(win, win.videoOffer, new PopupController())
            .Hidden();
    }

    /// <summary>Two side stars and a larger one between them, each on its empty place, over the rays.</summary>
    static Node Crest(PopupWinController win)
    {
        // This query is lazy and StarPlace adds to the controller's lists, so it must be
        // enumerated just once; a second pass would add three more stars. Going left to right also
        // fixes the order in which ShowStars pops them. Only the middle star, index 1, is lifted.
        var places = new[] { StarSize, MiddleStarSize, StarSize }.Select(
            (size, i) => StarPlace(win, size, lift: i == 1 ? 70 : 0)
        );
        // The height is 250 + 70 = 320, room for the middle star with its lift. The negative
        // bottom margin lets the crest overlap what lies below it by 80.
        return Stack(SunRays(1100).Pulsing(0.04f), Confetti(), Row(-10, places).Packed(Align.End))
            .Size(900, MiddleStarSize + 70)
            .Margin(bottom: -80);
    }

    /// <summary>Bits of paper in the team's colours, strewn around the stars: (x, y, size, turn in degrees).</summary>
    static readonly (float x, float y, float size, float turn)[] confetti =
    [
        (-410, -120, 40, 20),
        (-330, 60, 30, -35),
        (-250, -200, 34, 60),
        (-150, 150, 28, 10),
        (-60, -230, 36, -50),
        (90, -215, 30, 75),
        (190, 170, 34, -20),
        (270, -150, 40, 40),
        (360, 40, 30, -65),
        (430, -210, 34, 15),
    ];

    /// <summary>
    /// Taken in turn by the piece's index: piece 7 gets 7 % 5 = 2, which is Danger.
    /// </summary>
    static readonly Color[] confettiColours = [Palette.Gold, Palette.Info, Palette.Danger, Palette.Go, Palette.Magic];

    /// <summary>
    /// Pieces 0, 3, 6 and 9 are streamers and the others confetti. The last Bobbing value cycles
    /// through 1.6, 1.9, 2.2 and 2.5, so neighbours don't move in step.
    /// </summary>
    static Node Confetti() =>
        Stack(
                confetti.Select(
                    (bit, i) =>
                        Turned(Icon(i % 3 == 0 ? "effects/streamer" : "effects/confetti", bit.size), bit.turn)
                            .Tinted(confettiColours[i % confettiColours.Length])
                            .Pinned(Anchor.Center, bit.x, bit.y)
                            .Bobbing(8, 1.6f + i % 4 * 0.3f)
                )
            )
            .Pinned(Anchor.Center);

    /// <summary>
    /// Changes the node it is given and returns that same node, so the call can sit inside a chain.
    /// </summary>
    static Node Turned(Node node, float degrees)
    {
        node.LocalRotation = degrees;
        return node;
    }

    static Node StarPlace(PopupWinController win, float size, float lift)
    {
        // The name counts the stars already in the list, so it has to be made before the Add
        // below: the first is Star1.
        var star = Icon("icons/star", size).Named($"Star{win.listStar.Count + 1}").Hidden();
        var burst = Icon("effects/hit-star", size * 1.6f).Pinned(Anchor.Center).Spinning().Hidden();
        // Star and burst are added together, which keeps the two lists aligned by index for
        // ShowStars. Both start hidden over the dimmed empty star, which stays visible when a star
        // is not earned.
        win.listStar.Add(star);
        win.listStarParticle.Add(burst);
        return Stack(Icon("icons/star-empty", size).Tinted(Palette.Dim), burst, star.Pinned(Anchor.Center))
            .Size(size)
            .Margin(bottom: lift);
    }

    static Node CampaignRewards(PopupWinController win) =>
        Column(
            26,
            Divider(Key("rewared")).Ref(out win.langRewared),
            Stack(
                Grid(CellColumns, 14, RewardCells(win)).Packed(Align.Center),
                Icon("icons/vip", 74).Pinned(Anchor.TopLeft, -18, -22).Ref(out win.iconVip).Hidden()
            ),
            ThreeStarBonus(win),
            DoubleCoins(win),
            EndRewardsLayout
                .ResearchPanel(out win.imgSkill, out win.lblSkillName, out win.lblSkillDes)
                .Ref(out win.reSearchSKillObj)
        );

    /// <summary>A lesson's win says who waits at home, shows the gems that the first lesson gave, and leads home.</summary>
    static Node LessonEnd(PopupWinController win) =>
        Column(
            30,
            Stack(
                    SunRays(420).Pulsing(0.05f),
                    Figure(GamePrefabsManager.GetInstance().listMainDataAssets.FirstOrDefault(), 300)
                )
                .Height(320),
            BodyText(Key("start_win"), 36),
            (win.itemGems = Cell("Gems")).Node.Hidden(),
            Button(Key("home"), Tone.Go, out win.langHome, win.HomeAction, ButtonSize.Large, "icons/home")
                .Named("Home")
                .Ref(out win.btnHome)
        );

    /// <summary>The castle's health left beside the trophy, and the battle's time; a lesson grades nothing, so it shows the time alone.</summary>
    static Node BattleNumbers(PopupWinController win, bool lesson) =>
        Well(
                Row(
                    24,
                    lesson ? Spacer() : Icon("icons/trophy", 70),
                    lesson ? null : BodyText(size: 34).LeftAligned().Ref(out win.lblSurvivalRate).Grow(),
                    Icon("icons/clock", 48),
                    Number(size: 36).Verbatim().Ref(out win.lblTimePlay),
                    lesson ? Spacer() : null
                )
            )
            .FillWidth();

    /// <summary>
    /// Besides returning the nodes for the grid, this sets the controller's cell fields, so the
    /// rewards can be filled in later. With four columns, the six cells take up to two rows.
    /// </summary>
    static IEnumerable<Node> RewardCells(PopupWinController win)
    {
        win.itemCoins = Cell("Coins");
        win.itemGems = Cell("Gems");
        win.itemScraps = Cell("Scrap");
        // The spread into a list builds each cell once. The loop and the Select below then work on
        // the same cells that the controller holds, where a lazy query would build new ones at
        // each pass.
        win.listItemEndGame = [.. Enumerable.Range(0, SpecialCells).Select(i => NewCell($"Special{i}"))];
        // Special cells stay hidden until ShowLesson or ShowInCell has something for them.
        foreach (var special in win.listItemEndGame)
            special.Node.SetActive(false);
        return
        [
            win.itemCoins.Node,
            win.itemGems.Node,
            win.itemScraps.Node,
            .. win.listItemEndGame.Select(cell => cell.Node),
        ];
    }

    static BonusItemUI Cell(string name) => BonusItemUILayout.Build(name, CellSize).Need<BonusItemUI>();

    /// <summary>What a first clear or a lesson gives is marked as new; a tap on it tells more of it.</summary>
    static ItemEndGameRewardUI NewCell(string name)
    {
        // The result of the chain is not kept, since the caller reaches the node through
        // cell.Node.
        ItemEndGameRewardLayout
            .Build(out var cell, CellSize, named: true)
            .Named(name)
            .Holding(Turned(Tag(Key("reward_new"), Tone.Danger, 24), 8).Pinned(Anchor.TopRight, -6, -14));
        return cell;
    }

    /// <summary>
    /// The amount is empty and the card hidden at first; Show fills in the amount and opens the
    /// card only when the payout's ThreeStarBonus is above zero.
    /// </summary>
    static Node ThreeStarBonus(PopupWinController win) =>
        Card(
                Row(
                    18,
                    Stars(3, size: 46),
                    Column(
                            2,
                            DimText(Key("first_three_stars"), 28).LeftAligned(),
                            Amount("icons/scrap", "", 44).Ref<Label>(out win.lblBonus1St)
                        )
                        .Grow(),
                    VideoButton(Phrases.Times(2), win.X2ScrapAction, ButtonSize.Small)
                        .Named("X2Scrap")
                        .Ref(out win.btnClaim1St)
                ),
                Tone.Gold
            )
            .Ref(out win.bonusObj)
            .Hidden();

    /// <summary>
    /// Ref takes the whole column, not just the button, so hiding btnX2Coins also hides the count
    /// of doublings left under it.
    /// </summary>
    static Node DoubleCoins(PopupWinController win) =>
        Column(
                6,
                VideoButton(Key("double_coins"), win.X2GoldAction, ButtonSize.Large).Named("X2Coins"),
                DimText(size: 28).Verbatim().Ref(out win.lblNumX2)
            )
            .Ref(out win.btnX2Coins);

    /// <summary>Its room is kept while it is hidden, so that the panel does not jump when it opens.</summary>
    static Node Footer(PopupWinController win, bool lesson)
    {
        var buttons = Row(
                24,
                IconButton("icons/home", Tone.Info, win.HomeAction, size: 150, caption: Key("home"))
                    .Named("Home")
                    .Ref(out Node home),
                IconButton("icons/replay", Tone.Info, win.ReplayAction, size: 150, caption: Key("replay"))
                    .Named("Replay"),
                Button(
                        Key("next_level"),
                        Tone.Go,
                        out win.langNextLevel,
                        win.NextStageAction,
                        ButtonSize.Large,
                        "icons/arrow-right"
                    )
                    .Named("Next")
                    .Ref(out win.btnNextStage)
            )
            .Ref(out win.buttonObj)
            .Hidden();
        // In a lesson, LessonEnd has already put its own button in btnHome, and this footer stays
        // closed. The footer's button therefore goes to a local first and replaces the field only
        // in a campaign. The pointing hand hangs on it, so handTutorialHome stays null in a
        // lesson.
        if (!lesson)
        {
            win.btnHome = home;
            home.Holding(PointingHand(110).Pinned(Anchor.Bottom, 40, -70).Ref(out win.handTutorialHome).Hidden());
        }

        return Stack(buttons).Height(ButtonSize.Large.Height + 10);
    }
}

/*
 * Builds the node tree of the leaderboard popup from the boards table. Build makes one Board per
 * entry, each with a fixed set of hidden cells, and stacks them under the player's own panel and a
 * row of tabs that switch between them. The UI components attached here receive their labels and
 * images through Ref, so they need no lookup later.
 */
using Quintar.Game.Online.Profile;
using static Quintar.Game.Online.Leaderboards.TopUserTypeUI;

namespace Quintar.Game.Online.Leaderboards;

/// <summary>The leaderboard popup: the player's own panel, a tab for each board, and its rows.</summary>
public static class LeaderboardLayout
{
    /// <summary>
    /// Static fields initialise in textual order, so boards is still null at this point; Build
    /// reads it and may run only after initialisation.
    /// </summary>
    public static readonly Template Template = new("Leaderboards", Build);
    public const int RowsPerBoard = 10;

    /// <summary>
    /// The order counts: a tab's index selects the board node at the same index, and the first
    /// entry is the one shown at the start.
    /// </summary>
    static readonly (TopUserType Type, string Caption, string Icon)[] boards =
    [
        (TopUserType.Star, "top_star", "icons/star"),
        (TopUserType.Level, "top_level", "icons/flag"),
        (TopUserType.CombatPower, "top_power", "icons/shield"),
    ];

    static Node Build()
    {
        var popup = new PopupTopUserUI();
        var boardNodes = boards.Select(board => Board(popup, board.Type)).ToArray();
        // Starts at 1 to leave the first board active, matching what Select(0) would give.
        for (int i = 1; i < boardNodes.Length; i++)
            boardNodes[i].SetActive(false);

        void Select(int index)
        {
            for (int i = 0; i < boardNodes.Length; i++)
                boardNodes[i].SetActive(i == index);
        }

        var content = Column(
            20,
            OwnPanel(),
            Tabs(Select, [.. boards.Select(board => Tab(Key(board.Caption), Sprite.Get(board.Icon)))]),
            Stack(boardNodes).FillWidth()
        );
        // The close action captures this controller, and the same instance must be attached to the
        // popup below.
        var shown = new PopupController();
        return Popup(Key("top_user"), content, () => shown.ClosePopup())
            .Named("Leaderboards")
            .With(shown, popup)
            .Hidden();
    }

    static Node OwnPanel()
    {
        // The flag tells this UserDetailUI that it sits in the leaderboard.
        var panel = new UserDetailUI { profileOnTopUser = true };
        return Row(
                20,
                Picture(Sprite.Get("portraits/warden")).Size(120).Ref(out panel.imgAvatar),
                Column(
                        6,
                        Heading("", 40).LeftAligned().FromOutside().Ref<Label>(out panel.lblUserName),
                        DimText("").LeftAligned().Ref<Label>(out panel.lblNotes)
                    )
                    .Grow()
            )
            .FillWidth()
            .Named("OwnPanel")
            .With(panel);
    }

    static Node Board(PopupTopUserUI popup, TopUserType type)
    {
        var board = new TopUserTypeUI { popupTopUserUI = popup, topUserType = type };
        // The RowsPerBoard cells are made once and handed to the board in display order through
        // listTopCell.
        var cells = Enumerable.Range(0, RowsPerBoard).Select(_ => Cell()).ToArray();
        board.listTopCell = [.. cells.Select(cell => cell.Get<TopCellUI>()!)];
        // The node's name uses the enum's number, not the position in boards, so reordering the
        // tabs leaves the names alone.
        return Column(
                8,
                Row(12, DimText(Key("your_rank")), Number("").Ref<Label>(out board.lblRank)),
                Column(6, cells).FillWidth(),
                Title(Key("loading"), 40).Pinned(Anchor.Center).Ref(out board.popupLoading).Hidden()
            )
            .FillWidth()
            .Named($"Board{(int)type}")
            .With(board);
    }

    /// <summary>
    /// Each cell starts hidden and with empty texts, so a row without a player shows nothing until
    /// it is filled and activated.
    /// </summary>
    static Node Cell()
    {
        var cell = new TopCellUI();
        return Row(
                16,
                Number("", 40).Width(90).Ref(out cell.lblRank),
                Picture(Sprite.Get("portraits/warden")).Size(72).Ref(out cell.imgAvatar),
                BodyText("").LeftAligned().FromOutside().Ref<Label>(out cell.lblUserName).Grow(),
                Number("").RightAligned().Ref(out cell.lblRankValue)
            )
            .FillWidth()
            .Named("TopCell")
            .With(cell)
            .Hidden();
    }
}

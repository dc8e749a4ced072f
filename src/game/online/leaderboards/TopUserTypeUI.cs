/*
 * Runs one board of the leaderboard popup, from request to filled rows. Enabling it starts
 * LoadTopUser, which starts GetTopUserFromSever when the list is empty or the popup's reload flag
 * is set. The reply is parsed into a TopUserBoard inside the post's reader, and the routine waits
 * for that result before Show fills the cells, the list and the rank label. Failed requests and
 * refused replies both end in the same alert.
 */
using Quintar.Game.Online.Cloud;
using Quintar.Game.Online.Service;
using Key = Quintar.Game.Online.Service.Key;

namespace Quintar.Game.Online.Leaderboards;

/// <summary>One board of the leaderboard popup: it fetches its kind once per showing of the popup.</summary>
public sealed class TopUserTypeUI : Behaviour
{
    public const string ErrorText = "You have encountered an error please try again later.";
    const float LoadingAfterReply = 0.25f;
    const float SettleAfterLoad = 0.1f;

    /// <summary>
    /// The numbers go to the service as the board's kind, both when fetching and when sending
    /// scores, so they must not be renumbered.
    /// </summary>
    public enum TopUserType
    {
        Star = 1,
        Level = 2,
        CombatPower = 3,
    }

    public PopupTopUserUI popupTopUserUI = null!;
    public Node? popupLoading;
    public TopUserType topUserType = TopUserType.Star;
    public TopCellUI[] listTopCell = [];
    public Label? lblRank;
    public readonly List<TopUserModel> listTopUserModel = [];
    public Routine? loadTopuserEnumerator;
    public string rank = Unranked;

    /// <summary>What the leaderboard service answers for a player who has no place on the board yet.</summary>
    public const string Unranked = "UnRank";

    public IEnumerator<Wait> LoadTopUser()
    {
        // The list is tested first, so only a board that already has entries asks for its reload
        // flag and uses it up.
        if (listTopUserModel.Count == 0 || popupTopUserUI.TakeReload(topUserType))
            Run(GetTopUserFromSever());
        yield return Wait.RealSeconds(SettleAfterLoad);
    }

    public IEnumerator<Wait> GetTopUserFromSever()
    {
        popupLoading?.SetActive(true);
        yield return Wait.Frame;

        // Show only switches rows on. Hiding them all here is what keeps old rows from staying
        // visible when the new board is shorter.
        foreach (var cell in listTopCell)
            cell.Node.SetActive(false);

        var session = SaveGameController.PlayerSave;
        // Reply and board arrive together in one object, so the wait below cannot end with only
        // one of them present.
        Answer? answer = null;
        WebService.Post<Answer>(
            SaveGameConfig.URL_GET_TOP_USER,
            Request.GetTopUser(session.UserId, session.SessionKey, (int)topUserType),
            static reply => new Answer(reply, reply.Error == null ? TopUserBoard.Read(reply.Text) : null),
            read => answer = read
        );
        yield return Wait.Until(() => answer != null);

        // The board is null only when the request reported an error. A reply that came through but
        // was refused still has a board, and Show deals with its status.
        if (answer!.Board is not { } board)
        {
            popupLoading?.SetActive(false);
            AppShell.Current.ShowAlert("", ErrorText);
            yield break;
        }

        HXDebug.Log("TopUser: ==> " + answer.Reply.Text);
        Show(board);
        yield return Wait.RealSeconds(LoadingAfterReply);
        popupLoading?.SetActive(false);
    }

    /// <summary>Applies a reply's text.</summary>
    public void ProgressDataTopUser(string dataJson) => Show(TopUserBoard.Read(dataJson));

    void Show(TopUserBoard board)
    {
        // A missing status is null and so also counts as a failure. The list, and the rank from
        // the last good reply, are left as they were.
        if (board.Status != 0)
        {
            // A board asked with a stale session renews it, so that the next showing gets through.
            if (board.Status == ServiceReply.StaleStatus)
                SaveGameController.Instance.OrNull()?.StaleSession();
            AppShell.Current.ShowAlert("", ErrorText);
            return;
        }

        listTopUserModel.Clear();
        foreach (var model in board.Entries)
        {
            // Entries beyond the available cells are still kept in the list: with 10 cells and 25
            // entries, 10 rows are shown and 25 are stored.
            if (listTopUserModel.Count < listTopCell.Length)
            {
                listTopCell[listTopUserModel.Count].Node.SetActive(true);
                listTopCell[listTopUserModel.Count].SetTopUserData(model);
            }

            listTopUserModel.Add(model);
        }

        // A reply without a rank leaves both the label and the remembered rank alone. The
        // service's own word for no place is swapped for a localized text on the label, while rank
        // keeps the raw word.
        if (board.YourRank is { } yours && lblRank != null)
            lblRank.Text = (rank = yours) == Unranked ? Lang.Text("leaderboard_unranked") : yours;
    }

    protected override void OnEnabled()
    {
        // The earlier routine is stopped first, so that enabling again does not leave two loads
        // running from this field.
        loadTopuserEnumerator?.Stop();
        loadTopuserEnumerator = Run(LoadTopUser());
        lblRank?.Text = rank;
    }

    protected override void OnDisabled() => loadTopuserEnumerator?.Stop();

    /// <summary>The reply, and the board read from it away from the frames; no board when the request failed.</summary>
    sealed record Answer(WebReply Reply, TopUserBoard? Board);
}

/*
 * Drives the leaderboard popup that holds the star, level and combat power boards. Showing it
 * marks all three boards for a new fetch and has TopUserManager compare and send the player's
 * level and star bests. Each board later asks TakeReload whether it should fetch.
 */
using static Quintar.Game.Online.Leaderboards.TopUserTypeUI;

namespace Quintar.Game.Online.Leaderboards;

/// <summary>The leaderboard popup: a board for stars, levels and combat power.</summary>
public sealed class PopupTopUserUI : Behaviour
{
    public bool reLoadStar;
    public bool reLoadLevel;
    public bool reLoadCP;

    /// <summary>Whether the board of that kind should fetch again; the wish is used up.</summary>
    public bool TakeReload(TopUserType type)
    {
        // The flag is read before it is cleared, so with reLoadStar set a first call for Star
        // gives true and a second gives false.
        bool wanted = type switch
        {
            TopUserType.Star => reLoadStar,
            TopUserType.Level => reLoadLevel,
            _ => reLoadCP,
        };
        switch (type)
        {
            case TopUserType.Star:
                reLoadStar = false;
                break;
            case TopUserType.Level:
                reLoadLevel = false;
                break;
            default:
                reLoadCP = false;
                break;
        }

        return wanted;
    }

    protected override void OnEnabled()
    {
        (reLoadStar, reLoadLevel, reLoadCP) = (true, true, true);
        var record = PlayerState.Record;
        TopUserManager.GetInstance().CheckTopLevel(record.stageID, record.zoneID);
        TopUserManager.GetInstance().CheckTopStar();
    }

    /// <summary>
    /// Wishes that no board took up end with the showing.
    /// </summary>
    protected override void OnDisabled() => (reLoadStar, reLoadLevel, reLoadCP) = (false, false, false);
}

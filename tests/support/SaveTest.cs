/*
 * Gives tests a prepared save and short ways to its managers and records. The base class prepares
 * the game first, then the constructor starts the save. Reopen carries a test over to a later
 * launch.
 */
using Quintar.Workbench.Saves;

namespace Quintar.Tests.Support;

/// <summary>Tests on a real save, which begins just past the tutorial.</summary>
public abstract class SaveTest : GameTest
{
    protected SaveTest() => PreparedSaves.Start();

    /// <summary>
    /// These look their object up at each use, so after Reopen a test does not hold one from
    /// before.
    /// </summary>
    protected static PlayerManager Store => PlayerManager.GetInstance();
    protected static PlayerModel Player => PlayerState.Model;
    protected static PlayerDataModel Wallet => PlayerState.Record;
    protected static GameItemManager Rewards => GameItemManager.GetInstance();
    protected static GameStageManager Stages => GameStageManager.GetInstance();
    protected static VediraDeriRuriVizuruz SaveFiles => VediraDeriRuriVizuruz.instance;

    /// <summary>Closes the game without another frame, and loads the save again.</summary>
    protected void Reopen(Action? whileClosed = null, int daysLater = 0)
    {
        // The game is closed before the date moves and before whileClosed runs, so that action can
        // change the files with no game running. The load comes last and sees both changes.
        Game.Close();
        Game.Date = Game.Date.AddDays(daysLater);
        whileClosed?.Invoke();
        Game.Prepare();
        PlayerState.Load();
    }

    protected static BonusItems Reward(BonusItems.BonusItemType kind, int id, int count = 1) =>
        new()
        {
            bonusItemTypes = kind,
            itemID = id,
            numbItems = count,
        };

    /// <summary>
    /// An item may lie in several rows, so their numbers are added: rows of 3 and 2 make 5. With no
    /// row the answer is 0.
    /// </summary>
    protected static int Owned(int itemID) =>
        Player.listAllItemsDB.Values.Where(row => row.id == itemID).Sum(row => row.numb);
}

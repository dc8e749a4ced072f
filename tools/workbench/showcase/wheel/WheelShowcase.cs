/*
 * Shows the loot boxes, the two wheels and the star rewards by calling the shell's own popup
 * methods. Each entry opens the shop showcase's shell and acts on it in a callback; entries with
 * something to play out then wait for it. Boxes are fetched by id from the loot box manager, so
 * they hold the game's real data.
 */
using Quintar.Workbench.Driving;
using Quintar.Workbench.Showcase.Shop;

namespace Quintar.Workbench.Showcase.Wheel;

/// <summary>The loot-box pane, both wheels and the star rewards, each in the shell over the home backdrop.</summary>
sealed class WheelShowcase : IShowcase
{
    /// <summary>
    /// These ids are passed to the loot box manager, so they must match boxes that it knows.
    /// </summary>
    const int CoinBox = 1;
    const int GemBox = 2;

    public IEnumerable<Entry> Entries =>
        [
            new("wheel/lootbox-pane", game =>
                ShopShowcase.Shell(game, shell => shell.ShowPopupLootBoxInfo()?.SetLootBoxData(Box(GemBox), 0, false))
            ),
            new("wheel/lootbox-opened", game =>
            {
                ShopShowcase.Shell(game, shell => shell.OpenLootBox(Box(CoinBox), 5));
                game.Wait(6);
            }),
            new("wheel/lootbox-free", game =>
            {
                ShopShowcase.Shell(game, shell =>
                {
                    // The record is changed before the pane opens, so the pane finds five in the
                    // count when it is filled.
                    PlayerState.Record.coinLootBox = 5;
                    shell.ShowPopupLootBoxInfo()?.SetLootBoxFreeData(Box(CoinBox), new FreeCell());
                });
                game.Wait(4);
            }),
            new("wheel/lootbox-tutorial", game =>
            {
                ShopShowcase.Shell(game, shell =>
                {
                    // The pane may be null, in which case both calls below are skipped. Its data
                    // is set before the tutorial is opened on it.
                    var pane = shell.ShowPopupLootBoxInfo();
                    pane?.SetLootBoxData(Box(CoinBox), 0, true);
                    pane?.OpenLootboxTutorial();
                });
                game.Wait(4);
            }),
            new("wheel/lucky-spin", game => ShopShowcase.Shell(game, shell => shell.ShowPopupLuckySpin())),
            new("wheel/lucky-spin-turning", game =>
            {
                ShopShowcase.Shell(game, shell => shell.ShowPopupLuckySpin());
                // The wheel is reached through the popup that the line above has just opened, so
                // the two cannot change places. The 1.5 seconds after it leave the wheel in
                // mid-turn.
                MainController.GetInstance().popupLuckySpin!.Need<LuckySpinWheel>().SpinLuckySpin();
                game.Wait(1.5f);
            }),
            new("wheel/golden-spin", game => ShopShowcase.Shell(game, shell => shell.ShowPopupLuckySpinGold())),
            new("wheel/star-rewards", game => ShopShowcase.Shell(game, shell => shell.ShowPopupStarReward(null))),
            new("wheel/star-step", game =>
                ShopShowcase.Shell(game, _ =>
                    Stage
                        .Add(Screen(5, PopupStarRewardUILayout.Build()))
                        .GetBelow<PopupStarRewardUI>(includeInactive: true)!
                        .Node.SetActive(true)
                )
            ),
        ];

    static TreaSureModel Box(int id) => LootBoxManager.GetInstance().GetTreaSureModelWithID(id)!;

    /// <summary>A coin cell with the day's free openings still to use.</summary>
    sealed class FreeCell : IFreeLootBoxCell
    {
        public bool IsCoinCell => true;

        /// <summary>
        /// There is no real cell behind the pane here, so a request to reload has nothing to
        /// redraw.
        /// </summary>
        public void ReloadData() { }
    }
}

/*
 * Puts sample rewards on screen in two ways: as bare cells laid out in a grid, and through the
 * claim popups of a freshly created main controller. The entries start from the "start" save and
 * put up the home backdrop, then wait a set time so the screen is left at a chosen moment. The
 * claim entries share one helper and differ in the popup they call and in how long they wait.
 */
using Quintar.Workbench.Driving;
using Quintar.Workbench.Saves;
using static Quintar.Workbench.Showcase.Rewards.RewardSamples;

namespace Quintar.Workbench.Showcase.Rewards;

/// <summary>The reward cells of every kind, and the claim popup as each of its callers opens it.</summary>
sealed class RewardShowcase : IShowcase
{
    /// <summary>
    /// The first two claims make the same call with the same thirteen rewards; only the wait, 3.2
    /// against 16 seconds, separates the reveal under way from the finished list.
    /// </summary>
    public IEnumerable<Entry> Entries =>
        [
            new("rewards/cells", Cells),
            new("rewards/box-prizes", BoxPrizes),
            Claim("rewards/claim-revealing", main => main.ShowPopupClaimItem(EveryKind()), seconds: 3.2f),
            Claim("rewards/claim-list", main => main.ShowPopupClaimItem(EveryKind()), seconds: 16),
            Claim("rewards/claim-pack", main => main.ShowPopupClaimItem(Pack()), seconds: 7),
            Claim("rewards/claim-star-step", main => main.ShowPopupClaimStarReward(StarStep()), seconds: 6),
            Claim(
                "rewards/claim-research",
                main =>
                    main.ShowPopupClaimResearchSkill(
                        GameAssetDataManager._instance.reSearchSkillAssetData.GetSkillWithID(1)!
                    ),
                seconds: 3
            ),
        ];

    /// <summary>Shows without granting: a cell grants only when the claim popup fills it.</summary>
    static void Cells(Driver game)
    {
        game.Prepare("start");
        var cells = EveryKind()
            .Select(reward =>
            {
                var node = BonusItemUILayout.Build();
                node.Need<BonusItemUI>().Show(RewardLook.Of(reward));
                return node;
            });
        Stage.Add(Screen(0, Backdrop("scenery/home"), Panel(Grid(4, 24, cells)).At(Anchor.Center)));
        game.Wait(0.5f);
    }

    static void BoxPrizes(Driver game)
    {
        game.Prepare("start");
        var box = LootBoxManager.GetInstance().GetTreaSureModelWithID(3)!;
        // Normal prizes come first and hard ones fill what is left of eight: six normal prizes
        // leave room for two hard ones, and eight or more leave none.
        var prizes = box
            .listItemsNormal.Concat(box.listItemsHard)
            .Take(8)
            .Select(prize =>
            {
                var node = ItemBonusUILayout.Build();
                node.Need<ItemBonusUI>().SetLootBoxData(prize, 0);
                return node;
            });
        Stage.Add(Screen(0, Backdrop("scenery/home"), Panel(Grid(4, 24, prizes)).At(Anchor.Center)));
        game.Wait(0.5f);
    }

    /// <summary>
    /// The popup call is passed in as a delegate because the controller it needs exists only once
    /// the save is prepared and the backdrop is up.
    /// </summary>
    static Entry Claim(string name, Action<MainController> show, float seconds) => new(name, game =>
        {
            game.Prepare("start");
            Stage.Add(Screen(0, Backdrop("scenery/home")));
            show(MainControllerLayout.Template.Create(Stage.Persistent));
            game.Wait(seconds);
        });
}

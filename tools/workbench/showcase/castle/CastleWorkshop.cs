using Quintar.Workbench.Driving;
using Quintar.Workbench.Saves;

namespace Quintar.Workbench.Showcase.Castle;

/// <summary>
/// The Castle tab, with a button to the upgrade popup and its castle page, over a save that has all of them to spend on: research points, a
/// locked cannon, a castle one step from its shield, and three copies of one ally.
/// </summary>
sealed class CastleWorkshop : IShowcase
{
    public const int Ally = 4;

    public IEnumerable<Entry> Entries =>
        [
            new("castle/workshop", game => Open(game, fresh: true)),
            new("castle/workshop-kept", game => Open(game, fresh: false)),
        ];

    /// <param name="fresh">False: whatever the save holds, for a script that comes back after a restart.</param>
    static void Open(Driver game, bool fresh)
    {
        game.Prepare();
        if (fresh)
        {
            Stock();
            game.Prepare();
        }
        PlayerState.Load();
        MainControllerLayout.Template.Create(Stage.Persistent);
        var tab = CastleTabLayout.Build().Named("CastleTab");
        var upgrade = UpgradePopupLayout.Build().Ref(out UpgradePopupControl popup);
        var open = Button("Upgrades", Tone.Gold, popup.Show, ButtonSize.Small, "icons/wrench").Named("ShowPage").Rig();
        Stage.Add(
            Stack(
                Screen(
                    0,
                    Backdrop(),
                    Column(10, open, tab.Grow()).Pad(22, 40, 22, 30).Fill(),
                    Stack(upgrade).Margin(top: TopBarHeight, bottom: NavBarHeight).Fill()
                ),
                GamePopupLayout.Build(host => host.popupResearchSkillTemplate = PopupReSearchSkillLayout.Template)
            )
        );
        game.Wait(0.8f);
    }

    static void Stock() =>
        new SaveBuilder()
            .PastTheTutorial()
            .Cleared(levels: 32, stars: _ => 3)
            .Wallet(coins: 60_000, gems: 500, research: 2_000)
            .Heroes([1, 2], level: 10)
            .Allies([Ally, Ally, Ally])
            .Castle(level: 3, squad: [1, 2], allies: [])
            .Cannons([1], level: 1)
            .Save();
}

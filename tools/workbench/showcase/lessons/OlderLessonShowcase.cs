/*
 * Brings each older lesson up over a matching home tab and holds it there to be seen. A scene
 * starts with Home, which sets the tutorial step and loads the home screen, and then opens
 * whatever the lesson is to point at. Open builds the overlay, wires it to those live controls and
 * shows it; only Hints goes without it. Where an entry has a flag, it decides whether the lesson's
 * next step is played too.
 */
using Quintar.Workbench.Driving;
using Quintar.Workbench.Saves;

namespace Quintar.Workbench.Showcase.Lessons;

/// <summary>
/// The older set of home lessons, which the game keeps but no longer opens: each over the home screen that it was made
/// for, pointing at the real controls, and a step of each played.
/// </summary>
sealed class OlderLessonShowcase : IShowcase
{
    public IEnumerable<Entry> Entries =>
        [
            new("lessons/older-equip-hero", game => EquipHero(game, drag: false)),
            new("lessons/older-equip-hero-drag", game => EquipHero(game, drag: true)),
            new("lessons/older-craft", game => Craft(game, guide: false)),
            new("lessons/older-craft-guide", game => Craft(game, guide: true)),
            new("lessons/older-equip-items", EquipItems),
            new("lessons/older-treasure", game => Treasure(game, open: false)),
            new("lessons/older-treasure-open", game => Treasure(game, open: true)),
            new("lessons/older-upgrade-castle", game => UpgradeCastle(game, allies: false)),
            new("lessons/older-upgrade-castle-allies", game => UpgradeCastle(game, allies: true)),
            new("lessons/older-unlock-quest", game => UnlockQuest(game, menu: false)),
            new("lessons/older-unlock-quest-menu", game => UnlockQuest(game, menu: true)),
            new("lessons/older-hints", Hints),
        ];

    /// <summary>
    /// Seconds given to a screen to finish opening before the next tap or lookup depends on it.
    /// </summary>
    const float Settle = 1.2f;

    /// <summary>The home screen of the "middle" save at an older lesson's step, with one of its tabs open.</summary>
    static void Home(Driver game, int step, GameTabbar.Tabbar tab)
    {
        // Prepare comes first because it brings in the save whose step is then replaced. Step and
        // pending flag are both set before the scene loads, so the home screen finds them when it
        // starts.
        game.Prepare("middle");
        (PlayerState.Record.Tutorial, PlayerState.Record.readyTutorial) = (step, 0);
        TutorialSteps.OlderLessonPending = true;
        // Put on the persistent stage, not in the scene, so that it is there before the home scene
        // loads and stays when scenes change.
        MainControllerLayout.Template.Create(Stage.Persistent);
        Stage.Load(HomeSceneLayout.Scene);
        game.Wait(Settle);
        HomeController.instance!.ShowTab(tab, updateTabbar: true);
        game.Wait(Settle);
    }

    /// <summary>
    /// The overlay is built hidden, wired, added to the stage and only then activated, so it does
    /// not start with its targets unset. It is returned after settling, ready for the caller to
    /// play a further step.
    /// </summary>
    static T Open<T>(Driver game, Template<T> lesson, Action<T> wire)
        where T : Behaviour
    {
        var overlay = lesson.Build().Hidden().Need<T>();
        wire(overlay);
        Stage.Add(overlay.Node);
        overlay.Node.SetActive(true);
        game.Wait(Settle);
        return overlay;
    }

    /// <summary>
    /// Finds a control even when it is scrolled out of view, and throws when there is none, so the
    /// tab or popup holding it must be open by then.
    /// </summary>
    static Node Named(string name) => Sight.FindAll(name, includeScrolledAway: true).First();

    static void EquipHero(Driver game, bool drag)
    {
        Home(game, step: 1, GameTabbar.Tabbar.Heroes);
        game.Tap("OpenUpgrades");
        game.Wait(Settle);
        game.Tap("UpgradePopup/castle");
        game.Wait(Settle);
        // Both names are looked up only now, after the taps above have opened the popup and its
        // castle page.
        var lesson = Open(game, OlderLessonLayout.EquipHero, l =>
            (l.tabHero, l.mainHeroPlace) = (Named("MainHeroes"), Named("CastleSlots"))
        );
        if (drag)
            lesson.ShowTutorialEquip();
        game.Wait(0.6f);
    }

    static void Craft(Driver game, bool guide)
    {
        Home(game, step: 4, GameTabbar.Tabbar.Craft);
        var craft = CraftTabController.instance!;
        // Switches to the second tab and waits, so that the recipe list is there for the lookups
        // in the wiring below.
        craft.Node.GetBelow<TabsView>()!.Toggles[1].IsOn = true;
        game.Wait(Settle);
        var lesson = Open(game, OlderLessonLayout.Craft, l =>
        {
            // The lesson gets an action here, not a button: calling it turns the same tab on
            // again. The first recipe may come out null, and the craft button is searched for
            // among inactive nodes too, since it may not be showing yet.
            l.btnListRecipe = () => craft.Node.GetBelow<TabsView>()!.Toggles[1].IsOn = true;
            l.itemRecipeInListItem = ListItemRecipeUI.instance?.listItemRecipeUI.FirstOrDefault();
            l.btnCraft = craft
                .recipePage.GetAllBelow<Node>(includeInactive: true)
                .FirstOrDefault(n => n.Name == "CraftItem");
        });
        if (guide)
            lesson.SelectRecipe();
        game.Wait(0.6f);
    }

    static void EquipItems(Driver game)
    {
        Home(game, step: 5, GameTabbar.Tabbar.Heroes);
        game.Tap("WeaponSlot");
        game.Wait(Settle);
        var change = Stage.Find<ChangeItemUI>()!;
        var lesson = Open(game, OlderLessonLayout.EquipItems, l => l.listItemWeapon = change._listItemUIController);
        // One above the main controller's order, so that the lesson is not covered by that layer.
        lesson.Node.Need<Canvas>().Order = MainControllerLayout.Order + 1;
        game.Wait(0.6f);
    }

    static void Treasure(Driver game, bool open)
    {
        Home(game, step: 7, GameTabbar.Tabbar.Shop);
        var box = Stage.Find<LootBoxItemUI>()!;
        // The box is brought into view and left to settle before the lesson opens, so that the
        // lesson points at where it comes to rest.
        game.ScrollTo(box.Node);
        game.Wait(Settle);
        var lesson = Open(game, OlderLessonLayout.Treasure, l => l.itemTreasure = box);
        if (open)
            lesson.showLootBoxInfo();
        game.Wait(0.6f);
    }

    static void UpgradeCastle(Driver game, bool allies)
    {
        Home(game, step: 8, GameTabbar.Tabbar.Heroes);
        game.Tap("OpenUpgrades");
        game.Wait(Settle);
        game.Tap("UpgradePopup/castle");
        game.Wait(Settle);
        var lesson = Open(game, OlderLessonLayout.UpgradeCastle, l =>
            (l.leftAllies, l.btnUpgrade) = (Named("CastleSlots"), Named("UpgradeCastle").GetBelow<ButtonView>())
        );
        if (allies)
            lesson.FinishUpgradeCastle();
        game.Wait(0.8f);
    }

    static void UnlockQuest(Driver game, bool menu)
    {
        Home(game, step: 3, GameTabbar.Tabbar.Fight);
        // This lesson is handed no controls, so the wiring step is empty.
        var lesson = Open(game, OlderLessonLayout.UnlockQuest, _ => { });
        if (menu)
            lesson.ShowMenu();
        game.Wait(1);
    }

    static void Hints(Driver game)
    {
        Home(game, step: 4, GameTabbar.Tabbar.Fight);
        // Created straight into the scene: there is nothing to wire, and the popup is asked for by
        // a call of its own.
        var hints = OlderLessonLayout.HomeUI.Create(Stage.Scene);
        hints.ShowPopupTutorial();
        game.Wait(0.6f);
    }
}

/*
 * Registers the named scenes for the armoury, fusion, weapon swap, item detail, reward and selling
 * screens. A scene usually prepares a save, loads it into PlayerState, changes the loaded player
 * and only then puts up its screen, so that the screen is drawn from the changed player. It then
 * makes any taps it needs and waits before it ends. The fusion scenes build on one another and on
 * the armoury, so a change to the stock or to the taps reaches them all. ShowTab also serves the
 * recipe scenes.
 */
using Quintar.Workbench.Driving;
using Quintar.Workbench.Saves;

namespace Quintar.Workbench.Showcase.Craft;

/// <summary>The Craft tab and the item screens: armoury, fusion, a hero's weapon swap, details and selling.</summary>
sealed class CraftShowcase : IShowcase
{
    /// <summary>Three copies of one gun, so that a fusion can be shown.</summary>
    const int TripledGun = 5;

    public IEnumerable<Entry> Entries =>
        [
            new("craft/armoury", game => Armoury(game, Stocked)),
            new("craft/armoury-empty", game => Armoury(game, Emptied)),
            new("craft/armoury-kept", Kept),
            new("craft/armoury-new-worn", game => Armoury(game, NewAndWorn)),
            new("craft/fusion", Fusion),
            new("craft/fusion-reveal", game =>
            {
                Fusion(game);
                // Same taps as fusion-done, but it ends a fixed 0.8 seconds after FuseNow instead
                // of going on to the Continue button.
                game.Tap("FuseNow");
                game.Wait(0.8f);
            }),
            new("craft/fusion-done", game =>
            {
                Fusion(game);
                game.Tap("FuseNow");
                // Waits for the Continue button itself, so the scene does not rest on a guessed
                // length for the reveal.
                game.Until(() => Sight.FindAll("FusionPopup/Continue").Any(), "the fused gun");
                game.Wait(0.3f);
            }),
            new("craft/change-weapon", game => Change(game, heroID: 1)),
            new("craft/change-weapon-bare", game => Change(game, heroID: 1, bare: true)),
            new("craft/item-detail", game => Detail(game, 201)),
            new("craft/gun-detail", GunDetail),
            new("craft/material-detail", game => Detail(game, 604)),
            new("craft/reward-preview", game => RewardPreview(game, BonusItems.BonusItemType.ItemArmor, 202, level: 5)),
            new("craft/reward-preview-hero", game => RewardPreview(game, BonusItems.BonusItemType.MainHero, 5)),
            new("craft/reward-preview-ally", game => RewardPreview(game, BonusItems.BonusItemType.AllyHero, 7)),
            new("craft/sell-popup", SellPopup),
            new("craft/sell-screen", SellScreen),
        ];

    static PlayerModel Player => PlayerState.Model;

    static void Stocked()
    {
        var rewards = GameItemManager.GetInstance();
        // The list names TripledGun twice at one copy a grant, so the loop adds two of that gun
        // and one each of 7, 12 and 3.
        foreach (int gun in (int[])[TripledGun, TripledGun, 7, 12, 3])
            rewards.GrantItem(gun, 1);
        rewards.GrantItem(604, 6);
        rewards.GrantItem(201, 1);
        PlayerState.Record.scrap = 5000;
    }

    /// <summary>A gun just come to the armoury that a hero already wears: its cell is both new and worn.</summary>
    static void NewAndWorn()
    {
        Stocked();
        // Hero 1 must wear a weapon in the loaded save; without one there is no cell to mark, so
        // the scene stops with an error.
        var worn = Wardrobe.WornBy(Player.listMainHeroesDB[1], ItemType.Weapon)
            ?? throw new DriveException("No worn gun.");
        // Only the new mark is added, under the worn row's own counterID; the gun stays on the
        // hero.
        GameDataManager.GetInstance().listNewItemID.Add(worn.counterID);
    }

    static void Emptied()
    {
        // Sets each weapon's count to zero in place and leaves the rows in the player's lists, so
        // it has to run after the save is loaded.
        foreach (var item in Player.ItemsOfKind(ItemType.Weapon))
            item.numb = 0;
    }

    /// <summary>The tab as it would stand in the home screen, between its top bar and its tab bar.</summary>
    public static void ShowTab()
    {
        MainControllerLayout.Template.Create(Stage.Persistent);
        Stage.Add(
            Stack(
                Screen(0, Backdrop(), Stack(CraftTabLayout.Build()).Pad(22, 60, 22, 60).Fill()),
                GamePopupLayout.Build(host => host.popupFusionItemTemplate = FusionPopupLayout.Template)
            )
        );
    }

    static void Armoury(Driver game, Action stock)
    {
        game.Prepare("middle");
        PlayerState.Load();
        // Stocking works on the loaded model, so it must follow Load, and it must come before
        // ShowTab, which builds the tab from that model.
        stock();
        ShowTab();
        game.Wait(0.8f);
    }

    /// <summary>Whatever the save holds: a drive script comes back here after a restart.</summary>
    static void Kept(Driver game)
    {
        game.Prepare();
        PlayerState.Load();
        ShowTab();
        game.Wait(0.8f);
    }

    static void Fusion(Driver game)
    {
        Armoury(game, Stocked);
        game.Tap("Fuse");
        game.Wait(0.8f);
        // ToList ends the search before the first tap, so taps that change the page cannot disturb
        // the cells still to be visited.
        foreach (var cell in Sight.FindAll("FusionPopup/FusionCell").Take(3).ToList())
            game.Tap(cell);
        game.Wait(0.3f);
    }

    static void Change(Driver game, int heroID, bool bare = false)
    {
        game.Prepare("middle");
        PlayerState.Load();
        Stocked();
        var hero = Player.GetMainHeroWithId(heroID)!;
        // Runs after Stocked and before the popup opens, so the popup meets a hero with no weapon;
        // a hero who wears none already is left as is.
        if (bare && Wardrobe.WornBy(Player.listMainHeroesDB[heroID], ItemType.Weapon) is { } gun)
            Wardrobe.TakeOff(gun);
        Stage.Add(Screen(0, Backdrop()));
        MainController.GetInstance().ShowPopupChangeItem(hero);
        game.Wait(0.8f);
        // With no cell to choose from, the tap is skipped and the scene shows the popup as it
        // opened.
        if (Sight.FindAll("ChangeItemPopup/ChoiceCell").FirstOrDefault() is { } first)
            game.Tap(first);
        game.Wait(0.3f);
    }

    static void Detail(Driver game, int itemID)
    {
        game.Prepare("middle");
        PlayerState.Load();
        // Grants three so that the page has a row to show; itemID must be one that the grant
        // answers with a row, as the next steps use it unchecked.
        var row = GameItemManager.GetInstance().GrantItem(itemID, 3)!;
        Stage.Add(Screen(0, Backdrop()));
        MainController.GetInstance().ShowItemDetail(row._itemModel!);
        game.Wait(0.8f);
    }

    /// <summary>The item page of the gun that the armoury shows, over the armoury: one level, sold on both.</summary>
    static void GunDetail(Driver game)
    {
        Armoury(game, Stocked);
        // Takes the gun from the live tab, so the page opens on the very model the armoury has on
        // show, and stops with an error if there is none.
        var gun = CraftTabController.instance?.weaponDetailUI?.curItem ?? throw new DriveException("No gun on show.");
        MainController.GetInstance().ShowItemDetail(gun);
        game.Wait(0.8f);
    }

    static void RewardPreview(Driver game, BonusItems.BonusItemType kind, int id, int level = 0)
    {
        game.Prepare("middle");
        PlayerState.Load();
        Stage.Add(Screen(0, Backdrop()));
        MainController
            .GetInstance()
            .ShowPopupItemDetail(
                new()
                {
                    bonusItemTypes = kind,
                    itemID = id,
                    levelBonus = level,
                }
            );
        game.Wait(0.8f);
    }

    static void SellPopup(Driver game)
    {
        game.Prepare("middle");
        PlayerState.Load();
        var row = GameItemManager.GetInstance().GrantItem(604, 7)!;
        Stage.Add(Screen(0, Backdrop()));
        var (coins, gems) = SellPrices.Unit(row._itemModel!);
        // SellPrices gives coins first and gems second, while the popup is passed gems first; keep
        // the two orders apart when editing.
        MainController.GetInstance().ShowPopupSellItems(row._itemModel!, gems, coins);
        game.Wait(0.8f);
    }

    static void SellScreen(Driver game)
    {
        game.Prepare("middle");
        PlayerState.Load();
        Stocked();
        MainControllerLayout.Template.Create(Stage.Persistent);
        // Selling is a scene of its own, loaded by name, so the main controller is first created
        // under Stage.Persistent and not added to a screen here.
        Stage.Load(SellScene.Name);
        game.Wait(0.8f);
    }
}

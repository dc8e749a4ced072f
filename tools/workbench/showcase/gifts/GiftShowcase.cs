/*
 * Shows gift and chest screens in chosen states, mostly by writing values into the loaded save and
 * then building the screen directly. Shown does the common part: it loads the save, sets up the
 * main controller, a backdrop and the popups, and only then runs the entry's builder. A builder
 * either returns a node to be placed on the screen, or opens a popup through a controller and
 * returns null. Two entries instead play a script of steps from the splash screen.
 */
using Quintar.Workbench.Driving;
using Quintar.Workbench.Saves;

namespace Quintar.Workbench.Showcase.Gifts;

/// <summary>The timed gifts and the shop's chests, each in a telling state, on a real save.</summary>
sealed class GiftShowcase : IShowcase
{
    /// <summary>
    /// Ends with a line break so that further steps can be appended directly. The battle-tab entry
    /// spells its steps out because its "days 1" has to come between the save and the splash
    /// screen.
    /// </summary>
    const string ToHome = "save middle\nuntil Splash/Start\nwait 5\ntap Splash/Start\nuntil WorldMap\nwait 1.5\n";

    public IEnumerable<Entry> Entries =>
        [
            Shown("gifts/calendar", Calendar, 1),
            Shown("gifts/calendar-sets", () => Calendar(2, chooser: true), 1),
            Shown("gifts/calendar-week-4", () => Calendar(26), 1),
            Shown("gifts/list-calendar", ListCalendar, 1),
            Shown("gifts/seven-day", SevenDay, 1),
            Shown("gifts/offline-claim", OfflineClaim, 1),
            Shown("gifts/push", Push, 1),
            Shown("gifts/star-widget", () => StarBonus(BonusStarLayout.Widget()), 1),
            Shown("gifts/star-panel", () => StarBonus(BonusStarLayout.Panel()), 1),
            Shown("gifts/event", Event, 1),
            Shown("gifts/money", Money, 1),
            Shown("boxes/cells", BoxCells, 1),
            Shown("boxes/free-cells", FreeCells, 1),
            Shown("boxes/treasure", Treasure, 1),
            Entry.Played(
                "gifts/battle-tab",
                "save middle\ndays 1\nuntil Splash/Start\nwait 5\ntap Splash/Start\nuntil WorldMap\nwait 1.5"
            ),
            Entry.Played("boxes/shop-tab", ToHome + "tap TabBar/Shop\nwait 1\nscroll LootBoxes\nwait 1"),
        ];

    /// <summary>
    /// Valid for the current scene only once Shown has loaded the state, which is why the builders
    /// are passed as functions and not as finished nodes.
    /// </summary>
    static PlayerDataModel Record => PlayerState.Record;

    /// <summary>On a real save, with the shell for the popups that the screen opens.</summary>
    static Entry Shown(string name, Func<Node?> build, float seconds) => new(name, game =>
        {
            game.Prepare("middle");
            PlayerState.Load();
            var main = MainControllerLayout.Template.Create(Stage.Persistent);
            var screen = Stage.Add(Screen(0, Backdrop("scenery/home")));
            Stage.Add(GamePopupLayout.Build());
            // Runs last because the builders change the loaded record and call controllers created
            // just above. A null result means there is nothing to add here.
            if (build() is { } node)
            {
                screen.Add(node);
                // A built node may start out inactive, so it is switched on once it is in the
                // screen.
                node.SetActive(true);
            }
            game.Wait(seconds);
            _ = main;
        });

    /// <summary>
    /// The overload without parameters lets the method be passed by name as a builder; optional
    /// parameters alone would not allow that.
    /// </summary>
    static Node Calendar() => Calendar(10);

    static Node Calendar(int loginDay, bool chooser = false)
    {
        // The day and the pending flag are both written before the calendar is created. Day 26
        // lies in the fourth week, which runs from 22 to 28.
        Record.loginDay = loginDay;
        Prefs.SetInt(DailyGiftController.PendingKey, 1);
        var holder = Stack().Fill();
        var calendar = NewDailyGiftLayout.Template.Create(holder);
        calendar.Node.SetActive(true);
        if (chooser)
            calendar.After(0.3f, calendar.ClaimDailyGift);
        return holder;
    }

    static Node ListCalendar()
    {
        Record.loginDay = 6;
        Prefs.SetInt(DailyGiftController.PendingKey, 1);
        return DailyGiftLayout.Build();
    }

    static Node? SevenDay()
    {
        Record.gift7day = 3;
        Prefs.SetInt(Popup7DayBonusUI.PendingKey, 1);
        // The controller opens the popup itself, so the state has to be written before this call
        // and there is no node to return.
        MainController.GetInstance().ShowPopup7DayGift();
        return null;
    }

    static Node? OfflineClaim()
    {
        GamePopupController.GetInstance()?.ShowPoppupOfflieConInfo(137, 360);
        return null;
    }

    static Node? Push()
    {
        // The three amounts are stored first, since the call that shows the popup is not given
        // them.
        Prefs.SetInt(NotificationMoneyControl.CoinsKey, 1000);
        Prefs.SetInt(NotificationMoneyControl.StaminaKey, 50);
        Prefs.SetInt(NotificationMoneyControl.GemsKey, 20);
        MainController.GetInstance().ShowPopupNotificationMoneyPush();
        return null;
    }

    static Node StarBonus(Node form)
    {
        (Record.starBonus, Record.Tutorial) = (2, 9);
        // The form was built before the record was changed, but it joins the stage only after this
        // method returns.
        return form.Pinned(Anchor.Center);
    }

    static Node? Event()
    {
        Record.vipLevel = 0;
        MainController.GetInstance().ShowPopupEvent();
        return null;
    }

    static Node? Money()
    {
        // The start-up connects the store; without its catalogue the packs have no price to show.
        IAPMoneyController.Instance().InitializePurchasing();
        MainController.GetInstance().ShowPopupMoney();
        return null;
    }

    static Node BoxCells()
    {
        // Stamps are counted back from the current time, so the boxes look equally old whenever
        // the scene is run: 100 seconds for coins, 700 for gems.
        string stamp(int secondsAgo) => Stamps.Time(Clock.Now.AddSeconds(-secondsAgo));
        (Record.coinLootBox, Record.timeCoinLootBoxOpen) = (3, stamp(100));
        (Record.gemLootBox, Record.timeGemLootBoxOpen) = (1, stamp(700));
        return Scroller(ShopLootBoxLayout.Build().Pad(30, 24)).Margin(top: 120, bottom: 40);
    }

    static Node FreeCells()
    {
        var boxes = LootBoxManager.GetInstance();
        (Record.coinLootBox, Record.timeCoinLootBoxOpen) = (5, Stamps.Time(Clock.Now.AddSeconds(-400)));
        Record.gemLootBox = 1;
        var coin = LootBoxFreeLayout.Build(LootBoxFreeUI.LootBoxFreeType.Coins);
        var gem = LootBoxFreeLayout.Build(LootBoxFreeUI.LootBoxFreeType.Gem);
        // Each cell gets its model before it joins the stage: model 1 for coins, model 2 for gems.
        coin.Need<LootBoxFreeUI>().treasureModel = boxes.GetTreaSureModelWithID(1);
        gem.Need<LootBoxFreeUI>().treasureModel = boxes.GetTreaSureModelWithID(2);
        return Row(30, coin, gem).At(Anchor.Center);
    }

    static Node Treasure()
    {
        var saved = VediraDeriRuriVizuruz.instance._treasureSaveData;
        (saved.progressOpen, saved.freeTreasureOpen) = (12, 5);
        // Index 2 is the third key, so the save must hold at least three.
        saved.treasureKey[2] = 1;
        return Scroller(TreasureShopLayout.Build().Pad(30, 24)).Margin(top: 120, bottom: 40);
    }
}

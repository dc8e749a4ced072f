/*
 * Builds the home screen's node tree and wires it to its controllers. Define registers Build under
 * the scene's name; Build makes the HomeController first, and the pieces made after it fill its
 * fields through Ref and out parameters, so the pages, curtain and tab bar are bound when the tree
 * is returned. The battle page is built with the tree, while the other four wait as late content
 * until they are shown or the controller builds them ahead. Things are made in the order they need
 * one another, but their order in the final stack decides what covers what.
 */
namespace Quintar.Game.Shell.Home;

/// <summary>The home screen: the player's badge and wallet on top, the five pages, and the tab bar at the foot.</summary>
public static class HomeSceneLayout
{
    public const string Scene = "HomeScene";

    /// <summary>Shop opens at 15 stars, heroes at 8, the castle when its gate says.</summary>
    const int ShopStars = 15;
    const int HeroesStars = 8;

    /// <summary>
    /// Build is handed over as a method, not called here, so defining the scene makes no nodes.
    /// </summary>
    public static void Define() => Stage.Define(Scene, Build);

    public static Node Build()
    {
        // Made before any node because the parts below write into its fields, yet put on the root
        // only at the end, once those fields are filled.
        var home = new HomeController();
        var fight = new FightTabController { levelSelectFx = LevelSelectFx, levelUserUI = PlayerBadge };
        // The level list comes first because the zone map needs its LevelController, and the world
        // map in turn needs the zone map's MapZoneUI. Both screens are placed further down, above
        // the pages.
        var list = LevelListLayout.Build(out Node listStart).Ref(out LevelController levels);
        var zoneMap = ZoneMapLayout.Build(levels).Ref(out MapZoneUI zone);
        var quests = home._questPanel = new QuestPanel();
        // Made here, ahead of its place in the tree, because the button on the battle page needs
        // the node it opens.
        var events = home._eventPanel = EventPanelLayout.Build();
        // The controller finds a page by the field bound here, not by its place in this stack, so
        // a page bound to the wrong field would open under another tab.
        var pages = Stack(
                Stack(
                        WorldMapLayout.Build(zone).At(Anchor.Top, 0, 60),
                        LeftButtons(home, quests, events),
                        SideButtons(),
                        BattleTabGiftsLayout.OfflineCoins(),
                        HandAtPlay().Ref(out fight.handLevelTutorial)
                    )
                    .Fill()
                    .Named("BattlePage")
                    .With(fight)
                    .Ref(out home.fightTab),
                LatePage("HeroesPage", HeroesTabLayout.Build).Ref(out home.heroesTab),
                LatePage("CraftPage", CraftTabLayout.Build).Ref(out home.craftTab),
                LatePage("ShopPage", ShopTabLayout.Build).Ref(out home.shopTab),
                LatePage("CastlePage", CastleTabLayout.Build).Ref(out home.upgradeTab)
            )
            .Margin(top: TopBarHeight, bottom: NavBarHeight)
            .Fill();
        // Starts clear and hidden. The controller's ShowTab shows it, fades it to 1, swaps the
        // pages beneath and fades it back to 0 before hiding it again.
        var curtain = Plate(Sprite.White)
            .Tinted(Palette.Night)
            .Pinned(Anchor.Fill)
            .With(new AlphaGroup { Alpha = 0 })
            .Named("Curtain")
            .Ref(out home.imgBg)
            .Hidden();
        // Later children lie over earlier ones: the curtain covers the pages but leaves the top
        // bar and tab bar visible, and the quests and events cover both bars. The arguments also
        // run in this order, so HomeTopBar.Build has set quests.profileOnTop before
        // QuestPanelLayout.Build receives the panel.
        return Stack(
                Screen(
                    0,
                    Backdrop().Ref(out home._canvasBackground),
                    pages,
                    curtain,
                    HomeTopBar.Build(out quests.profileOnTop),
                    TabBar(home),
                    zoneMap,
                    list,
                    listStart,
                    QuestPanelLayout.Build(quests),
                    events
                ),
                GamePopupLayout.Build(HomePopups),
                HomeLessonLayout.Dispatcher()
            )
            .Named(Scene)
            .With(home);
    }

    /// <summary>
    /// Both columns share these numbers, so they start at the same height and stand equally far in;
    /// the right one negates the inset because it is pinned to the right edge.
    /// </summary>
    const float SideButtonsTop = 250;
    const float SideButtonsInset = 18;
    const float SideButtonsGap = 20;

    /// <summary>The round buttons right of the world map, each for a screen of its own.</summary>
    static Node SideButtons() =>
        Column(
                SideButtonsGap,
                RoundButton(
                        "icons/ranks",
                        Key("ranks"),
                        () => MainController.GetInstance().ShowPopupTopUser(),
                        Tone.Gold
                    )
                    .Named("Ranks"),
                BossHunterButton(),
                CityTaxLayout.Entrance(),
                BattleTabGiftsLayout.DailyGift(),
                BattleTabGiftsLayout.SevenDayGift()
            )
            .Pinned(Anchor.TopRight, -SideButtonsInset, SideButtonsTop);

    /// <summary>Left of the world map: the quests, the lucky spin, the day's events, the offers and the star rewards.</summary>
    static Node LeftButtons(HomeController home, QuestPanel quests, Node events) =>
        Column(
                SideButtonsGap,
                QuestPanelLayout.Button(quests).Ref(out home._btnQuest),
                LuckySpinLayout.HomeButton(out home.notifiFreeSpin, out home.notifiFreeSpinCount),
                EventPanelLayout.Button(events),
                OfferBadgesLayout.Build(),
                StarRewardUILayout.Build().Ref(out home._bonusStar)
            )
            .Pinned(Anchor.TopLeft, SideButtonsInset, SideButtonsTop);

    /// <summary>The boss hunt opens at level 20; until then a press says so.</summary>
    static Node BossHunterButton()
    {
        // Made before the button, since it wraps the press, is given the padlock to work with, and
        // then sits on the button's own node. The controller is looked up at the press, not now,
        // and if there is none the action does nothing.
        var guard = new FeatureLock
        {
            lockType = FeatureLock.LockType.Level,
            zoneID = 2,
            stageID = 10,
        };
        return RoundButton(
                "icons/boss",
                Key("boss_hunter"),
                guard.Guard(() => HomeController.instance?.BossHunterAction()),
                Tone.Danger
            )
            .Named("BossHunter")
            // At the top, clear of the caption under the disc.
            .Holding(Padlock(56).Pinned(Anchor.TopRight, -6, -6).Ref(out guard.imgLock).Hidden())
            .With(guard);
    }

    /// <summary>The home screen's own popups, made when first shown.</summary>
    static void HomePopups(GamePopupController host)
    {
        host.popupFusionItemTemplate = FusionPopupLayout.Template;
        host.popupResearchSkillTemplate = PopupReSearchSkillLayout.Template;
        host.popupEvolutionTemplate = EvolutionPopupLayout.Template;
    }

    /// <summary>A page that is built when it is first shown, so that the home screen opens with the world map alone.</summary>
    static Node LatePage(string name, Func<Node> build) =>
        Stack().Fill().Named(name).Hidden().With(new LateContent(() => build().Fill()));

    /// <summary>
    /// Hidden from the start; the battle page's controller gets it as handLevelTutorial.
    /// </summary>
    static Node HandAtPlay() => PointingHand(120).Pinned(Anchor.Center, 200, 420).Hidden();

    static Node TabBar(HomeController home)
    {
        var bar = new GameTabbar { _inactiveColor = Palette.Shade };
        home._tabbar = bar;
        // This order is the bar's own index, 0 for Shop to 4 for Castle, and the lock, cursor and
        // icon arrays below must keep it. It differs from HomeTab, where Heroes is 0 but here 3;
        // HomeController.SelectTab maps between the two.
        Node[] tabs =
        [
            NavTab(Key("shop"), "icons/shop").Named("Shop"),
            NavTab(Key("craft"), "icons/craft").Named("Craft"),
            NavTab(Key("battle"), "icons/battle").Named("Battle"),
            NavTab(Key("heroes"), "icons/heroes").Named("Heroes"),
            NavTab(Key("castle"), "icons/castle").Named("Castle"),
        ];
        // The nulls hold the places of Craft and Battle, which have no lock. Without them the
        // heroes' lock would move from index 3 to 1 and stand for Craft.
        bar._locks =
        [
            Lock(tabs[0], bar, new FeatureLock { lockType = FeatureLock.LockType.Star, starUnlock = ShopStars }),
            null,
            null,
            Lock(tabs[3], bar, new FeatureLock { lockType = FeatureLock.LockType.Star, starUnlock = HeroesStars }),
            Lock(
                tabs[4],
                bar,
                new FeatureLock
                {
                    lockType = FeatureLock.LockType.Level,
                    zoneID = CastleGate.Zone,
                    stageID = CastleGate.Stage,
                }
            ),
        ];
        bar._buttonTrans = tabs;
        bar._Cursors = [.. tabs.Select(Cursor)];
        // By now a tab also holds its cursor and perhaps a padlock, so the icon is found by its
        // sprite's name rather than its position. First throws if a tab has no such image, which
        // stops the build of the whole screen.
        bar._arrayIcons =
        [
            .. tabs.Select(tab =>
                tab.GetAllBelow<Image>(includeInactive: true)
                    .First(image => image.Sprite?.Id.StartsWith("icons/") == true)
            ),
        ];
        return NavBar(bar.OnTabPressed, tabs).Ref(out bar._tabs).With(bar).Named("TabBar");
    }

    /// <summary>
    /// The same guard goes on the tab's node and into the bar's array, so both work on one state.
    /// The padlock starts hidden.
    /// </summary>
    static FeatureLock Lock(Node tab, GameTabbar bar, FeatureLock guard)
    {
        guard._gameTabBar = bar;
        tab.Holding(Padlock(64).Pinned(Anchor.BottomRight, -14, -14).Ref(out guard.imgLock).Hidden()).With(guard);
        return guard;
    }

    /// <summary>
    /// The cursor sits on the halo, not on the tab, so TabbarCursor.Show switches only the halo on
    /// and off.
    /// </summary>
    static TabbarCursor Cursor(Node tab)
    {
        var cursor = new TabbarCursor();
        tab.Holding(Halo(Palette.Gold.WithAlpha(0.35f), 200).Margin(top: -60).With(cursor).Hidden());
        return cursor;
    }

    static readonly Template LevelSelectFx = new("LevelSelect", () => Selection(0.7f).Pulsing());

    /// <summary>
    /// The badge reads the player's level as it is built; the lambda puts that off until the
    /// template is used, instead of when this class is first touched.
    /// </summary>
    static readonly Template PlayerBadge = new("PlayerBadge", () => HomeTopBar.Badge(96).Pinned(Anchor.Top, 0, -110));
}

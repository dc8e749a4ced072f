namespace Quintar.Game.Shell.Home;

/// <summary>The hub between battles: five tab pages with a cross-fade between them, and the checks made on arrival.</summary>
public sealed partial class HomeController : BaseGameController, IHomeScreen
{
    const float FadeSeconds = 0.3f;
    const int FramesBetweenPages = 3;

    public Node heroesTab = null!;
    public Node craftTab = null!;
    public Node fightTab = null!;
    public Node shopTab = null!;
    public Node upgradeTab = null!;
    public Node? curTab;
    public HomeTab curHomeTab = HomeTab.Nothing;

    /// <summary>The curtain that hides the change of page.</summary>
    public Node imgBg = null!;
    public GameTabbar? _tabbar;
    public QuestPanel? _questPanel;
    public Node? _eventPanel;

    /// <summary>Opens the quest panel; the layout binds it.</summary>
    public Node? _btnQuest;

    // Held for the layout; nothing here drives them.
    public Node? _bonusStar;
    public Node? _canvasBackground;
    public Node? notifiVipUser;
    public Node? notifiFreeSpin;
    public Label? notifiFreeSpinCount;
    public bool HighFrameRate;

    public static HomeController? instance => Shared<HomeController>.Value;

    public static HomeController? GetInstance() => instance;

    Node[] Panels => [heroesTab, craftTab, fightTab, shopTab, upgradeTab];

    protected override void OnCreated()
    {
        Shared<HomeController>.Value = this;
        HighFrameRate = Prefs.GetInt("HIGH_FRAME_RATE", 1) == 1;
        Time.FrameRate = HighFrameRate ? 60 : 30;
    }

    protected override void OnStarted()
    {
        Arrive();
        Run(BuildPagesAhead());
    }

    protected override void OnDisabled()
    {
        var game = GameDataManager.GetInstance();
        game.listNewItemID.Clear();
        game.listNewAlliesID.Clear();
        game.listNewRecipeID.Clear();
    }

    protected override void OnDestroyed()
    {
        if (instance == this)
            Shared<HomeController>.Value = null;
    }

    /// <summary>Entry of the tab bar, by its own index.</summary>
    public void ShowTab(int index)
    {
        if (index is < 0 or > (int)GameTabbar.Tabbar.Upgrade)
        {
            HXDebug.Log($"Tab out of index {index}");
            return;
        }

        SelectTab((GameTabbar.Tabbar)index);
        GameDataManager.GetInstance().lastTabSelect = index;
    }

    /// <summary>Entry of tutorials and quests, which may move the bar's selection too.</summary>
    public void ShowTab(GameTabbar.Tabbar tab, bool updateTabbar)
    {
        if (!Enum.IsDefined(tab))
        {
            HXDebug.Log($"No Tab {tab}");
            return;
        }

        SelectTab(tab);
        if (updateTabbar)
            _tabbar?.ChangeTab(tab);
    }

    public void ShowShopTab() => ShowTab(GameTabbar.Tabbar.Shop, updateTabbar: true);

    public void ShowFightTab() => ShowTab(GameTabbar.Tabbar.Fight, updateTabbar: true);

    public void ShowHeroesTab() => ShowTab(GameTabbar.Tabbar.Heroes, updateTabbar: true);

    public void SelectTabShop() => SelectTab(GameTabbar.Tabbar.Shop);

    public void SelectTabCraft() => SelectTab(GameTabbar.Tabbar.Craft);

    public void SelectTabFight() => SelectTab(GameTabbar.Tabbar.Fight);

    public void SelectTabHeroes() => SelectTab(GameTabbar.Tabbar.Heroes);

    public void SelectTabUpgrade() => SelectTab(GameTabbar.Tabbar.Upgrade);

    /// <summary>After the tutorial, the tab left last time; the bar follows.</summary>
    public void ShowLastTab()
    {
        if (PlayerState.Record.Tutorial <= 8)
            return;

        var last = (GameTabbar.Tabbar)GameDataManager.GetInstance().lastTabSelect;
        if (!Enum.IsDefined(last))
            return;

        SelectTab(last);
        _tabbar?.ChangeTab(last);
    }

    /// <summary>The quests and the day's events lie over the pages and the bar; a lesson closes them before it points.</summary>
    public void CloseHomePanels()
    {
        _questPanel?.Hide();
        _eventPanel?.SetActive(false);
    }

    /// <summary>A part of a page, which is built for it if it has not been shown yet.</summary>
    public T? OnPage<T>(Node page)
        where T : class => (page.Get<LateContent>()?.Content ?? page).GetBelow<T>(includeInactive: true);

    public void HideAllTabs()
    {
        foreach (var panel in Panels)
            panel.SetActive(false);
        curTab?.SetActive(true);
    }

    /// <summary>The cross-fade: the old page stays under the curtain until the curtain is dark.</summary>
    public void ShowTab(HomeTab tab)
    {
        curHomeTab = tab;
        HideAllTabs();
        imgBg.SetActive(true);
        SoundManager.instance.PlayButtonClick();

        var target = tab is >= HomeTab.Heroes and < HomeTab.Nothing ? Panels[(int)tab] : fightTab;
        if (tab != HomeTab.Nothing)
        {
            // Its own enable and disable handlers run once before the fade.
            target.SetActive(true);
            target.SetActive(false);
        }

        var curtain = imgBg.Need<AlphaGroup>();
        curtain
            .TweenFade(1, FadeSeconds)
            .Then(() =>
            {
                target.SetActive(true);
                if (curTab != null && curTab != target)
                    curTab.SetActive(false);
                curTab = target;
                curtain.TweenFade(0, FadeSeconds).Then(() => imgBg.SetActive(false));
            });
    }

    /// <summary>
    /// The hidden pages are built one at a time in the frames after the home screen opens, so that neither the opening
    /// nor a page's first showing holds a frame for all of it. A page asked for sooner is built when asked.
    /// </summary>
    IEnumerator<Wait> BuildPagesAhead()
    {
        foreach (var page in Panels)
        {
            for (int frame = 0; frame < FramesBetweenPages; frame++)
                yield return Wait.Frame;
            if (page.Get<LateContent>() is { IsBuilt: false } late)
                _ = late.Content;
        }
    }

    /// <summary>The bar's index, mapped to a page; the tab already shown is left alone.</summary>
    void SelectTab(GameTabbar.Tabbar tab)
    {
        var shown = tab switch
        {
            GameTabbar.Tabbar.Shop => HomeTab.Shop,
            GameTabbar.Tabbar.Craft => HomeTab.Craft,
            GameTabbar.Tabbar.Fight => HomeTab.Fight,
            GameTabbar.Tabbar.Heroes => HomeTab.Heroes,
            _ => HomeTab.Upgrade,
        };
        if (shown == curHomeTab)
            return;

        var bar = SingletonClass<PlayerController>.Instance;
        if (shown == HomeTab.Craft)
            bar?.ShowScrap();
        else if (shown == HomeTab.Upgrade)
            bar?.ShowReaseach();
        ShowTab(shown);
    }
}

namespace Quintar.Game.Shell.Home;

/// <summary>The bar of five tabs along the foot of the home screen; the chosen tab is wider than the rest.</summary>
public sealed partial class GameTabbar : Behaviour
{
    const int Tabs = 5;

    /// <summary>Four unselected tabs share what the chosen one leaves.</summary>
    const float UnselectedShare = 0.25f;

    const float ChosenWidthFactor = 1.25f;

    public Node[] _buttonTrans = [];
    public Label[] _arrayTitleText = [];
    public Image[] _arrayIcons = [];
    public TabbarCursor[] _Cursors = [];

    /// <summary>The guards of tabs that open later; absent for an open tab.</summary>
    public FeatureLock?[] _locks = new FeatureLock?[Tabs];

    public TabsView _tabs = null!;
    public Color _activeColor = Color.White;
    public Color _inactiveColor = Color.White;
    public float _timeToChangeTabSize = 0.3f;
    public int _defauftTabIndex = 2;
    public int _currentIndex;
    public float _tabbarWidth;
    public float _tabWidth;
    public float _currentTabWidth;

    /// <summary>Switched off while a lesson points at the map.</summary>
    public bool canChangeTab = true;

    /// <summary>Set while the bar moves its own selection, whose change would come back as a press.</summary>
    bool following;

    static readonly string[] titleKeys = ["shop", "craft", "battle", "heroes", "castle"];

    protected override void OnStarted()
    {
        UpdateWidth();
        _defauftTabIndex = GameDataManager.GetInstance().lastTabSelect;
        // Nothing is chosen before the first opening, so that a stored Shop tab opens too.
        _currentIndex = -1;
        if (_defauftTabIndex >= 0)
            OpenTab(_defauftTabIndex < _buttonTrans.Length ? _defauftTabIndex : 0);
        LoadLanguage();
    }

    /// <summary>Handler of the toggles: a guarded tab asks its lock, and a refused press leaves the choice as it was.</summary>
    public void OnTabPressed(int index)
    {
        if (following)
            return;

        if (_locks.ElementAtOrDefault(index) is { } guard)
            guard.OnTabButtonClicked(index);
        else
            OnTabButtonClicked(index);

        if (_currentIndex != index && _currentIndex >= 0)
            TakeBackThePress();
    }

    /// <summary>
    /// A refused press moved the toggles, and a tab's own look resizes it as it turns on and off: put the chosen one and
    /// every width back as they were.
    /// </summary>
    void TakeBackThePress()
    {
        Follow(_currentIndex);
        foreach (var (i, tab) in _buttonTrans.Index())
        {
            tab.CancelTweens();
            tab.Grow(i == _currentIndex ? _currentTabWidth : _tabWidth);
        }
    }

    public void OnTabButtonClicked(int index)
    {
        if (canChangeTab)
            OpenTab(index);
    }

    public void OpenTab(int index)
    {
        if (!Select(index))
            return;

        HomeController.GetInstance()?.ShowTab(_currentIndex);
    }

    /// <summary>Moves the selection without asking the home screen.</summary>
    public void ChangeTab(Tabbar tab)
    {
        Select((int)tab);
        GameDataManager.GetInstance().lastTabSelect = (int)tab;
    }

    public void UpdateWidth()
    {
        _tabbarWidth = Node.Box.Size.X > 0 ? Node.Box.Size.X : Canvas.Width;
        _currentTabWidth = _tabbarWidth / _buttonTrans.Length * ChosenWidthFactor;
        _tabWidth = (_tabbarWidth - _currentTabWidth) * UnselectedShare;
    }

    public void LoadLanguage()
    {
        foreach (var (index, title) in _arrayTitleText.Index())
            title.Text = Lang.Text(titleKeys[index]);
    }

    bool Select(int index)
    {
        if (index >= _buttonTrans.Length)
            index = _buttonTrans.Length - 1;
        if (index == _currentIndex)
            return false;

        _currentIndex = index;
        Follow(index);
        for (int i = 0; i < _buttonTrans.Length; i++)
        {
            bool chosen = i == index;
            var tab = _buttonTrans[i];
            float from = tab.Box.Grow;
            float to = chosen ? _currentTabWidth : _tabWidth;
            tab.CancelTweens();
            Tween.Value(tab, from, to, _timeToChangeTabSize, width => tab.Grow(width));
            _Cursors.ElementAtOrDefault(i)?.Show(chosen);
            _arrayIcons.ElementAtOrDefault(i)?.Color = chosen ? _activeColor : _inactiveColor;
        }
        return true;
    }

    void Follow(int index)
    {
        if (_tabs.Selected == index)
            return;

        following = true;
        _tabs.Selected = index;
        following = false;
    }
}

namespace Quintar.Game.Shell.Home;

/// <summary>Keeps a button or a tab shut until a stage is cleared or enough stars are won; a press says what is needed.</summary>
public sealed class FeatureLock : Behaviour
{
    public enum LockType
    {
        Level,
        Star,
    }

    static readonly string[] tabEvents =
    [
        "press_shop_tab",
        "press_craft_tab",
        "press_fight_tab",
        "press_heroes_tab",
        "press_castle_tab",
    ];

    public LockType lockType;
    public GameTabbar? _gameTabBar;
    public int stageID = 1;
    public int zoneID = 1;
    public int starUnlock = 1;
    public Node? imgLock;
    public bool isLock;

    /// <summary>Decided once a visit, when the screen starts.</summary>
    protected override void OnStarted() => Decide();

    public void Decide()
    {
        isLock = IsLocked(lockType, zoneID, stageID, starUnlock);
        imgLock?.SetActive(isLock);
    }

    /// <summary>The rule shared by every lock of the home screen and the squad slots.</summary>
    public static bool IsLocked(LockType type, int zoneID, int stageID, int starUnlock)
    {
        return type == LockType.Star
            ? GameStageManager.GetInstance().GetTotalStar() < starUnlock
            : !LevelGate.HasCleared(zoneID, stageID);
    }

    /// <summary>A press handler for a guarded button: while locked, the press shows what is needed instead.</summary>
    public Action Guard(Action action) =>
        () =>
        {
            if (isLock)
                OnButtonClick();
            else
                action();
        };

    public void OnButtonClick() => MainController.GetInstance().ShowAlert("", Message);

    public void OnTabButtonClicked(int index)
    {
        if (isLock)
        {
            OnButtonClick();
            return;
        }

        _gameTabBar?.OnTabButtonClicked(index);
        if (tabEvents.ElementAtOrDefault(index) is { } name)
            Services.Analytics.Log(name);
    }

    string Message =>
        lockType == LockType.Star
            ? StarMessage(starUnlock)
            : Lang.Format("alert_unlocks_at_level", LevelModel.NumberOf(zoneID, stageID));

    public static string StarMessage(int stars) => Lang.Format("feature_needs_stars", stars);
}

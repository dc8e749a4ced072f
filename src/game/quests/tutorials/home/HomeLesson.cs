namespace Quintar.Game.Quests.Tutorials.Home;

/// <summary>
/// What the lessons of the home screen share: the chat and spotlight of their overlay, pointing at a control and going
/// on once the player has pressed it, and the walk back to the battle tab at the end.
/// </summary>
public abstract class HomeLesson : Behaviour
{
    /// <summary>Above the home screen's own popups, below the app-wide ones, so that an alert or the quit question stays answerable.</summary>
    public const int Order = GamePopupLayout.Order + 10;

    const float HandAfter = 0.5f;
    const float TabAfter = 1;

    // A last line stays up for as long as a player takes to read it: two letters a tenth of a second.
    const float ReadPerLetter = 0.05f;
    const float ShortestRead = 1;
    const float FadeAfterTab = 0.5f;

    public TutorialChat chat = null!;
    public LessonSpotlight spotlight = null!;

    Pressable? watched;
    Action? onPressed;
    Func<Node?>? followedMark;
    Func<Node?>? followedControl;

    /// <summary>Once, when the overlay first comes up; showing it again later goes on where it was.</summary>
    protected override void OnStarted()
    {
        // The whole overlay goes at the end of the fade, whether or not it has a canvas of its own around the chat.
        chat.afterFade ??= () => Node.SetActive(false);
        chat.SlideIn(Begin);
    }

    protected override void OnDisabled() => StopPointing();

    /// <summary>The lesson's first text, once the chat box has slid in.</summary>
    protected abstract void Begin();

    /// <summary>Types a text, then points at a control and goes on after the control's own action when it is pressed.</summary>
    protected void TypeThenPoint(string text, Func<Node?> control, Action then, float delay = 0) =>
        chat.Type(text, delay: delay, then: () => After(HandAfter, () => PointAt(control(), then)));

    /// <summary>A control that cannot be found leaves nothing to press, so the lesson goes on rather than hang.</summary>
    protected void PointAt(Node? control, Action then)
    {
        StopPointing();
        if (control?.GetBelow<Pressable>(includeInactive: true) is not { } button)
        {
            then();
            return;
        }

        (watched, onPressed) = (button, then);
        button.Clicked += Pressed;
        HomeScreen.Current?.CloseHomePanels();
        spotlight.Point(control);
    }

    protected void StopPointing()
    {
        if (watched != null)
            watched.Clicked -= Pressed;
        (watched, onPressed) = (null, null);
        spotlight.Clear();
    }

    /// <summary>
    /// While a screen's own mark for a step of this lesson is up, the spotlight stays on the control it stands for; the
    /// screen's own presses move the lesson on.
    /// </summary>
    protected void Follow(Func<Node?> mark, Func<Node?> control)
    {
        StopPointing();
        (followedMark, followedControl) = (mark, control);
    }

    protected void StopFollowing()
    {
        (followedMark, followedControl) = (null, null);
        spotlight.Clear();
    }

    protected override void OnLateUpdate()
    {
        if (followedMark == null || followedControl == null)
            return;

        var control = followedMark() is { IsActive: true } ? followedControl() : null;
        if (control is not { IsActive: true })
            spotlight.Clear();
        else if (spotlight.Target != control)
            spotlight.Point(control);
    }

    /// <summary>The Heroes tab's part in the tours, found whether or not its page is shown.</summary>
    protected static HomeHeroTabControl? HeroesTour =>
        HomeController.instance?.OnPage<HomeHeroTabControl>(HomeController.instance.heroesTab);

    protected static Node? HeroesPart<T>(Func<T, Node?> pick)
        where T : class =>
        HomeController.instance?.OnPage<T>(HomeController.instance.heroesTab) is { } part ? pick(part) : null;

    void Pressed()
    {
        var then = onPressed;
        StopPointing();
        then?.Invoke();
    }

    /// <summary>The lesson's last line, typed out whole and left long enough to read before the battle tab opens.</summary>
    protected IEnumerator<Wait> SayThenGoFight(string line)
    {
        yield return Wait.For(chat.Type(line));
        yield return Wait.Seconds(MathF.Max(ShortestRead, line.Length * ReadPerLetter));
        yield return Wait.For(GoFightTab());
    }

    /// <summary>A second after the lesson's last words the battle tab opens, and the overlay fades half a second later.</summary>
    IEnumerator<Wait> GoFightTab()
    {
        yield return Wait.Seconds(TabAfter);
        ShowTab(GameTabbar.Tabbar.Fight);
        yield return Wait.Seconds(FadeAfterTab);
        chat.FadeOut();
    }

    protected static void ShowTab(GameTabbar.Tabbar tab) => HomeController.instance?.ShowTab(tab, updateTabbar: true);

    protected static Node? TabButton(GameTabbar.Tabbar tab) =>
        HomeController.instance?._tabbar?._buttonTrans.ElementAtOrDefault((int)tab);
}

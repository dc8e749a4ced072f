namespace Quintar.Game.Shell.Popups;

/// <summary>Opens and closes a popup with the motion of its kind and the open and close sounds.</summary>
public sealed partial class PopupController : Behaviour
{
    /// <summary>Opens a popup with its motion and sound, or simply switches on one that has none.</summary>
    public static Node? Present(Node? popup)
    {
        if (popup.OrNull() is not { } shown)
            return null;

        if (shown.Get<PopupController>() is { } controller)
            controller.ShowPopup();
        else
            shown.SetActive(true);
        return shown;
    }

    public const string SHOW_POPUP = "ShowPopup";
    public const string HIDE_POPUP = "HidePopup";
    public const string SHOW_POPUP_ScaleHeight = "ShowPopupCenter";
    public const string HIDE_POPUP_ScaleHeight = "HidePopupCenter";
    public const string SHOW_POPUP_BOTTOM = "ShowPopupBottom";
    public const string HIDE_POPUP_BOTTOM = "HidePopupBottom";

    /// <summary>Long enough for every hide motion to end.</summary>
    const float HideDelay = 0.5f;

    public PopupAnimator? _anim;

    /// <summary>Closing destroys the popup instead of switching it off.</summary>
    public bool _destroy;

    public PoopupType curPopupType = PoopupType.PopupCenter;

    /// <summary>The clock its motion runs on, given to the animator when the popup takes it.</summary>
    public AnimatorUpdateMode _updateMode = AnimatorUpdateMode.UnscaledTime;

    /// <summary>The state that was played last, for the showcase and the tests.</summary>
    public string? lastState { get; private set; }

    AlphaGroup Group => Node.Get<AlphaGroup>() ?? Node.Attach(new AlphaGroup());

    protected override void OnCreated()
    {
        if (_anim != null)
            return;

        _anim = Node.Get<PopupAnimator>();
        _anim?.updateMode = _updateMode;
    }

    // However it was switched off, a popup that is switched on again takes presses.
    protected override void OnDisabled() => Node.Get<AlphaGroup>()?.Interactable = true;

    public void ShowPopup()
    {
        // A close still under way must not switch off the popup that has just opened again.
        Unschedule(nameof(HidePopup));
        Node.SetActive(true);
        Group.Interactable = true;
        _anim ??= Node.Get<PopupAnimator>();
        if (_anim == null)
            return;

        Play(_anim.Show, ShowStateOf(curPopupType));
        SoundManager.instance.PlaySound(SoundManager.Open_Screen_sfx);
    }

    public void ClosePopup() => Close(HideStateOf(curPopupType));

    /// <summary>The variant for buttons that also lift the home screen's dark filter.</summary>
    public void ClosePopup(bool hideFilter)
    {
        Close(curPopupType == PoopupType.PopupCenter ? HIDE_POPUP : HIDE_POPUP_ScaleHeight, hideFilter);
    }

    public void HidePopup()
    {
        Unschedule(nameof(HidePopup));
        if (_destroy)
            Node.Destroy();
        else
            Node.SetActive(false);
    }

    void Close(string? state, bool hideFilter = false)
    {
        // A press on a closing popup would pay or charge a second time.
        Group.Interactable = false;
        if (_anim != null)
            Play(_anim.Hide, state);
        if (hideFilter)
            GamePopupController.GetInstance()?.HideBlackFilter();
        // On game time: in a paused battle the popup stays until time runs again.
        Schedule(nameof(HidePopup), HideDelay, HidePopup);
        SoundManager.instance.PlaySound(SoundManager.Close_sfx);
    }

    void Play(Action<PopupMotion> play, string? state)
    {
        if (state == null)
            return;

        lastState = state;
        play(MotionOf(state));
    }

    static string? ShowStateOf(PoopupType type) =>
        type switch
        {
            PoopupType.PopupScaleHeight => SHOW_POPUP_ScaleHeight,
            PoopupType.PopupBottom => SHOW_POPUP_BOTTOM,
            PoopupType.PopupCenter or PoopupType.PopupFullScene => SHOW_POPUP,
            _ => null,
        };

    static string? HideStateOf(PoopupType type) =>
        type switch
        {
            PoopupType.PopupScaleHeight => HIDE_POPUP_ScaleHeight,
            PoopupType.PopupBottom => HIDE_POPUP_BOTTOM,
            PoopupType.PopupCenter or PoopupType.PopupFullScene => HIDE_POPUP,
            _ => null,
        };

    static PopupMotion MotionOf(string state) =>
        state switch
        {
            SHOW_POPUP_ScaleHeight or HIDE_POPUP_ScaleHeight => PopupMotion.Unfold,
            SHOW_POPUP_BOTTOM or HIDE_POPUP_BOTTOM => PopupMotion.Rise,
            _ => PopupMotion.Pop,
        };
}

/*
 * Keeps a tab's look in step with its toggle. OnCreated finds the parts, OnStarted notes the
 * resting place, paints the first state and listens to the toggle, and from then on each change
 * goes through UpdateState, which sets the colours and starts the move.
 */
namespace Quintar.Game.Shell.Home;

/// <summary>A tab made of a toggle, which takes its colours and rises a little while it is on.</summary>
public sealed class TabarToggle : Behaviour
{
    const float MoveSeconds = 0.25f;

    public Color _bgActiveColor = Color.White;
    public Color _bgInactiveColor = Color.White;
    public Color _iconActiveColor = Color.White;
    public Color _iconInactiveColor = Color.White;
    public Color _textActiveColor = Color.White;
    public Color _textInactiveColor = Color.White;
    public Toggle? _toggle;
    public Label? _txtTitle;
    public Image? _imgIcon;
    public Image? _imgBG;
    public Vector3 starPos;
    /// <summary>
    /// Added to the resting Y while on: a tab resting at 200 goes to 190.
    /// </summary>
    public int MoveY = -10;

    protected override void OnCreated()
    {
        _toggle = Node.Get<Toggle>();
        // Only direct children with exactly these names are found; a missing one stays null and is
        // skipped when colouring.
        _txtTitle = Node.Children.FirstOrDefault(child => child.Name == "title")?.Get<Label>();
        _imgIcon = Node.Children.FirstOrDefault(child => child.Name == "img")?.Get<Image>();
        _imgBG = Node.Children.FirstOrDefault(child => child.Name == "Select")?.Get<Image>();
    }

    protected override void OnStarted()
    {
        if (_toggle == null)
            return;

        // Must come before UpdateState, which moves the tab relative to it.
        starPos = Node.LocalPosition;
        UpdateState(_toggle.IsOn);
        _toggle.Changed += _ => OnValueChanged(_toggle);
    }

    public void OnValueChanged(Toggle toggle) => UpdateState(toggle.IsOn);

    public void UpdateState(bool isOn)
    {
        _txtTitle?.Color = isOn ? _textActiveColor : _textInactiveColor;
        _imgIcon?.Color = isOn ? _iconActiveColor : _iconInactiveColor;
        _imgBG?.Color = isOn ? _bgActiveColor : _bgInactiveColor;
        // Counted from the resting place, not the present one, so repeated or interrupted changes
        // never add up.
        var to = isOn ? starPos with { Y = starPos.Y + MoveY } : starPos;
        Node.CancelTweens();
        Node.TweenLocalMove(to, MoveSeconds);
    }
}

/*
 * Turns presses on the node's Pressable into a call that shows the shared cheat panel. Press and
 * release events start and clear a timer that the frame update advances; a click can also open the
 * panel directly. Without a Pressable, no event is wired.
 */
namespace Quintar.Game.Devtools.Cheats;

/// <summary>Opens the cheat panel when held down long enough, and on a plain click when its action says so.</summary>
public sealed class ButtonCheat : Behaviour
{
    public CheatPanelType _panelType = CheatPanelType.UI;
    public ButtonAction _action = ButtonAction.Click;
    public float _holdDuration = 1.5f;
    public Pressable? _button;
    public bool _pressed;
    public float _timer;

    protected override void OnCreated()
    {
        _button = Node.Get<Pressable>();
        if (_button == null)
            return;

        _button.Pressed += OnPointerDown;
        _button.Released += OnPointerUp;
    }

    protected override void OnStarted()
    {
        // Hold and Swipe both skip this, which leaves the long press alone to open the panel.
        if (_button != null && _action == ButtonAction.Click)
            _button.Clicked += ShowCheatPanel;
    }

    public void OnPointerDown() => (_pressed, _timer) = (true, 0);

    public void OnPointerUp() => (_pressed, _timer) = (false, 0);

    protected override void OnUpdate()
    {
        if (!_pressed)
            return;

        // With steps of 0.5 and the default duration, the third update reaches 1.5 and opens the
        // panel.
        _timer += Time.Delta;
        if (_timer < _holdDuration)
            return;

        // The press is cleared afterwards, so one long hold opens the panel once, not again each
        // frame.
        ShowCheatPanel();
        (_pressed, _timer) = (false, 0);
    }

    public void ShowCheatPanel()
    {
        switch (_panelType)
        {
            case CheatPanelType.Ingame or CheatPanelType.UI:
                CheatPanel.Instance.Show();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(_panelType), _panelType, "No such cheat panel.");
        }
    }
}

namespace Quintar.Engine.Ui;

/// <summary>A button that is on or off.</summary>
public sealed class Toggle : Pressable
{
    bool isOn;

    /// <summary>Raised by a press and by code alike, but only on a change.</summary>
    public event Action<bool>? Changed;

    public ToggleGroup? Group { get; internal set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;

            if (value)
                Group?.SwitchAllOff();
            Change(ref isOn, value);
            Log.Guard(Changed, value);
        }
    }

    protected override void Click()
    {
        IsOn = !IsOn || Group is { AllowsNone: false };
        base.Click();
    }
}

namespace Quintar.Engine.Ui;

/// <summary>A box that can be pressed. What it looks like meanwhile is up to whoever watches its state.</summary>
public class Pressable : Behaviour
{
    /// <summary>Pressed and released on it, or with <see cref="FiresOnPress"/> just pressed.</summary>
    public event Action? Clicked;

    public event Action? Pressed;

    /// <summary>The press has ended, wherever the pointer is.</summary>
    public event Action? Released;

    /// <summary>Something that decides its look has changed.</summary>
    public event Action? StateChanged;

    public bool FiresOnPress { get; set; }

    public bool Interactable
    {
        get;
        set => Change(ref field, value);
    } = true;
    public bool IsHovered
    {
        get;
        internal set => Change(ref field, value);
    }
    public bool IsPressed
    {
        get;
        private set => Change(ref field, value);
    }

    /// <summary>Whether a press would do anything now.</summary>
    public bool IsUsable => IsLive && Interactable && UiPointer.IsInteractable(Node);

    internal void Press()
    {
        IsPressed = true;
        Raise(Pressed);
        if (FiresOnPress)
            Click();
    }

    internal void Release(bool onIt)
    {
        IsPressed = false;
        Raise(Released);
        if (onIt && !FiresOnPress && IsUsable)
            Click();
    }

    protected virtual void Click() => Raise(Clicked);

    protected void Change(ref bool state, bool value)
    {
        if (state == value)
            return;

        state = value;
        Raise(StateChanged);
    }

    static void Raise(Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Log.Guard(handler);
    }
}

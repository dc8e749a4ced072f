/*
 * Edits a line of text from the typed keys and writes it to the label on each update. Focus is a
 * single shared slot, so one field taking it ends another's. Click takes the focus, OnUpdate
 * passes keys to Type while it lasts, and Blur gives it up.
 */
namespace Quintar.Engine.Ui;

/// <summary>One line that the player types. A press gives it the keys; a press elsewhere or Enter takes them away.</summary>
public sealed class TextField(Label label) : Pressable
{
    const float BlinksPerSecond = 2;

    public event Action<string>? Changed;
    public event Action<string>? Submitted;

    public int MaxLength { get; set; } = 24;
    public Func<char, bool> Accepts { get; set; } = _ => true;

    /// <summary>Shown, faintly, while it is empty.</summary>
    public string Hint { get; set; } = "";

    public bool HasFocus => Shared<TextField>.Value == this;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;

            // Stored before the event, so handlers read the new text. MaxLength and Accepts are
            // applied in Type, not here.
            field = value;
            Log.Guard(Changed, value);
        }
    } = "";

    public void Focus() => Shared<TextField>.Value = this;

    protected override void Click()
    {
        Focus();
        base.Click();
    }

    protected override void OnCreated() => label.IsRich = false;

    protected override void OnDisabled() => Blur();

    protected override void OnUpdate()
    {
        // UiPointer sets IsPressed, so a press on the field itself does not end its focus.
        if (Input.Pressed && !IsPressed)
            Blur();
        // Focus is checked before each key because Enter drops it, and keys after that in the same
        // frame must not be typed.
        for (int i = 0; i < Input.Typed.Count && HasFocus; i++)
            Type(Input.Typed[i]);

        bool showsHint = Text.Length == 0 && !HasFocus;
        label.Color = label.Color.WithAlpha(showsHint ? 0.45f : 1);
        label.Text =
            showsHint ? Hint
            : HasFocus && (int)(Time.RealNow * BlinksPerSecond) % 2 == 0 ? Text + "|"
            : Text;
    }

    void Blur()
    {
        if (HasFocus)
            Shared<TextField>.Drop();
    }

    void Type(char key)
    {
        if (key == '\r')
        {
            // Focus goes first, so a handler of Submitted can take it back.
            Blur();
            Log.Guard(Submitted, Text);
        }
        else if (key == '\b' && Text.Length > 0)
        {
            // A character stored as a surrogate pair loses both halves at once.
            Text = Text[..^(Text.Length > 1 && char.IsLowSurrogate(Text[^1]) ? 2 : 1)];
        }
        else if (!char.IsControl(key) && Text.Length < MaxLength && Accepts(key))
        {
            Text += key;
        }
    }
}

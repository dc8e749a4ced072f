/*
 * Turns mouse and keyboard activity into InputEvents for Input.Feed. Pointer events, typed
 * characters and the Escape key arrive through callbacks hooked up in the constructor, while Poll
 * compares the wheel and the cursor's shape with the values it saw last. GameWindow calls Poll
 * just before Runtime.Step.
 */
using Microsoft.Xna.Framework.Input;
using Xna = Microsoft.Xna.Framework;

namespace Quintar.Desktop;

/// <summary>Feeds the mouse and the keys to the game, and shows on the cursor what can be pressed.</summary>
sealed class Controls
{
    const float WheelUnitsPerNotch = 120;

    readonly Xna.GameWindow window;
    /// <summary>
    /// Native code holds only a function pointer to this callback, so a managed reference must keep
    /// the delegate from being collected.
    /// </summary>
    readonly object pointerWatch;
    int lastWheel;
    bool showsHand;

    public Controls(Xna.GameWindow window)
    {
        this.window = window;
        pointerWatch = Sdl.WatchPointer(Feed);
        window.TextInput += (_, typed) => Input.Feed(new InputEvent(InputKind.Character, Character: typed.Character));
        window.KeyDown += (_, key) => NoteEscape(key.Key, down: true);
        window.KeyUp += (_, key) => NoteEscape(key.Key, down: false);
    }

    bool IsEscapeDown { get; set; }

    public void Poll()
    {
        // The wheel's value is a running total, so the difference counts: going from 240 to 120
        // feeds -1 notch.
        int wheel = Mouse.GetState().ScrollWheelValue;
        if (wheel != lastWheel)
            Input.Feed(new InputEvent(InputKind.Wheel, Notches: (wheel - lastWheel) / WheelUnitsPerNotch));
        lastWheel = wheel;

        // The cursor is set only when the answer changes, not on each poll.
        if (showsHand != UiPointer.IsOverButton)
            Mouse.SetCursor(UiPointer.IsOverButton ? MouseCursor.Hand : MouseCursor.Arrow);
        showsHand = UiPointer.IsOverButton;
        GC.KeepAlive(pointerWatch);
    }

    void Feed(InputKind kind, int x, int y) =>
        Input.Feed(
            new InputEvent(kind, new Letterbox(window.ClientBounds.Width, window.ClientBounds.Height).ToCanvas(x, y))
        );

    // A key that is held repeats; only its first report is a press.
    void NoteEscape(Keys key, bool down)
    {
        if (key != Keys.Escape)
            return;

        if (down && !IsEscapeDown)
            Input.Feed(new InputEvent(InputKind.Back));
        IsEscapeDown = down;
    }
}

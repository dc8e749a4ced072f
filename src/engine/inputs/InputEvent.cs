namespace Quintar.Engine.Inputs;

public enum InputKind
{
    Move,
    Press,
    Release,
    Wheel,
    Back,
    Character,
}

/// <param name="At">Canvas pixels from the top left.</param>
/// <param name="Notches">Of the wheel; positive is away from the player.</param>
/// <param name="Character">What was typed; '\b' rubs out and '\r' is Enter.</param>
public readonly record struct InputEvent(
    InputKind Kind,
    Vector2 At = default,
    float Notches = 0,
    char Character = '\0'
);

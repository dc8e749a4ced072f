namespace Quintar.Game.Widgets;

/// <summary>What a widget says: a plain string as it stands, or with <see cref="Kit.Key"/> a text of the player's language.</summary>
public readonly record struct Wording(string Source, bool IsKey)
{
    public string Text => IsKey ? Lang.Text(Source) : Source ?? "";

    public static implicit operator Wording(string text) => new(text, IsKey: false);
}

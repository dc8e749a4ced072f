namespace Quintar.Engine.Text;

/// <summary>The pictures that <c>&lt;sprite=N&gt;</c> can put into a text.</summary>
public sealed class SpriteSheet(params Sprite[] pictures)
{
    /// <summary>For labels that name no sheet of their own.</summary>
    public static SpriteSheet? Default
    {
        get => Shared<SpriteSheet>.Value;
        set => Shared<SpriteSheet>.Value = value;
    }

    public Sprite? this[int index] => index >= 0 && index < pictures.Length ? pictures[index] : null;
}

namespace Quintar.Game.Devtools.Demos;

public enum FontStyle
{
    Normal = 0,
    Bold = 1,
    Italic = 2,
    BoldAndItalic = 3,
}

/// <summary>How a tool window writes a line of text.</summary>
public sealed record GuiTextStyle(Color NormalTextColor, FontStyle FontStyle);

/*
 * Packs a text colour and a font style into one GuiTextStyle.
 */
namespace Quintar.Game.Devtools.Demos;

public static class EditorHelper
{
    public static GuiTextStyle TextStyle(Color color, FontStyle fontStyle) => new(color, fontStyle);
}

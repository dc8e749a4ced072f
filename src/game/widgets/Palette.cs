/*
 * Holds the shared colours, each parsed once into a read-only field, and picks the one for a
 * grade's name. Of borrows Info, Magic and Gold for the three grades it lists and falls back to
 * Cream for others, so changing one of those fields also recolours names.
 */
namespace Quintar.Game.Widgets;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    /// <summary>
    /// Besides outlining lettering, it colours the words on a bubble and the scroll bar's track.
    /// </summary>
    public static readonly Color Ink = Color.Parse("#1d1430");
    public static readonly Color Night = Color.Parse("#150c3c");
    public static readonly Color Panel = Color.Parse("#2b2750");
    public static readonly Color Well = Color.Parse("#1f1b3d");
    public static readonly Color Rim = Color.Parse("#4a4488");
    public static readonly Color Cream = Color.Parse("#fff4dc");
    public static readonly Color Dim = Color.Parse("#a9a3d6");
    public static readonly Color Go = Color.Parse("#8cf050");
    public static readonly Color Gold = Color.Parse("#ffd858");
    public static readonly Color Info = Color.Parse("#55b9ff");
    public static readonly Color Danger = Color.Parse("#ff6166");
    public static readonly Color Magic = Color.Parse("#c97dff");

    /// <summary>Multiplies whatever is locked or spent.</summary>
    public static readonly Color Shade = Color.Parse("#8580ad");

    /// <summary>For the name of a thing of that grade.</summary>
    public static Color Of(Grade grade) =>
        grade switch
        {
            Grade.Rare => Info,
            Grade.Epic => Magic,
            Grade.Legendary => Gold,
            _ => Cream,
        };
}

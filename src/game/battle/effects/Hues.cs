/*
 * Keeps the colours shared by spells and lasting conditions in one place, each parsed once when
 * the class is first used; an effect that needs one fainter takes it through WithAlpha, which
 * leaves the shared value as it is.
 */
namespace Quintar.Game.Battle.Effects;

/// <summary>The colours of the battle's effects.</summary>
public static class Hues
{
    public static readonly Color Gold = Color.Parse("#ffd23f");
    public static readonly Color Fire = Color.Parse("#ff8a2a");
    public static readonly Color Rage = Color.Parse("#ff4a55");
    public static readonly Color Frost = Color.Parse("#8fe0ff");
    public static readonly Color Life = Color.Parse("#8cf050");
    public static readonly Color Curse = Color.Parse("#c97dff");
    public static readonly Color Steel = Color.Parse("#7db8ff");
    public static readonly Color Earth = Color.Parse("#cdb9a6d0");
    public static readonly Color Soot = Color.Parse("#5a4a78d0");
    public static readonly Color Grave = Color.Parse("#b9a8e0d0");
}

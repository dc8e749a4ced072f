namespace Quintar.Game.Heroes.Support.Help;

/// <summary>Whether the player has just put a finger on something that flies over the field.</summary>
public static class Taps
{
    public static bool JustTapped(Collider? area) =>
        area != null && Input.Pressed && Overlap.Point(Input.Point, area.Layer).Contains(area);
}

namespace Quintar.Game.Heroes.Skills;

/// <summary>
/// The touch as an aiming marker reads it: any press on the screen counts, not only one on the marker. The release
/// that ends the press which armed a marker, in the frame that armed it, is not an aim.
/// </summary>
public struct SkillTouch
{
    long armedAt;

    public static Vector2 Point => Input.Point;

    public static bool Held => Input.Held;

    public void Arm() => armedAt = Time.Frame;

    public readonly bool Released => Input.Released && Time.Frame != armedAt;

    /// <summary>The turn that points a marker's up axis from its pivot at a point.</summary>
    public static float TurnTowards(Vector2 pivot, Vector2 point) => Angle.FromUp(point - pivot);
}

namespace Quintar.Engine.Skeletons;

/// <summary>A picture held in a slot, with its pivot on the slot's bone.</summary>
/// <param name="Rotation">Degrees, clockwise, as everything in a figure's files.</param>
public sealed record Attachment(Sprite Picture, float Scale = 1, float Rotation = 0)
{
    /// <summary>From the picture's units to the figure's.</summary>
    internal Matrix3x2 Placement(Vector2 bone) =>
        Matrix3x2.CreateTranslation(-Picture.Pivot)
        * Matrix3x2.CreateScale(Scale)
        * Matrix3x2.CreateRotation(Rotation * Angle.ToRadians)
        * Matrix3x2.CreateTranslation(bone);
}

namespace Quintar.Engine.Skeletons;

/// <param name="Bones">Parents come before their children.</param>
/// <param name="Slots">Back to front.</param>
sealed record Rig(
    Rect Frame,
    float Scale,
    Bone[] Bones,
    Slot[] Slots,
    Dictionary<string, Skin> Skins,
    Dictionary<string, Clip> Clips
)
{
    /// <summary>The skin that every copy of the figure falls back on.</summary>
    public Skin? Shipped { get; } = Skins.GetValueOrDefault(Skin.DefaultName);

    public int IndexOfBone(string name)
    {
        for (int i = 0; i < Bones.Length; i++)
        {
            if (Bones[i].Name == name)
                return i;
        }

        throw new ArgumentException($"The figure has no bone \"{name}\".");
    }
}

readonly record struct Bone(string Name, int Parent, Vector2 Pivot);

/// <param name="Fades">The slot whose opacity this one has: itself, or for an ink edge its piece.</param>
/// <param name="Piece">Its own drawing; a slot without one shows the skin's <paramref name="Attachment"/>.</param>
sealed record Slot(string Name, int Bone, string Fades, float Opacity, Sprite? Piece, string? Attachment);

/// <summary>One top-level group of a figure's drawing, in the figure's units.</summary>
sealed class PieceSprite(SvgDocument drawing, string piece) : Sprite
{
    public override string Id => $"{drawing.Id}#{piece}";
    public override Rect Frame => drawing.ViewBox;

    public override Raster Rasterise(float density) => drawing.Rasterise(density, piece);

    public override bool IsQuickAt(float density) => drawing.IsCached(density, piece);
}

namespace Quintar.Game.Battle.Hud;

/// <summary>The tiles of a particle sheet, and the share of the sheet at which its first frame starts.</summary>
public sealed class TextureSheetAnimation(IReadOnlyList<Sprite> tiles)
{
    public const int TilesOnASheet = 64;

    public readonly IReadOnlyList<Sprite> tiles = tiles;
    public float startFrame;

    public int TileIndex => (int)MathF.Round(startFrame * TilesOnASheet);

    /// <summary>A sheet with fewer tiles repeats them.</summary>
    public Sprite? Tile => tiles.Count == 0 ? null : tiles[TileIndex % tiles.Count];
}

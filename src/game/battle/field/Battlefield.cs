namespace Quintar.Game.Battle.Field;

/// <summary>Where things are, in world units around the middle of the view, y up.</summary>
public static class Battlefield
{
    public const float Width = 12;
    public const float Height = 64 / 3f;
    public const float Top = Height / 2;

    /// <summary>The wall's front edge, where enemies stop.</summary>
    public const float WallY = -4.8f;
    public const float HeroY = -6.5f;

    /// <summary>The depth of a wave's enemies. Auto aim counts it into their distance.</summary>
    public const float EnemyZ = -5;

    /// <summary>Rows and columns of the spawn grid.</summary>
    public const int GridSize = 21;

    const float GridStep = 0.5f;
    const float GridLeft = -5;
    const float GridBottom = 11;

    public static Vector3 SpawnPoint(int column, int row) =>
        new(GridLeft + GridStep * column, GridBottom + GridStep * row, EnemyZ);
}

namespace Quintar.Engine.Graphics;

/// <summary>Ways to lay a picture over a rectangle.</summary>
static class Stretching
{
    /// <summary>In nine slices when the picture has borders. They shrink where the target is too small for them.</summary>
    public static void Draw(DrawList list, AtlasRegion region, Insets slice, Rect target, float borderScale)
    {
        if (slice == default)
        {
            list.Draw(region, region.Area, target);
            return;
        }

        var scale = Vector2.Min(new Vector2(borderScale), target.Size / Vector2.Max(slice.Total, Vector2.One));
        var (near, far) = (slice.TopLeft, slice.Total - slice.TopLeft);
        ReadOnlySpan<Vector2> from = [region.Area.Min, region.Area.Min + near, region.Area.Max - far, region.Area.Max];
        ReadOnlySpan<Vector2> to = [target.Min, target.Min + near * scale, target.Max - far * scale, target.Max];
        // A picture sliced only one way has a row or a column of empty cells, left before any of them is made.
        for (int row = 0; row < 3; row++)
        {
            if (to[row + 1].Y <= to[row].Y)
                continue;

            for (int column = 0; column < 3; column++)
            {
                if (to[column + 1].X <= to[column].X)
                    continue;

                list.Draw(region, Cell(from, column, row), Cell(to, column, row));
            }
        }
    }

    /// <summary>A wedge from twelve o'clock: clockwise for a positive share of the turn, else anticlockwise.</summary>
    public static void DrawWedge(DrawList list, AtlasRegion region, Rect target, float share)
    {
        const float Eighth = 45;
        float sweep = MathF.Abs(share) * 360;
        for (float from = 0; from < sweep; from += Eighth)
            list.Draw(region.Page, [At(default), At(OnRim(from)), At(OnRim(MathF.Min(from + Eighth, sweep)))]);

        Vector2 OnRim(float degrees)
        {
            var direction = Angle.ToDirection(MathF.Sign(share) * degrees - 90);
            return direction / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y)) / 2;
        }

        Corner At(Vector2 offset) =>
            new(target.Center + offset * target.Size, region.Uv.Center + offset * region.Uv.Size);
    }

    static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        new(new(lines[column].X, lines[row].Y), new(lines[column + 1].X, lines[row + 1].Y));
}

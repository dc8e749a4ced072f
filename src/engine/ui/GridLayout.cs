/*
 * Cuts the children, in order, into rows of as many as there are columns, so that number must be
 * at least 1. Measure and Arrange both take a row's height from LargestOfRow at the width that
 * CellWidth gives, so a row is placed as tall as it was measured if the width is the same. Nothing
 * is kept between the two calls.
 */
namespace Quintar.Engine.Ui;

/// <summary>Rows of equally wide cells, each row as tall as its tallest.</summary>
sealed class GridLayout(int columns, float gap) : Layout
{
    /// <summary>Where the cells of a row that is not full go.</summary>
    public Align LastRow { get; set; } = Align.Start;

    internal override Vector2 Measure(List<Box> children, float width)
    {
        // Starting one gap short makes up for the gap that is added after the last row.
        float widest = 0,
            height = -gap;
        for (int first = 0; first < children.Count; first += columns)
        {
            var largest = LargestOfRow(children, first, CellWidth(width));
            (widest, height) = (MathF.Max(widest, largest.X), height + largest.Y + gap);
        }

        // The reverse of CellWidth: 3 columns of 100 with a gap of 10 ask for 110 * 3 - 10 = 320.
        return children.Count == 0 ? default : new Vector2((widest + gap) * columns - gap, height);
    }

    internal override void Arrange(List<Box> children, Rect room)
    {
        float top = room.Min.Y,
            width = CellWidth(room.Width);
        for (int first = 0; first < children.Count; first += columns)
        {
            int count = Math.Min(columns, children.Count - first);
            var cell = new Vector2(width, LargestOfRow(children, first, width).Y);
            for (int i = 0; i < count; i++)
            {
                // A short row moves right by a share of its empty columns: one child in three
                // columns, at a share of 0.5, starts one cell and one gap in.
                var corner = new Vector2(
                    room.Min.X + (i + (columns - count) * Anchor.Share(LastRow)) * (width + gap),
                    top
                );
                children[first + i].Place(new Rect(corner, corner + cell), Anchor.Fill);
            }

            top += cell.Y + gap;
        }
    }

    float CellWidth(float width) => (width + gap) / columns - gap;

    Vector2 LargestOfRow(List<Box> children, int first, float width)
    {
        Vector2 largest = default;
        for (int i = first; i < Math.Min(first + columns, children.Count); i++)
            largest = Vector2.Max(largest, children[i].Measure(width));
        return largest;
    }
}

/*
 * Sets children one after another along an axis and fits their lengths to the room. Share does the
 * sums for both passes and leaves the results in lengths, which Measure and Arrange read straight
 * after. Measuring a child can run the layouts inside it, so nested boxes must not share an
 * instance. Along decides where spare room goes, and Across how each child sits on the other axis.
 */
namespace Quintar.Engine.Ui;

/// <summary>A row (axis 0) or a column (axis 1). When it is too full, the children without a size of their own give way.</summary>
sealed class LineLayout(int axis, float gap) : Layout
{
    readonly List<float> lengths = [];

    public Align Along { get; set; } = Align.Center;
    public Align Across { get; set; } = Align.Center;

    internal override Vector2 Measure(List<Box> children, float width)
    {
        var size = default(Vector2);
        size[axis] = Share(children, width, axis == 0 ? width : float.PositiveInfinity, grows: false);
        // In a row each child is measured again at its settled length, because its height may
        // depend on its width.
        for (int i = 0; i < children.Count; i++)
            size[1 - axis] = MathF.Max(size[1 - axis], children[i].Measure(axis == 0 ? lengths[i] : width)[1 - axis]);
        return size;
    }

    internal override void Arrange(List<Box> children, Rect room)
    {
        // Below zero when the children overflow; the start then shifts back by the same share.
        float spare = room.Size[axis] - Share(children, room.Width, room.Size[axis], grows: true);
        // Stretch puts the spare room into the gaps: three children of 60 with a gap of 10 in a
        // room of 300 leave 100, so each step is 10 + 50.
        float step =
            gap + (Along == Align.Stretch && children.Count > 1 ? MathF.Max(spare, 0) / (children.Count - 1) : 0);
        var anchor = axis == 0 ? new Anchor(Align.Stretch, Across) : new Anchor(Across, Align.Stretch);
        var (min, max) = room;
        min[axis] += spare * Anchor.Share(Along);
        for (int i = 0; i < children.Count; i++)
        {
            max[axis] = min[axis] + lengths[i];
            children[i].Place(new Rect(min, max), anchor);
            min[axis] = max[axis] + step;
        }
    }

    /// <summary>Works out each child's length, and returns their total with the gaps.</summary>
    float Share(List<Box> children, float width, float room, bool grows)
    {
        float rigid = gap * Math.Max(children.Count - 1, 0),
            supple = 0,
            grown = 0,
            weights = 0;
        lengths.Clear();
        foreach (var child in children)
        {
            float length = child.Measure(width)[axis];
            lengths.Add(length);
            weights += child.Grow;
            grown += child.Grow > 0 ? length : 0;
            supple += child.Grow == 0 && GivesWay(child) ? length : 0;
            rigid += child.Grow == 0 && !GivesWay(child) ? length : 0;
        }

        // The supple children share what the rigid ones and the gaps leave. In a room of 300 with
        // 120 rigid, two of 150 are squeezed by 180 / 300 = 0.6 to 90 each, and growing children
        // get nothing.
        float squeeze = supple > 0 ? Scalar.Clamp01((room - rigid) / supple) : 1;
        float left = MathF.Max(0, room - rigid - supple * squeeze);
        // When only measuring, growing children keep the lengths they asked for unless these
        // exceed what is left; when arranging, they split it by weight.
        bool sharesOut = weights > 0 && (grows || grown > left);
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].Grow > 0)
                lengths[i] = sharesOut ? left * children[i].Grow / weights : lengths[i];
            else if (GivesWay(children[i]))
                lengths[i] *= squeeze;
        }

        return rigid + supple * squeeze + (sharesOut ? left : grown);
    }

    /// <summary>
    /// In a row any child without a fixed width gives way, but in a column only one with a label.
    /// </summary>
    bool GivesWay(Box child) => child.Fixed(axis) == null && (axis == 0 || child.Node.Get<Label>() != null);
}

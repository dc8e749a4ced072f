namespace Quintar.Engine.Graphics;

/// <summary>Something that is drawn. In a canvas, child order decides what is in front; in the world, <see cref="Layer"/> and height do.</summary>
public abstract class Visual : Behaviour
{
    public Color Color { get; set; } = Color.White;

    /// <summary>From 0, which covers what is behind, to 1, which only adds light.</summary>
    public float Glow { get; set; }

    /// <summary>
    /// Higher layers are in front; within one, what stands lower on the screen is. Without a layer of its own a visual
    /// is drawn together with the one above it in the tree, in child order.
    /// </summary>
    public int? Layer { get; set; }

    /// <summary>Where the painter last drew it among the world's visuals, and at which of its paints.</summary>
    internal int LastPlace { get; set; }

    internal int LastPaint { get; set; } = -1;

    /// <summary>In the world.</summary>
    public virtual Rect Bounds => Rect.Around(Node.Point, default);

    public abstract void Draw(DrawList list);

    /// <summary>Asks the atlas for every picture that this may come to show.</summary>
    public virtual void Warm() { }

    /// <summary>From canvas pixels around the node, y down, to the world.</summary>
    protected Matrix3x2 PixelsToWorld(float scale = 1)
    {
        float unit = Node.HasBox ? scale : scale / Camera.PixelsPerUnit;
        return Matrix3x2.CreateScale(unit, -unit) * Node.World;
    }
}

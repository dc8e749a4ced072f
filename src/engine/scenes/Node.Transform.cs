namespace Quintar.Engine.Scenes;

public sealed partial class Node
{
    Vector3 localPosition;
    Vector2 localScale = Vector2.One;
    float localRotation;
    Vector2 laidOutAt;
    Matrix3x2 world;
    float worldZ;
    bool worldIsStale = true;
    Box? box;

    /// <summary>From the parent, y up. For a node that a layout places, it is the shift from that place.</summary>
    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            InvalidateTransform();
        }
    }

    public Vector2 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            InvalidateTransform();
        }
    }

    /// <summary>Degrees, anticlockwise.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            InvalidateTransform();
        }
    }

    /// <summary>In world units. The canvas lies over the world, so the middle of a UI node has a world position too.</summary>
    public Vector3 Position
    {
        get => new(World.Translation, worldZ);
        set
        {
            box?.EnsureLaidOut();
            var local = Parent?.ToLocal(value.XY()) ?? value.XY();
            LocalPosition = new Vector3(local - laidOutAt, value.Z - (Parent?.worldZ ?? 0));
        }
    }

    /// <summary>The world position without its depth; setting it keeps the depth.</summary>
    public Vector2 Point
    {
        get => World.Translation;
        set => Position = new Vector3(value, Position.Z);
    }

    public float Rotation
    {
        get => localRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector2 Up => Right.Left();
    public Vector2 Right => Angle.ToDirection(Rotation);

    /// <summary>From this node's space to the world.</summary>
    public Matrix3x2 World
    {
        get
        {
            (box ?? Parent?.box)?.EnsureLaidOut();
            if (worldIsStale)
                RefreshWorld();
            return world;
        }
    }

    /// <summary>The node's rectangle in a layout. Asking for it makes the node a part of its parent's layout.</summary>
    public Box Box => box ?? CreateBox();

    public bool HasBox => box != null;

    internal Vector2 LaidOutAt
    {
        get => laidOutAt;
        set
        {
            if (laidOutAt == value)
                return;

            laidOutAt = value;
            InvalidateTransform();
        }
    }

    public Vector2 ToLocal(Vector2 point) =>
        Matrix3x2.Invert(World, out var inverse) ? Vector2.Transform(point, inverse) : default;

    Box CreateBox()
    {
        box = new Box(this);
        Box.Reshaped();
        Parent?.box?.Invalidate();
        return box;
    }

    void RefreshWorld()
    {
        var x = localRotation == 0 ? Vector2.UnitX : Angle.ToDirection(localRotation);
        var at = localPosition.XY() + laidOutAt;
        world = new Matrix3x2(
            x.X * localScale.X,
            x.Y * localScale.X,
            -x.Y * localScale.Y,
            x.X * localScale.Y,
            at.X,
            at.Y
        );
        worldZ = localPosition.Z;
        if (Parent != null)
        {
            if (Parent.worldIsStale)
                Parent.RefreshWorld();
            world *= Parent.world;
            worldZ += Parent.worldZ;
        }

        worldIsStale = false;
    }

    void InvalidateTransform()
    {
        if (worldIsStale)
            return;

        worldIsStale = true;
        foreach (var child in children)
            child.InvalidateTransform();
    }
}

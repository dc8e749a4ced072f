namespace Quintar.Game.Battle.Enemies.Projectiles;

/// <summary>How every enemy projectile flies: in a straight line, drawn in front of what is higher on the field.</summary>
static class Flight
{
    /// <summary>A projectile's <c>speed</c> multiplies this many units a second.</summary>
    public const float Velocity = 25;

    /// <summary>Turns the node along the way, and returns the way scaled to the projectile's velocity.</summary>
    public static Vector3 Aim(Node node, Vector3 dir, float velocity)
    {
        var way = new Vector2(dir.X, dir.Y);
        way = way == Vector2.Zero ? way : Vector2.Normalize(way) * velocity;
        node.Rotation = Angle.Of(new Vector2(dir.X, dir.Y)) - 90;
        return new Vector3(way, dir.Z);
    }

    /// <summary>One frame's flight; false when the way is no way at all, and the node has been destroyed.</summary>
    public static bool Step(Node node, float speed, Vector3 direction)
    {
        var step = speed * Time.Delta * new Vector2(direction.X, direction.Y);
        var point = node.Point + step;
        if (direction == Vector3.Zero || float.IsNaN(point.X))
        {
            node.Destroy();
            return false;
        }

        node.Position = new Vector3(point, point.Y);
        return true;
    }

    /// <summary>A copy of the blast where the projectile ended, gone three seconds later.</summary>
    public static void Burst(Template? blast, Node at)
    {
        if (blast != null)
            Pool.Despawn(Pools.Effects.Spawn(blast, at.Point.WithZ()), BlastSeconds);
    }

    const float BlastSeconds = 3;
}

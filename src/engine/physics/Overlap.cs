namespace Quintar.Engine.Physics;

/// <summary>Asks what is in a place right now. Each answer is a snapshot, safe to walk while things die.</summary>
public static class Overlap
{
    const int RayRefinements = 16;

    static readonly List<Collider> crossed = [];

    public static List<Collider> Point(Vector2 at, int layers = Collider.AllLayers) => Find(Shape.Point(at), layers);

    /// <param name="into">A list to refill, for a caller that asks every frame.</param>
    public static List<Collider> Circle(
        Vector2 center,
        float radius,
        int layers = Collider.AllLayers,
        List<Collider>? into = null
    ) => Find(Shape.Circle(center, radius), layers, into);

    /// <param name="into">A list to refill, for a caller that asks every frame.</param>
    public static List<Collider> Box(
        Vector2 center,
        Vector2 size,
        float degrees = 0,
        int layers = Collider.AllLayers,
        List<Collider>? into = null
    ) => Find(Shape.Box(center, size, degrees), layers, into);

    public static List<Collider> Capsule(
        Vector2 center,
        Vector2 size,
        float degrees = 0,
        int layers = Collider.AllLayers
    ) => Find(Shape.Capsule(center, size, degrees), layers);

    /// <param name="into">A list to refill, for a caller that asks every frame.</param>
    public static List<Collider> Find(in Shape shape, int layers = Collider.AllLayers, List<Collider>? into = null)
    {
        into ??= [];
        into.Clear();
        var all = Contacts.All;
        for (int i = 0; i < all.Count; i++)
        {
            if (all[i].IsLive && (all[i].Layer & layers) != 0 && all[i].Shape.Overlaps(shape))
                into.Add(all[i]);
        }

        return into;
    }

    /// <summary>Everything that a ray passes through, nearest first.</summary>
    /// <param name="into">A list to refill, for a caller that asks every frame.</param>
    public static List<RayHit> Ray(
        Vector2 from,
        Vector2 direction,
        float length = 100,
        int layers = Collider.AllLayers,
        List<RayHit>? into = null
    )
    {
        direction = direction.UnitOrUp();
        length = MathF.Min(length, 1000);
        into ??= [];
        into.Clear();
        foreach (var collider in Find(Shape.Segment(from, from + direction * length), layers, crossed))
            InsertByDistance(into, Hit(collider, from, direction, length));
        crossed.Clear();
        return into;
    }

    static RayHit Hit(Collider collider, Vector2 from, Vector2 direction, float length)
    {
        var (shape, missed, hit) = (collider.Shape, 0f, length);
        for (int i = 0; i < RayRefinements; i++)
        {
            float middle = (missed + hit) / 2;
            (missed, hit) = shape.Overlaps(Shape.Segment(from, from + direction * middle))
                ? (missed, middle)
                : (middle, hit);
        }

        return new RayHit(collider, from + direction * hit, hit);
    }

    // A ray crosses few colliders; among equals the one found first stays first.
    static void InsertByDistance(List<RayHit> hits, RayHit hit)
    {
        int at = hits.Count;
        while (at > 0 && hits[at - 1].Distance > hit.Distance)
            at--;
        hits.Insert(at, hit);
    }
}

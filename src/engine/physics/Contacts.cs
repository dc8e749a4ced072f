using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quintar.Engine.Physics;

/// <summary>Finds, each physics step, which colliders have begun and ceased to overlap, and tells their nodes.</summary>
static class Contacts
{
    /// <summary>A move longer than this in one step is a jump to another place, not a flight through all between.</summary>
    const float LongestSweep = 4;

    const float FinestSweep = 0.05f;

    static readonly List<Collider> colliders = new(Room.ThickFight);
    static readonly List<Placed> placed = new(Room.ThickFight);

    /// <summary>Slow lookers' contacts are kept apart, so that the steps at which none of them looks pass them by.</summary>
    const int SlowLookersStride = 10;

    static readonly Dictionary<long, Contact> touching = new(Room.ThickFight);
    static readonly Dictionary<long, Contact> touchingSlowly = new(Room.ThickFight);
    static readonly List<Contact> begun = [];
    static readonly List<Contact> ended = [];
    static readonly List<int> near = [];
    static readonly Grid grid = new();
    static int lastLife;
    static int step;

    static Contacts() => Statics.OnReset(Clear);

    /// <summary>May hold some that have just been switched off.</summary>
    public static IReadOnlyList<Collider> All => colliders;

    public static void Add(Collider collider)
    {
        (collider.Life, collider.LastCenter, collider.LastPlace, collider.IsResting) = (++lastLife, null, null, false);
        if (!collider.IsListed)
            colliders.Add(collider);
        collider.IsListed = true;
    }

    public static void Step()
    {
        step++;
        PlaceColliders();
        FindOverlaps();
        FindEnded(touching);
        if (IsSlowStep)
            FindEnded(touchingSlowly);

        // A shot meets what is nearest first.
        begun.Sort(
            static (a, b) =>
                a.When != b.When ? a.When.CompareTo(b.When) : (a.LifeA, a.LifeB).CompareTo((b.LifeA, b.LifeB))
        );
        Report(ended, began: false);
        Report(begun, began: true);
    }

    static bool IsSlowStep => step % SlowLookersStride == 0;

    static void FindEnded(Dictionary<long, Contact> contacts)
    {
        foreach (var (key, contact) in contacts)
        {
            if (contact.Step != step && !BothRest(contact) && contacts.Remove(key))
                ended.Add(contact);
        }
    }

    static void PlaceColliders()
    {
        int sought = 0;
        foreach (var collider in colliders)
        {
            collider.IsListed = collider.IsLive;
            sought |= collider.IsLive ? collider.Meets : 0;
        }

        colliders.RemoveAll(static collider => !collider.IsListed);
        placed.Clear();
        grid.Clear();
        foreach (var collider in colliders)
        {
            var shape = collider.Shape;
            var moved = shape.Center - (collider.LastCenter ?? shape.Center);
            moved = moved.LengthSquared() > LongestSweep * LongestSweep ? default : moved;
            collider.LastCenter = shape.Center;
            var place = (shape, collider.Layer, collider.Meets);
            // A slow looker may have missed the step at which the other stirred, so it never counts as resting.
            collider.IsResting = collider.LastPlace == place && !collider.LooksSlowly;
            collider.LastPlace = place;
            var bounds = shape.Bounds;
            placed.Add(
                new Placed(
                    collider,
                    shape,
                    moved,
                    bounds.Union(bounds.Moved(-moved)),
                    collider.Layer,
                    collider.IsResting,
                    collider.Node
                )
            );
            grid.Add(placed[^1].Bounds, collider.Layer, findable: (collider.Layer & sought) != 0);
        }
    }

    static void FindOverlaps()
    {
        var all = CollectionsMarshal.AsSpan(placed);
        foreach (ref var seeker in all)
        {
            int meets = seeker.Collider.Meets;
            if (meets == 0 || (seeker.Collider.LooksSlowly && !IsSlowStep))
                continue;

            grid.Near(seeker.Bounds, meets, near);
            foreach (int index in near)
            {
                ref var other = ref all[index];
                if (
                    !(seeker.IsResting && other.IsResting)
                    && (meets & other.Layer) != 0
                    && seeker.Bounds.Overlaps(other.Bounds)
                    && seeker.Node != other.Node
                )
                    Test(seeker, other);
            }
        }
    }

    static void Test(in Placed a, in Placed b)
    {
        var (lifeA, lifeB) = (a.Collider.Life, b.Collider.Life);
        var key = KeyOf(lifeA, lifeB);
        ref var known = ref CollectionsMarshal.GetValueRefOrNullRef(touching, key);
        if (Unsafe.IsNullRef(ref known))
            known = ref CollectionsMarshal.GetValueRefOrNullRef(touchingSlowly, key);
        if (!Unsafe.IsNullRef(ref known))
        {
            if (a.Shape.Overlaps(b.Shape))
                known.Step = step;
        }
        else if (FirstTouch(a, b) is { } when)
        {
            var contact = new Contact(a.Collider, lifeA, b.Collider, lifeB, when, step);
            (a.Collider.LooksSlowly ? touchingSlowly : touching)[key] = contact;
            begun.Add(contact);
        }
    }

    /// <summary>
    /// Two that have not stirred since the last step still touch as they did; a crowd at rest against a wall or inside an
    /// aura costs nothing then. Resting colliders are live ones, and their lives tell that neither was reused meanwhile.
    /// </summary>
    static bool BothRest(in Contact contact) =>
        contact.A.IsResting
        && contact.B.IsResting
        && contact.A.Life == contact.LifeA
        && contact.B.Life == contact.LifeB;

    // The two lives in one number, the smaller first, so that either order finds the pair.
    static long KeyOf(int lifeA, int lifeB) => (long)Math.Min(lifeA, lifeB) << 32 | (uint)Math.Max(lifeA, lifeB);

    /// <summary>At what share of the step the two first overlapped, if they did.</summary>
    static float? FirstTouch(in Placed a, in Placed b)
    {
        var moved = a.Moved - b.Moved;
        int samples = 1 + (int)(moved.Length() / MathF.Max((a.Shape.Thickness + b.Shape.Thickness) / 2, FinestSweep));
        for (int i = 1; i <= samples; i++)
        {
            float when = i / (float)samples;
            if ((a.Shape with { Center = a.Shape.Center - moved * (1 - when) }).Overlaps(b.Shape))
                return when;
        }

        return null;
    }

    // A start is dropped if either has gone since it was found. Once begun, both hear of it: the first to hear often
    // leaves at once, and the other must still learn what hit it.
    static void Report(List<Contact> contacts, bool began)
    {
        foreach (var (a, lifeA, b, lifeB, _, _) in contacts)
        {
            if (began && (a.Life != lifeA || b.Life != lifeB))
            {
                (a.LooksSlowly ? touchingSlowly : touching).Remove(KeyOf(lifeA, lifeB));
                continue;
            }

            Tell(a, lifeA, b, began);
            Tell(b, lifeB, a, began);
        }

        contacts.Clear();
    }

    static void Tell(Collider collider, int life, Collider other, bool began)
    {
        var listeners = collider.Node.Behaviours;
        for (int i = 0; i < listeners.Count && collider.Life == life; i++)
            Log.Guard(static job => job.Item1.SendContact(job.other, job.began), (listeners[i], other, began));
    }

    static void Clear()
    {
        colliders.Clear();
        placed.Clear();
        touching.Clear();
        touchingSlowly.Clear();
    }

    /// <summary>A collider as it stands this step, with what the search asks of it at hand: a crowd is one pass over memory.</summary>
    readonly record struct Placed(
        Collider Collider,
        Shape Shape,
        Vector2 Moved,
        Rect Bounds,
        int Layer,
        bool IsResting,
        Node Node
    );

    record struct Contact(Collider A, int LifeA, Collider B, int LifeB, float When, int Step);
}

namespace Quintar.Engine.Scenes;

/// <summary>Reuses objects within a scene. It resets nothing: an object tidies itself when it is enabled.</summary>
public sealed class Pool
{
    static readonly Dictionary<string, Pool> pools = [];
    static readonly Dictionary<Node, Stack<Node>> homeOfSpawned = [];

    // The idle copies of every pool of the scene wait on one switched-off node, which the painter's walk over every
    // node of every frame passes at a look, rather than among the children they last had.
    static Node? shelf;

    readonly Dictionary<string, Stack<Node>> idle = [];

    static Pool() => Statics.OnReset(ForgetAll);

    Pool() { }

    /// <summary>How many objects all pools of this scene have made.</summary>
    public static int TotalMade => pools.Values.Sum(pool => pool.Made);

    public int Made { get; private set; }

    public static Pool Named(string name)
    {
        if (!pools.TryGetValue(name, out var pool))
            pools[name] = pool = new Pool();
        return pool;
    }

    /// <summary>Deactivates an object and, if it is out of a pool, gives it back. Any node will do, any number of times.</summary>
    public static void Despawn(Node node)
    {
        Timers.Cancel(node, nameof(Despawn));
        bool wasOut = homeOfSpawned.Remove(node, out var home);
        node.SetActive(false);
        if (wasOut)
        {
            node.SetParent(Shelf);
            home!.Push(node);
        }
    }

    /// <summary>After some game time, whatever becomes of the caller; not if the object was returned before then.</summary>
    public static void Despawn(Node node, float afterSeconds) => Timers.Add(node, nameof(Despawn), afterSeconds, null);

    public Node Spawn(Template template, Vector3 position, float rotation = 0, Node? parent = null)
    {
        var home = IdleCopiesOf(template);
        Node? node = null;
        while (!node.Exists())
            node = home.TryPop(out var spare) ? spare : Make(template);

        homeOfSpawned[node] = home;
        Template.Put(node, position, rotation, parent).SetActive(true);
        return node;
    }

    public T Spawn<T>(Template<T> template, Vector3 position, float rotation = 0, Node? parent = null)
        where T : Behaviour => Spawn((Template)template, position, rotation, parent).Need<T>();

    /// <summary>Makes copies and their pictures ahead of a fight, so that the fight does not stutter.</summary>
    public void Prepare(Template template, int copies = 1)
    {
        var home = IdleCopiesOf(template);
        while (home.Count < copies)
            home.Push(Shelf.Add(Make(template)));
        Atlas.Warm(home.Peek());
    }

    static Node Shelf
    {
        get
        {
            if (!shelf.Exists() || shelf.Parent != Stage.Scene)
            {
                var made = new Node("Idle copies");
                made.SetActive(false);
                shelf = Stage.Add(made);
            }
            return shelf;
        }
    }

    internal static void ForgetAll()
    {
        pools.Clear();
        homeOfSpawned.Clear();
        shelf = null;
    }

    Stack<Node> IdleCopiesOf(Template template)
    {
        if (!idle.TryGetValue(template.Name, out var copies))
            idle[template.Name] = copies = new Stack<Node>();
        return copies;
    }

    Node Make(Template template)
    {
        Made++;
        var node = template.Build();
        node.SetActive(false);
        return node;
    }
}

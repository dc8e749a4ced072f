namespace Quintar.Engine.Scenes;

/// <summary>A recipe for an object. To copy a cell or a bullet is to run its template again.</summary>
/// <param name="name">Names every copy, and tells a pool which copies are alike.</param>
public class Template(string name, Func<Node> layout)
{
    public string Name => name;

    /// <summary>A copy that is in no scene yet.</summary>
    public Node Build()
    {
        var node = layout();
        node.Name = name;
        return node;
    }

    /// <summary>A copy under a parent, or at the top of the scene.</summary>
    public Node Create(Node? parent = null) => (parent ?? Stage.Scene).Add(Build());

    public Node Create(Vector3 position, float rotation = 0, Node? parent = null) =>
        Put(Build(), position, rotation, parent);

    /// <summary>Places the node before it wakes, so that its hooks see where it is.</summary>
    internal static Node Put(Node node, Vector3 position, float rotation, Node? parent)
    {
        bool active = node.ActiveSelf;
        node.SetActive(false);
        node.SetParent(parent);
        (node.Position, node.Rotation) = (position, rotation);
        node.SetActive(active);
        return node;
    }
}

/// <summary>A template whose top node carries a <typeparamref name="T"/>.</summary>
public sealed class Template<T>(string name, Func<Node> layout) : Template(name, layout)
    where T : Behaviour
{
    public new T Create(Node? parent = null) => base.Create(parent).Need<T>();

    public new T Create(Vector3 position, float rotation = 0, Node? parent = null) =>
        base.Create(position, rotation, parent).Need<T>();
}

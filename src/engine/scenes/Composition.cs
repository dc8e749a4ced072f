namespace Quintar.Engine.Scenes;

/// <summary>The words that layouts and templates are written in. Each returns the node that it was given.</summary>
public static class Composition
{
    public static Node With(this Node node, params ReadOnlySpan<Behaviour> behaviours)
    {
        foreach (var behaviour in behaviours)
            node.Attach(behaviour);
        return node;
    }

    /// <summary>Adds children; absent ones are skipped, so that a layout can leave a piece out.</summary>
    public static Node Holding(this Node node, params IEnumerable<Node?> children)
    {
        foreach (var child in children)
            child?.SetParent(node);
        return node;
    }

    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    public static Node Tagged(this Node node, string tag)
    {
        node.Tag = tag;
        return node;
    }

    public static Node Hidden(this Node node)
    {
        node.SetActive(false);
        return node;
    }

    /// <summary>Sets the local position, y up.</summary>
    public static Node Placed(this Node node, float x, float y, float z = 0)
    {
        node.LocalPosition = new Vector3(x, y, z);
        return node;
    }

    public static Node Scaled(this Node node, float scale) => node.Scaled(scale, scale);

    public static Node Scaled(this Node node, float x, float y)
    {
        node.LocalScale = new Vector2(x, y);
        return node;
    }

    public static Node Turned(this Node node, float degrees)
    {
        node.LocalRotation = degrees;
        return node;
    }

    /// <summary>Hands out the node.</summary>
    public static Node Ref(this Node node, out Node reference) => reference = node;

    /// <summary>Hands out the first behaviour of that type on the node or below it.</summary>
    public static Node Ref<T>(this Node node, out T reference)
        where T : Behaviour
    {
        reference = node.GetBelow<T>(includeInactive: true) ?? node.Need<T>();
        return node;
    }
}

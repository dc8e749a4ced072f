using System.Runtime.InteropServices;

namespace Quintar.Engine.Scenes;

public sealed partial class Node
{
    /// <summary>The first behaviour of a type on this node.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var behaviour in CollectionsMarshal.AsSpan(behaviours))
        {
            if (behaviour is T found)
                return found;
        }

        return null;
    }

    /// <summary>As <see cref="Get{T}"/>, where the template guarantees that there is one.</summary>
    public T Need<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{this}\" has no {typeof(T).Name}.");

    /// <summary>On this node or the nearest one above it.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>On this node or the first one below it, depth first.</summary>
    public T? GetBelow<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        for (int i = 0; found == null && i < children.Count; i++)
        {
            if (includeInactive || children[i].activeSelf)
                found = children[i].GetBelow<T>(includeInactive);
        }

        return found;
    }

    /// <summary>On this node and all below it, parents first.</summary>
    public List<T> GetAllBelow<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>This node is the other, or lies somewhere below it.</summary>
    public bool IsWithin(Node other) => this == other || (Parent?.IsWithin(other) ?? false);

    internal void Collect<T>(List<T> into, bool includeInactive)
        where T : class
    {
        foreach (var behaviour in behaviours)
        {
            if (behaviour is T found)
                into.Add(found);
        }

        foreach (var child in children)
        {
            if (includeInactive || child.activeSelf)
                child.Collect(into, includeInactive);
        }
    }
}

using System.Diagnostics.CodeAnalysis;

namespace Quintar.Engine.Scenes;

/// <summary>A node or a behaviour. References to one can outlive it, so ask whether it still exists.</summary>
public abstract class Entity
{
    public bool IsDestroyed { get; private protected set; }
}

public static class Entities
{
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    /// <summary>Absent once destroyed, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? entity)
        where T : Entity => entity.Exists() ? entity : null;
}

/*
 * Pairs a reader and a writer for one property, so that a Tween can interpolate places, colours
 * and single numbers alike as a Vector4. The Tween reads when it first shows a value after its
 * start or a replay, then writes at each step. A channel gets the owner with each call and keeps
 * none, so many tweens can share it.
 */
namespace Quintar.Engine.Tweens;

/// <summary>One property that a tween can move, as up to four numbers.</summary>
sealed record TweenChannel(Func<Entity, Vector4> Read, Action<Entity, Vector4> Write)
{
    public static readonly TweenChannel Nothing = new(_ => default, (_, _) => { });
    public static readonly TweenChannel Position = Of<Node>(
        n => n.Position.AsVector4(),
        (n, v) => n.Position = v.AsVector3()
    );
    public static readonly TweenChannel X = Of<Node>(n => new(n.Point.X), (n, v) => n.Point = n.Point with { X = v.X });
    /// <summary>
    /// A single number fills all four components, so the value is in v.X here too, though it goes
    /// to Y.
    /// </summary>
    public static readonly TweenChannel Y = Of<Node>(n => new(n.Point.Y), (n, v) => n.Point = n.Point with { Y = v.X });
    public static readonly TweenChannel LocalPosition = Of<Node>(
        n => n.LocalPosition.AsVector4(),
        (n, v) => n.LocalPosition = v.AsVector3()
    );
    public static readonly TweenChannel Scale = Of<Node>(
        n => n.LocalScale.AsVector4(),
        (n, v) => n.LocalScale = v.AsVector2()
    );
    public static readonly TweenChannel Rotation = Of<Node>(n => new(n.LocalRotation), (n, v) => n.LocalRotation = v.X);
    public static readonly TweenChannel Tint = Of<Visual>(n => n.Color.ToVector(), (n, v) => n.Color = Color.From(v));
    public static readonly TweenChannel Opacity = Of<Visual>(
        n => new(n.Color.A),
        (n, v) => n.Color = n.Color.WithAlpha(v.X)
    );
    public static readonly TweenChannel GroupOpacity = Of<AlphaGroup>(n => new(n.Alpha), (n, v) => n.Alpha = v.X);
    public static readonly TweenChannel Fill = Of<Image>(n => new(n.Fill), (n, v) => n.Fill = v.X);

    /// <summary>
    /// The cast throws if the owner is not a T, so a tween must pair the channel with an owner of
    /// its type.
    /// </summary>
    static TweenChannel Of<T>(Func<T, Vector4> read, Action<T, Vector4> write)
        where T : Entity => new(owner => read((T)owner), (owner, value) => write((T)owner, value));
}

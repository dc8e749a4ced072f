/*
 * Builds tweens by pairing an owner with the TweenChannel for one of its properties. The Tween's
 * constructor lists it as running, so it needs no start call, and it is returned so that Eased,
 * Delayed, Looped or Then can be chained. A new tween does not cancel an earlier one on the same
 * property: both go on writing, the later listed last, unless CancelTweens is called first.
 */
namespace Quintar.Engine.Tweens;

/// <summary>The usual tweens. Unless told otherwise they ease out.</summary>
public static class Tweening
{
    public static Tween TweenMove(this Node node, Vector3 to, float seconds) =>
        new(node, TweenChannel.Position, to.AsVector4(), seconds);

    public static Tween TweenMoveX(this Node node, float to, float seconds) =>
        new(node, TweenChannel.X, new(to), seconds);

    public static Tween TweenMoveY(this Node node, float to, float seconds) =>
        new(node, TweenChannel.Y, new(to), seconds);

    public static Tween TweenLocalMove(this Node node, Vector3 to, float seconds) =>
        new(node, TweenChannel.LocalPosition, to.AsVector4(), seconds);

    public static Tween TweenScale(this Node node, float to, float seconds) =>
        node.TweenScale(new Vector2(to), seconds);

    public static Tween TweenScale(this Node node, Vector2 to, float seconds) =>
        new(node, TweenChannel.Scale, to.AsVector4(), seconds);

    public static Tween TweenRotation(this Node node, float to, float seconds) =>
        new(node, TweenChannel.Rotation, new(to), seconds);

    /// <summary>
    /// Writes the whole colour at each step, so a TweenFade running on the same visual competes
    /// with it.
    /// </summary>
    public static Tween TweenColor(this Visual visual, Color to, float seconds) =>
        new(visual, TweenChannel.Tint, to.ToVector(), seconds);

    public static Tween TweenFade(this Visual visual, float to, float seconds) =>
        new(visual, TweenChannel.Opacity, new(to), seconds);

    /// <summary>
    /// The owner is the group, not its node; CancelTweens on the node still finds it, through
    /// Behaviour.Node.
    /// </summary>
    public static Tween TweenFade(this AlphaGroup group, float to, float seconds) =>
        new(group, TweenChannel.GroupOpacity, new(to), seconds);

    /// <summary>From where the node is, through the world points.</summary>
    public static Tween TweenPath(this Node node, IEnumerable<Vector3> points, float seconds, bool curved = true)
    {
        // The start is fixed at this call, not read after the delay as in the other tweens, so a
        // replay runs from this same point again.
        Vector3[] path = [node.Position, .. points];
        // The eased t can leave 0 to 1, as with OutBack. Having a channel of its own, this tween
        // does not count for Tween.IsTravelling.
        return Tween.Value(node, 0, 1, seconds, t =>
            node.Position = curved ? Curves.Through(path, t) : Curves.Along(path, t)
        );
    }

    /// <summary>A wobble in size that starts and ends at the given scale.</summary>
    public static Tween Punch(this Node node, float by = 0.25f, float seconds = 0.35f, float rest = 1) =>
        node.Scaled(rest).TweenScale(rest * (1 + by), seconds).Eased(Ease.Punch);

    /// <summary>Cancels the tweens of the node and of its behaviours.</summary>
    public static void CancelTweens(this Node node) => Tween.CancelAll(node);
}

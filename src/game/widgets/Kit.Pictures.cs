namespace Quintar.Game.Widgets;

public static partial class Kit
{
    public static Node Icon(Sprite? sprite, float size = 64) => Picture(sprite).Size(size);

    /// <summary>The hand that shows the player what to press. It lies over what it points at, as it is meant to.</summary>
    public static Node PointingHand(float size) => Icon("icons/hand", size).With(new Hint { MayLieOnWords = true });

    /// <summary>The padlock on what is not open yet. It lies over what it locks, as it is meant to.</summary>
    public static Node Padlock(float size) => Icon("icons/lock", size).With(new Hint());

    /// <summary>An icon that lies at a slant whenever it shows a gun, which would otherwise be a thin strip.</summary>
    public static Node ItemIcon(Sprite? sprite, float size) => Icon(sprite, size).With(new GunTilt());

    /// <summary>A soft light behind something. It takes no room.</summary>
    public static Node Halo(Color color, float size) => Picture("kit/glow", color).Size(size).Pinned(Anchor.Center);

    /// <summary>Slowly turning rays behind a prize. They take no room.</summary>
    public static Node SunRays(float size = 900) => Icon("effects/rays", size).Pinned(Anchor.Center).Spinning();

    /// <summary>A figure that stands on the bottom of its box and plays its idle clip.</summary>
    public static Node Figure(SkeletonData? figure, float height)
    {
        var skeleton = new Skeleton { OnRealTime = true };
        var view = new FigureView(skeleton, height);
        view.Show(figure);
        float shape = figure == null ? 0.75f : figure.Size.X / figure.Size.Y;
        return Stack(Stack().With(skeleton).At(Anchor.Bottom)).Size(height * shape, height).With(view);
    }

    /// <summary>A portrait on the gold shield, with a level at its foot if one is given.</summary>
    public static Node Avatar(Sprite? portrait, Wording? level = null, float size = 172) =>
        Stack(
            Picture("kit/avatar-shield").Width(size),
            Icon(portrait, size * 0.78f).Nudged(0, -size * 0.1f),
            Picture("kit/avatar-sash").Width(size),
            level is { } text
                ? Plate("kit/level-badge", Number(text, 28)).Pad(6, 0).Size(62, 66).Pinned(Anchor.BottomRight)
                : null
        );

    public static Node Pulsing(this Node node, float by = 0.06f, float seconds = 1.1f) =>
        node.With(new IdleMotion(seconds, turn => node.LocalScale = new Vector2(1 + by * (1 + Wave(turn)) / 2)));

    public static Node Bobbing(this Node node, float pixels = 10, float seconds = 2.2f) =>
        node.With(new IdleMotion(seconds, turn => node.LocalPosition = new Vector3(0, pixels * Wave(turn), 0)));

    public static Node Spinning(this Node node, float seconds = 30) =>
        node.With(new IdleMotion(seconds, turn => node.LocalRotation = -360 * turn));

    static float Wave(float turn) => MathF.Sin(turn * MathF.Tau);
}

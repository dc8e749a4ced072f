/*
 * Keeps the enabled canvases in one static list sorted by Order, which enabling, disabling and a
 * change of Order keep up to date.
 */
namespace Quintar.Engine.Ui;

/// <summary>The top of a user interface: 1080 × 1920 pixels that cover the camera's view.</summary>
public sealed class Canvas(int order) : Behaviour
{
    public const float Width = 1080;
    public const float Height = 1920;
    public static readonly Rect Frame = new(default, new Vector2(Width, Height));

    static readonly List<Canvas> shown = [];
    int order = order;

    static Canvas() => Statics.OnReset(shown.Clear);

    /// <summary>Back to front.</summary>
    public static IReadOnlyList<Canvas> Shown => shown;

    public int Order
    {
        get => order;
        set
        {
            order = value;
            // Only a canvas that was in the list goes back in, at its new place; a disabled one
            // just keeps the number.
            if (shown.Remove(this))
                OnEnabled();
        }
    }

    /// <summary>
    /// Goes in behind its equals: among orders 0, 5, 5 a new 5 gets index 3, while for -1 the
    /// search gives -1 and so index 0.
    /// </summary>
    protected override void OnEnabled() => shown.Insert(shown.FindLastIndex(other => other.order <= order) + 1, this);

    protected override void OnDisabled() => shown.Remove(this);
}

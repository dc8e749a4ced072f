using Quintar.Workbench.Driving;

namespace Quintar.Workbench.Monkey;

/// <summary>Which screen the player is looking at: the scene, and the topmost named thing that covers most of it and
/// shows something.</summary>
static class Screens
{
    /// <summary>A page, a popup's dimmer or a full-screen panel covers at least this share of the canvas.</summary>
    const float CoveringShare = 0.6f;

    public static string Current()
    {
        string scene = Stage.SceneName is { Length: > 0 } name ? name : "(between scenes)";
        string? top = Sight.Everything().Where(Covers).Select(node => node.Name).LastOrDefault();
        return top == null || top == scene ? scene : $"{scene}/{top}";
    }

    static bool Covers(Node node) =>
        node.Name.Length > 0
        && node.HasBox
        && node.Get<Canvas>() == null
        && node.Children.Any(child => child.IsActive)
        && Area(node.Box.OnCanvas.Intersect(Canvas.Frame)) >= CoveringShare * Area(Canvas.Frame);

    static float Area(Rect area) => area.IsEmpty ? 0 : area.Width * area.Height;
}

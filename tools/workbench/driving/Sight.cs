/*
 * Walks the node trees under Stage.Scene and Stage.Persistent to tell what is on the screen and
 * what a press would reach. It keeps no state, so each answer is read from the stage as it stands.
 * Below gathers the live descendants and IsInView drops those off the canvas or clipped away; the
 * searches and text queries build on these two. IsReachable adds a hit test, which Driver polls
 * between frames before it taps, and ListHiding tells Driver.ScrollTo which list to move.
 */
namespace Quintar.Workbench.Driving;

/// <summary>What a player can see of the stage, and reach with the pointer.</summary>
public static class Sight
{
    public static bool Shows(string name) => Stage.SceneName == name || FindAll(name).Any();

    /// <summary>Visible objects of a name. "Shop/Buy" is a Buy anywhere inside a Shop; "Cell#2" is the second Cell.</summary>
    public static IEnumerable<Node> FindAll(string path, bool includeScrolledAway = false)
    {
        IEnumerable<Node> found = [Stage.Scene, Stage.Persistent];
        foreach (string step in path.Split('/'))
        {
            string[] nameAndPlace = step.Split('#');
            // With one Shop nested in another, the same Buy is found below both, so Distinct keeps
            // it from counting twice.
            found = found.SelectMany(Below).Where(node => node.Name == nameAndPlace[0]).Distinct();
            // Places count from 1: "Cell#2" skips one match and takes the next. The count runs
            // before the view filter, so cells scrolled away still hold their places.
            if (nameAndPlace is [_, var place])
                found = found.Skip(int.Parse(place) - 1).Take(1);
        }

        return found.Where(node => includeScrolledAway || IsInView(node));
    }

    public static IEnumerable<Node> Everything() => Below(Stage.Scene).Concat(Below(Stage.Persistent)).Where(IsInView);

    public static IEnumerable<Label> Labels() =>
        Everything()
            .Select(node => node.Get<Label>())
            .OfType<Label>()
            .Where(label => label is { IsLive: true, Text.Length: > 0 });

    public static IEnumerable<string> Texts() => Labels().Select(label => label.PlainText);

    /// <summary>The texts that a visible object and what is inside it show.</summary>
    public static IEnumerable<string> TextsIn(Node node) =>
        Labels().Where(label => Within(label.Node, node)).Select(label => label.PlainText);

    static bool Within(Node? node, Node outer)
    {
        for (; node != null; node = node.Parent)
        {
            if (node == outer)
                return true;
        }
        return false;
    }

    public static Vector2 Middle(Node node) => Camera.ToCanvas(node.Point);

    /// <summary>A press on its middle would go to it, or for an object of the world would not go to a canvas.</summary>
    public static bool IsReachable(Node node)
    {
        // A popup in motion counts as out of reach, so a tap waits until it has settled.
        if (
            !node.IsActive
            || !Canvas.Frame.Contains(Middle(node))
            || node.GetAbove<PopupAnimator>() is { IsMoving: true } or { IsClosing: true }
        )
            return false;

        var hit = UiPointer.HitTest(Middle(node));
        // An object under no Canvas is reachable only where the hit test finds nothing in front of
        // it.
        if (node.GetAbove<Canvas>() == null)
            return hit == null;
        // The hit may be a part inside the node, such as a button's picture, or a Pressable around
        // it, as when a button is named by its label.
        return hit != null && (hit.IsWithin(node) || (node.IsWithin(hit) && hit.Get<Pressable>() != null));
    }

    /// <summary>The outermost list that has the node's middle outside its window, along the way that it scrolls.</summary>
    public static ScrollList? ListHiding(Node node) =>
        Above(node)
            .Select(above => above.Get<ScrollList>())
            .LastOrDefault(list => list != null && !Spans(list, Middle(node)));

    /// <summary>
    /// Looks only along the list's scrolling axis, edges included, since scrolling cannot cure an
    /// offset across it.
    /// </summary>
    static bool Spans(ScrollList list, Vector2 point)
    {
        var window = list.Node.Box.OnCanvas;
        return list.Sideways
            ? point.X >= window.Min.X && point.X <= window.Max.X
            : point.Y >= window.Min.Y && point.Y <= window.Max.Y;
    }

    public static IEnumerable<string> Tree() =>
        Everything().Where(node => node.Name.Length > 0 || node.Get<Label>() is { Text.Length: > 0 }).Select(Describe);

    internal static string Obstacle(string name) =>
        FindAll(name).FirstOrDefault() is { } node
            ? $" (a press there goes to \"{UiPointer.HitTest(Middle(node))}\")"
            : " (it is not visible)";

    static string Describe(Node node)
    {
        var area = node.HasBox ? node.Box.OnCanvas : Rect.Around(Middle(node), default);
        // Two spaces for each named ancestor, so unnamed ones leave no gap in the tree.
        string indent = new(' ', 2 * Above(node).Count(above => above.Name.Length > 0));
        string text = node.Get<Label>() is { } label ? $" \"{label.PlainText.ReplaceLineEndings(" ")}\"" : "";
        string button = node.Get<Pressable>() is { } pressable
            ? (pressable.IsUsable ? " (button)" : " (button, off)")
            : "";
        return $"{indent}{node.Name}{text}{button} [{area.Min.X:F0} {area.Min.Y:F0} {area.Width:F0}x{area.Height:F0}]";
    }

    static IEnumerable<Node> Above(Node node)
    {
        for (var above = node.Parent; above != null; above = above.Parent)
            yield return above;
    }

    /// <summary>
    /// Lists parents before their children, in child order, which "#" places and the printed tree
    /// rely on. The node itself is left out and its own state is not tested.
    /// </summary>
    static List<Node> Below(Node node)
    {
        var found = new List<Node>();
        Collect(node);
        return found;

        void Collect(Node parent)
        {
            for (int i = 0; i < parent.Children.Count; i++)
            {
                var child = parent.Children[i];
                // Skipping the child also skips all that is inside it.
                if (!child.IsActive || child.Get<AlphaGroup>() is { Alpha: <= 0 })
                    continue;

                found.Add(child);
                Collect(child);
            }
        }
    }

    static bool IsInView(Node node)
    {
        // A node without a box is judged by an empty area at its middle.
        var area = node.HasBox ? node.Box.OnCanvas : Rect.Around(Middle(node), default);
        return area.Overlaps(Canvas.Frame)
            && Above(node).All(above => !above.HasBox || !above.Box.Clips || above.Box.OnCanvas.Overlaps(area));
    }
}

namespace Quintar.Workbench.Driving;

/// <summary>
/// Finds a label or a button that something else hides. A label is covered where opaque pixels of a picture or text of
/// its own screen, drawn after it, lie on the ink of its words; a button, where they lie on the middle of its face, which
/// is what the eye looks for and the hand presses. What lies inside a button (its words, a badge) is its face. A hint
/// (a padlock, a hand that points) lies over what it is about, and only a hand, which moves on, may lie on words. What is
/// on its way somewhere is judged where it comes to rest. A screen opens where something fills its parent and stops
/// presses (a popup's shade, a page's backdrop), or at a tray that stops presses, so what is drawn over the screen behind
/// covers it as it is meant to. What is drawn comes from a real paint of the stage, clipped as it shows, with the atlas's
/// opacity.
/// </summary>
public static class Covering
{
    /// <summary>Canvas pixels between the points sampled.</summary>
    const float Step = 2;

    /// <summary>Hidden points before a thing counts as covered: about a glyph stroke's worth, so an antialiased edge is not.</summary>
    const int MostHiddenPoints = 12;

    /// <summary>What is this opaque or more hides what is behind it; fainter lets the eye through.</summary>
    const int OpaqueFrom = 200;

    /// <summary>A button's face is the middle of its box, where the eye looks and the hand presses, so that a badge on its
    /// corner or edge leaves it bare.</summary>
    const float FaceShare = 0.25f;

    static readonly Node canvases = new("Canvases");

    /// <summary>Turns pages' opacity on; before anything is drawn.</summary>
    public static void Prepare() => Atlas.KeepsOpacity = true;

    public static IEnumerable<string> Find()
    {
        var drawn = Paint();
        foreach (var target in Targets(drawn).Where(target => !Tween.IsTravelling(target.Node)))
        {
            if (drawn.Skip(target.FirstSpan + 1).FirstOrDefault(span => Hides(span, target)) is { } coverer)
                yield return $"{Describe(target.Node, target.Label)} is covered by {Describe(coverer.Node, coverer.Visual)}";
        }
    }

    static List<Span> Paint()
    {
        var record = new List<(Visual Visual, int First, int End)>();
        var list = new Painter { Record = record }.Paint();
        var pages = new AtlasPage[list.VertexCount / 4];
        foreach (var (page, first, quads) in list.Batches)
            Array.Fill(pages, page, first, quads);
        return [.. record.Select(entry => new Span(entry.Visual, Quads(list.Vertices, pages, entry.First, entry.End)))];
    }

    static List<Quad> Quads(Vertex[] vertices, AtlasPage[] pages, int first, int end)
    {
        var quads = new List<Quad>();
        for (int i = first; i + 3 < end; i += 4)
        {
            if (vertices[i].Color >> 24 < OpaqueFrom)
                continue;
            var (min, max) = (vertices[i].Position, vertices[i].Position);
            for (int corner = 1; corner < 4; corner++)
                (min, max) = (
                    Vector2.Min(min, vertices[i + corner].Position),
                    Vector2.Max(max, vertices[i + corner].Position)
                );
            quads.Add(new Quad(new Rect(min, max), vertices[i], vertices[i + 2], pages[i / 4]));
        }

        return quads;
    }

    // The words of every label, and the face of every button, that were drawn.
    static IEnumerable<Target> Targets(List<Span> drawn)
    {
        for (int i = 0; i < drawn.Count; i++)
        {
            if (drawn[i].Visual is Label label && label.PlainText.Trim().Length > 0 && drawn[i].Quads.Count > 0)
                yield return new Target(label.Node, label, i, drawn[i].Quads);
        }

        foreach (var node in Sight.Everything().Where(IsButton))
        {
            int first = drawn.FindIndex(span => span.Node.IsWithin(node));
            if (first >= 0 && Face(node) is { IsEmpty: false } face)
                yield return new Target(node, null, first, [new Quad(face, default, default, null)]);
        }
    }

    // A shade that closes what it lies under when pressed is no button whose face matters.
    static bool IsButton(Node node) =>
        node.Get<Pressable>() is { IsLive: true } && node.HasBox && !(node.Parent is { } parent && Fills(node, parent));

    static Rect Face(Node node)
    {
        var box = node.Box.OnCanvas;
        var face = Rect.Around(box.Center, box.Size * FaceShare).Intersect(Canvas.Frame);
        for (var above = node.Parent; above != null; above = above.Parent)
        {
            if (above.HasBox && above.Box.Clips)
                face = face.Intersect(above.Box.OnCanvas);
        }

        return face;
    }

    static bool Hides(Span span, Target target) =>
        span.Visual is Image or SpriteView or Label
        && MayHide(span.Node.GetAbove<Hint>(), target)
        && !Tween.IsTravelling(span.Node)
        && !span.Node.IsWithin(target.Node)
        && !target.Node.IsWithin(span.Node)
        && ScreenOf(span.Node) == ScreenOf(target.Node)
        && HiddenPoints(span, target) >= MostHiddenPoints;

    static bool MayHide(Hint? hint, Target target) => hint == null || (target.Label != null && !hint.MayLieOnWords);

    static int HiddenPoints(Span span, Target target)
    {
        int hidden = 0;
        foreach (var over in span.Quads)
        foreach (var under in target.Areas)
        {
            var both = over.Area.Intersect(under.Area);
            if (both.IsEmpty)
                continue;
            for (float y = both.Min.Y + Step / 2; y < both.Max.Y; y += Step)
            for (float x = both.Min.X + Step / 2; x < both.Max.X; x += Step)
            {
                var point = new Vector2(x, y);
                if (over.OpacityAt(point) >= OpaqueFrom && under.OpacityAt(point) >= OpaqueFrom)
                    hidden++;
            }

            if (hidden >= MostHiddenPoints)
                return hidden;
        }

        return hidden;
    }

    // A screen opens where a node fills its parent and stops presses: a popup's shade, a page's backdrop, a panel over
    // what it replaces. It holds that node and what its parent draws after it. A tray, a surface that is no button and
    // stops presses, is a screen of its own over what it opens on. Whatever no such node holds is on the
    // canvases' first screen, whichever canvas it is on; the world is a screen of its own.
    static Node? ScreenOf(Node node)
    {
        for (var at = node; at.Parent is { } parent; at = parent)
        {
            if (IsTray(at))
                return at;
            for (int i = IndexOf(parent.Children, at); i >= 0; i--)
            {
                if (Fills(parent.Children[i], parent))
                    return parent.Children[i];
            }
        }

        return node.GetAbove<Canvas>() == null ? null : canvases;
    }

    static bool IsTray(Node node) =>
        node is { HasBox: true } && node.Box.Blocks && node.Get<Pressable>() == null && node.Get<ScrollList>() == null;

    static int IndexOf(IReadOnlyList<Node> children, Node child)
    {
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i] == child)
                return i;
        }

        return -1;
    }

    static bool Fills(Node child, Node parent)
    {
        if (child is not { IsActive: true, HasBox: true } || !child.Box.Blocks)
            return false;

        var (inner, outer) = (child.Box.OnCanvas.Inflated(1), parent.Box.OnCanvas);
        return inner.Contains(outer.Min) && inner.Contains(outer.Max);
    }

    // The names on the way down from its screen, and what it shows.
    static string Describe(Node node, Visual? visual)
    {
        var names = new List<string>();
        for (var above = node; above != null && above.Get<Canvas>() == null; above = above.Parent)
        {
            if (above.Name.Length > 0)
                names.Insert(0, above.Name);
        }

        string shows = visual switch
        {
            Label label => $" \"{label.PlainText.ReplaceLineEndings(" ")}\"",
            Image { Sprite: { } sprite } => $" ({sprite.Id})",
            SpriteView { Sprite: { } sprite } => $" ({sprite.Id})",
            _ => "",
        };
        return $"{string.Join('/', names.TakeLast(3))}{shows}";
    }

    sealed record Span(Visual Visual, List<Quad> Quads)
    {
        public Node Node => Visual.Node;
    }

    /// <param name="Page">Absent: all of it is opaque.</param>
    sealed record Quad(Rect Area, Vertex First, Vertex Third, AtlasPage? Page)
    {
        public int OpacityAt(Vector2 point)
        {
            if (Page == null)
                return byte.MaxValue;

            var along = (point - First.Position) / (Third.Position - First.Position);
            return Page.OpacityAt(First.Uv + along * (Third.Uv - First.Uv)) * (int)(First.Color >> 24) / byte.MaxValue;
        }
    }

    sealed record Target(Node Node, Label? Label, int FirstSpan, List<Quad> Areas);
}

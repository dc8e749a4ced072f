namespace Quintar.Game.Devtools.Demos;

/// <summary>Draws once, at start, a smooth curve through its anchors on the screen.</summary>
public sealed class DemoCurve : Behaviour
{
    const float LineWidth = 2;
    const int PointsPerSegment = 5;

    public Node[] _rectPoints = [];
    public LineType _lineType = LineType.Continuous;
    public Joins _joinsType = Joins.Weld;
    public Sprite? lineTex;
    public int segments = 25;

    /// <summary>The line made at start, on a node of its own named "Curve".</summary>
    public Line? curve;

    protected override void OnStarted()
    {
        if (_rectPoints.Length < 2)
            return;

        var line = new Line
        {
            Sprite = lineTex ?? Sprite.White,
            Width = LineWidth / Camera.PixelsPerUnit,
            Layer = DrawLayers.Markers,
        };
        line.Points.Capacity = segments * PointsPerSegment;
        Node.Add(new Node("Curve").With(line));
        var anchors = _rectPoints.Select(point => ToScreen(point.Position)).ToList();
        for (int i = 0; i <= segments; i++)
            line.Points.Add(ToWorld(Curves.Through(anchors, (float)i / segments)));
        curve = line;
    }

    public void DrawLine() { }

    static Vector3 ToScreen(Vector3 world) => new(Camera.ToCanvas(new Vector2(world.X, world.Y)), 0);

    static Vector2 ToWorld(Vector3 screen) => Camera.ToWorld(new Vector2(screen.X, screen.Y)) + Camera.Position;
}

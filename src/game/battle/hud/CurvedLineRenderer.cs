/*
 * Keeps a Line in step with the CurvedLinePoint children of its node. UpdateLine gathers the
 * points on its first run, then reads their positions and passes them through LineSmoother when
 * they differ from the last drawn set. FollowTransform calls it on every update, so the comparison
 * is what keeps a resting line cheap.
 */
namespace Quintar.Game.Battle.Hud;

/// <summary>Draws a smooth line through its child points, and redraws it only when one of them has moved.</summary>
public sealed class CurvedLineRenderer : Behaviour
{
    public Sprite _normalTexture = Sprite.White;
    public Sprite _highlightTexture = Sprite.White;
    public bool _highlight;
    public float lineSegmentSize = 0.15f;
    public float lineWidth = 0.1f;
    public bool showGizmos = true;
    public float gizmoSize = 0.1f;
    public Color gizmoColor = new(1, 0, 0, 0.5f);
    public CurvedLinePoint[] linePoints = [];
    public Vector3[] linePositions = [];
    public Vector3[] linePositionsOld = [];
    public Line myLine = null!;
    public bool _isInited;

    /// <summary>How often it was drawn anew.</summary>
    public int Redrawn { get; private set; }

    public void UpdateLine()
    {
        if (!_isInited)
        {
            // Children are collected once, so a point added after the first call is not picked up
            // while _isInited stays true.
            linePoints = [.. Node.Children.Select(child => child.Get<CurvedLinePoint>()).OfType<CurvedLinePoint>()];
            linePositions = new Vector3[linePoints.Length];
            linePositionsOld = new Vector3[linePoints.Length];
            SetLineState(_highlight);
        }

        GetPoints();
        SetPointsToLine();
        // Set only after the first draw: points that all sit at zero equal the fresh
        // linePositionsOld, and would otherwise never be drawn.
        _isInited = true;
    }

    public void UpdateLine2()
    {
        if (!_isInited)
            UpdateLine();
    }

    public void SetLineState(bool highlight)
    {
        _highlight = highlight;
        myLine.Sprite = highlight ? _highlightTexture : _normalTexture;
    }

    public void GetPoints()
    {
        for (int i = 0; i < linePoints.Length; i++)
            linePositions[i] = linePoints[i].Node.Position;
    }

    public void SetPointsToLine()
    {
        // Only positions are compared, so a new width or segment size shows at the next redraw.
        if (_isInited && linePositions.AsSpan().SequenceEqual(linePositionsOld))
            return;

        myLine.Points.Clear();
        myLine.Points.AddRange(LineSmoother.Smooth([.. linePositions.Select(point => point.XY())], lineSegmentSize));
        (myLine.Width, myLine.EndWidth) = (lineWidth, lineWidth);
        linePositions.CopyTo(linePositionsOld, 0);
        Redrawn++;
    }

    protected override void OnCreated() => myLine ??= Node.Need<Line>();
}

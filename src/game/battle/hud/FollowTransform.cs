namespace Quintar.Game.Battle.Hud;

/// <summary>A point of a curved line that starts where its target is, and keeps the line drawn.</summary>
public sealed class FollowTransform : Behaviour
{
    public Node? _target;
    public CurvedLineRenderer? line;

    protected override void OnStarted()
    {
        line = Node.Parent?.Get<CurvedLineRenderer>();
        if (_target != null && Node.Position != _target.Position)
            Node.Position = _target.Position;
    }

    protected override void OnUpdate()
    {
        if (_target != null && line != null)
            line.UpdateLine();
    }
}

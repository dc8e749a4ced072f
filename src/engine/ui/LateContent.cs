namespace Quintar.Engine.Ui;

/// <summary>
/// Builds what its node holds the first time the node is switched on, or asked for, so that a screen with many hidden
/// pages opens with only the one in view.
/// </summary>
public sealed class LateContent(Func<Node> build) : Behaviour
{
    Node? content;

    public bool IsBuilt => content != null;

    /// <summary>What it holds, built now if it has not been yet.</summary>
    public Node Content => content ??= Node.Add(build());

    protected override void OnEnabled() => _ = Content;
}

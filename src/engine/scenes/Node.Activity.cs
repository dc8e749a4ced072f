namespace Quintar.Engine.Scenes;

public sealed partial class Node
{
    static readonly Stack<List<Behaviour>> spareLists = new();

    bool isDying;

    /// <summary>
    /// Changes each time the node is deactivated, which is how its routines know that they are over, and how what
    /// holds on to a pooled copy tells its lives apart.
    /// </summary>
    public int Life { get; private set; }

    bool ShouldBeActive => activeSelf && !isDying && (IsStageRoot || Parent is { IsActive: true });

    // Hooks may rearrange the tree, so the flags change first and the hooks run on a snapshot.
    void RefreshActivity()
    {
        if (IsActive == ShouldBeActive)
            return;

        var affected = spareLists.TryPop(out var spare) ? spare : [];
        SpreadActivity(affected);
        foreach (var behaviour in affected)
            behaviour.Create();
        foreach (var behaviour in affected)
            behaviour.RefreshLiveness();
        affected.Clear();
        spareLists.Push(affected);
    }

    void SpreadActivity(List<Behaviour> affected)
    {
        if (IsActive == ShouldBeActive)
            return;

        IsActive = !IsActive;
        if (!IsActive)
            Life++;
        affected.AddRange(behaviours);
        foreach (var child in children)
            child.SpreadActivity(affected);
    }
}

namespace Quintar.Game.Battle.Scene;

/// <summary>
/// What other features add to every battle scene: a node of the field, or a canvas of their own over the battle screen.
/// Each is built with the battle's parts, after the field and before the popups, so it can find the castle and the waves.
/// </summary>
public static class BattleSceneExtras
{
    static readonly List<Func<BattleParts, Node?>> builders = [];

    static BattleSceneExtras() => Statics.OnReset(builders.Clear);

    /// <summary>Once at start-up; a builder may return nothing for a kind of battle that it does not serve.</summary>
    public static void Add(Func<BattleParts, Node?> build) => builders.Add(build);

    internal static IEnumerable<Node?> Build(BattleParts parts) => builders.Select(build => build(parts));
}

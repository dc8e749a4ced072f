namespace Quintar.Game.Battle.Scene;

/// <summary>The enemies' templates in the order of their ids.</summary>
public static class EnemyRoster
{
    public static IReadOnlyList<Template> Templates { get; } = [];
}

namespace Quintar.Game.Battle.Enemies.Roster;

/// <summary>An enemy's template, which knows the id of its kind without being built.</summary>
public sealed class EnemyTemplate(int enemyID, string name, Func<Node> layout) : Template(name, layout)
{
    public int EnemyID => enemyID;

    public static int IdOf(Template template) =>
        template is EnemyTemplate known ? known.EnemyID : template.Build().Get<Enemy>()?.enemyID ?? 0;
}

namespace Quintar.Game.Battle.Hud;

/// <summary>Counts a battle's kills by enemy, and hands them to the kill quests when the battle ends.</summary>
public sealed class GameStats : Behaviour
{
    public int totalEnemyKill;
    public int totalBossKill;

    /// <summary>The last damage a second that a hero worked out.</summary>
    public long mainHeroDPS;

    readonly Dictionary<int, int> _dicKilledEnemy = [];

    public static GameStats? Instance
    {
        get => Shared<GameStats>.Value;
        set => Shared<GameStats>.Value = value;
    }

    public IReadOnlyDictionary<int, int> Kills => _dicKilledEnemy;

    public void AddNewKillStat(int eId, int amount) =>
        _dicKilledEnemy[eId] = _dicKilledEnemy.GetValueOrDefault(eId) + amount;

    public void SaveKillStats()
    {
        PlayerManager.GetInstance().SaveKillQuestData(new Dictionary<int, int>(_dicKilledEnemy));
        _dicKilledEnemy.Clear();
    }

    public void SaveIngameStats() => SaveKillStats();

    /// <summary>One for the whole run: a later scene's copy goes, and the first moves out of its scene, node and all, so give it a node of its own.</summary>
    protected override void OnCreated()
    {
        if (Instance is { } first && first != this && first.Node.Exists())
        {
            Node.Destroy();
            return;
        }

        Instance = this;
        MainThread.Enqueue(() => Node.SetParent(Stage.Persistent));
    }
}

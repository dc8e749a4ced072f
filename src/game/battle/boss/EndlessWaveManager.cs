namespace Quintar.Game.Battle.Boss;

/// <summary>
/// The endless waves of a boss hunt: four opening waves, the hunted boss with the second, then cycles of three or four
/// waves for as long as the wall stands. Every fifth wave enrages the horde for a while; the boss's death ends it.
/// </summary>
public sealed partial class EndlessWaveManager : Behaviour
{
    public const int BossCell = 12 + 12 * Battlefield.GridSize;
    const int OpeningWaves = 4;
    const float FirstWaveAfter = 2;
    const float OpeningGap = 15;
    const float BossSpeed = 5;
    const float WaveSpeed = 8;
    const float MostWaveDamage = 150;
    const float RagePerWave = 0.2f;
    const float RageFor = 20;
    const float WinTerm = 0.1f;
    const float WaveTerm = 0.15f;

    public Label lblWaveNumb = null!;
    public Label lblLevelName = null!;
    public Image imgAngryProgress = null!;
    public LevelModel? currentLevel;
    public int[] smallEnemy = [1, 2, 3, 4, 5, 16, 19];
    public int[] normailEnemy = [6, 7, 8, 9, 10, 11, 20];
    public int[] bigEnemy = [12, 13, 14, 15, 17, 18];
    public WaveModel? _waveModel;
    public Pool _spawnPool = Pools.Enemies;
    public Func<int, Template?> listEnemyAssets = id => Enemies.Roster.EnemyRoster.Of(id);
    public BossHunterModel? curBossHunter;
    public readonly List<Enemy> listEnemy = [];
    public Node? bossbloodObj;
    public Node? AngryFire;
    public float shieldBulfFromBoss;
    public BossModel? _curbossLevel;
    public int numbWave;
    public int bossSpawn;
    public float curAngryProgress;
    public float angryPower = 1;
    public bool bossAngry;
    public bool isEndGame;
    public BossHunterDBModel? _bossDBModel;
    public Routine? _spawnNewWaveAfterBoss;
    public Enemy? boss;

    /// <summary>The grid's points, row by row.</summary>
    public readonly List<Vector3> spawnPoints = [];

    Routine? opening;
    Routine? rage;

    public static EndlessWaveManager? Instance => Shared<EndlessWaveManager>.Value;

    /// <summary>How much stronger the wins already taken against this boss at this level make it.</summary>
    float WinFactor => (_bossDBModel?.win ?? 0) * WinTerm + 1;

    protected override void OnCreated() => Shared<EndlessWaveManager>.Value = this;

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Shared<EndlessWaveManager>.Drop();
    }

    protected override void OnStarted()
    {
        currentLevel ??= DataFiles.BossWaves.LoadEncoded<LevelModel>();
        var hunted = BossHunterManager.GetInstance().curBossHunter ??= BossHunterManager
            .GetInstance()
            ._listBossModel.listBossModel[0];
        curBossHunter = hunted;
        if (hunted.curLevel >= BossLevels.Most + 1)
            hunted.curLevel = BossLevels.Most;
        _curbossLevel = BossLevels.Row(hunted, hunted.curLevel);
        lblLevelName?.Text = Lang.Format(
            "boss_hunt_level",
            DataTexts.Name(DataTexts.Boss, hunted.bossID),
            hunted.curLevel
        );
        bossSpawn = OpeningWaves;
        opening = Run(SpawnFirstStart());
        _bossDBModel = BossHunterManager.GetInstance().GetBossHunterDBModel(hunted.bossID, hunted.curLevel);
    }

    public IEnumerator<Wait> SpawnFirstStart()
    {
        yield return Wait.Seconds(FirstWaveAfter);
        while (bossSpawn > 0)
        {
            SpawmNewWave();
            bossSpawn -= 1;
            if (bossSpawn == OpeningWaves - 2)
                SpawnBoss();
            yield return Wait.Seconds(OpeningGap);
        }
    }

    /// <summary>The castle has fallen: nothing more comes, the boss included, and the field freezes.</summary>
    public void OnGameOver()
    {
        _spawnNewWaveAfterBoss?.Stop();
        isEndGame = true;
        Freeze();
        GamePlayController.instance?.gameStatus = GameStatus.GameOver;
        After(3, ReleasePool);
    }

    void Freeze()
    {
        foreach (var enemy in listEnemy)
        {
            enemy.Enabled = false;
            enemy._moveObj?.Enabled = false;
        }
    }

    void ReleasePool()
    {
        foreach (var enemy in listEnemy.ToList())
            if (enemy.Node.IsActive)
                Pool.Despawn(enemy.Node);
    }

    Vector3 SpawnPoint(int cell) =>
        spawnPoints.Count > cell
            ? spawnPoints[cell]
            : Battlefield.SpawnPoint(cell % Battlefield.GridSize, cell / Battlefield.GridSize);
}

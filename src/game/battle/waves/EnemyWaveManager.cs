using Quintar.Game.Battle.Enemies.Skills;

namespace Quintar.Game.Battle.Waves;

public delegate void OneEnemyKill();

/// <summary>
/// Sends a campaign level's waves onto the spawn grid, one after another, and answers every death: the kill counts,
/// the wave bar, the coins, an early next wave when the field is clear, and the victory after the last one.
/// </summary>
public sealed partial class EnemyWaveManager : Behaviour
{
    const float StartPause = 0.2f;
    const float WarmUpPause = 0.1f;
    const int GridColumns = 21;

    /// <summary>Copies of each skill's thrown or shown art made ahead of the fight: a crowd of casters keeps a dozen in the air.</summary>
    const int ArtReady = 16;

    public event OneEnemyKill OnEnemyKill = () => { };

    public Label? lblWaveNumb;
    public int curWave;
    public bool checkEndGame;
    public PanelWaveStep? _panelWaveStep;
    public LevelWaveControl? _levelWaveControl;
    public LevelModel? currentLevel;
    public readonly List<Enemy> listEnemy = [];
    public CoinGroup? _coinGroup;
    public Template<EnemyCoin> coinTemplate = EnemyCoinLayout.Template;
    public Pool _coinSpawnPool = Pools.Items;
    public int curMoney;
    public Pool _spawnPool = Pools.Enemies;

    /// <summary>The template of enemy id n is at n − 1.</summary>
    public List<Template> listEnemyAssets = [];
    public Routine? _SpawnEnemy;
    public int curSpawmEnemy;
    public int numbEnemyKill;
    public float replayValue = 1;
    public Image? imgWaveBlood;
    public Label? lblWaveBlood;
    public IHelpInGame? helpInGameControl;
    public GameStageDBModel? gameStageDBModel;
    public float curWaveBlood;
    public float totalWaveBlood;

    /// <summary>The spawn grid, 21 points a row, from the bottom row up.</summary>
    public List<Vector3> spawnPoints = [];

    public static EnemyWaveManager? Instance => Shared<EnemyWaveManager>.Value;

    /// <summary>The level's number in the whole campaign; the tutorial's is below 1.</summary>
    public int LevelNumber => currentLevel?.Number ?? 0;

    /// <summary>What scales a wave and its enemies: the tutorial's negative number counts as the first level.</summary>
    int ScalingLevel => LevelNumber < 0 ? 1 : LevelNumber;

    /// <summary>The tutorial and the trial, numbered below 1, show their own stage.</summary>
    int ShownLevel => LevelNumber < 1 ? currentLevel?.id ?? 0 : LevelNumber;

    public Pool GetEnemyPool() => _spawnPool;

    public LevelModel? GetLevelMode() => currentLevel;

    public LevelModel? GetCurrentLevel() => currentLevel;

    public List<Enemy> GetListEnemy() => listEnemy;

    public void CollectMoney(int value)
    {
        curMoney += value;
        if (_coinGroup is { Node.Parent.IsActive: true })
            _coinGroup.SetText(curMoney);
    }

    /// <summary>The battle's coins, with those still flying to the counter, which land now.</summary>
    public int SettleMoney()
    {
        EnemyCoin.LandAll();
        return curMoney;
    }

    public void ClaimMoney()
    {
        if (curMoney <= 0)
            return;

        Ledger.Grant(new Purse(Coins: curMoney), CurrencyDestination.Ingame);
        PlayerController.RefreshWallet();
        curMoney = 0;
        _coinGroup?.SetText(curMoney);
    }

    /// <summary>The castle has fallen: the waves stop and the field freezes.</summary>
    public void OnGameOver()
    {
        _SpawnEnemy?.Stop();
        foreach (var enemy in listEnemy)
        {
            enemy.Enabled = false;
            enemy._moveObj?.Enabled = false;
        }
    }

    // Kept, as bodies fall all through a battle. The handler is made once, to be added and taken off at every life.
    readonly KeptSteps<Later<Enemy>> bodies = new(static () =>
        new Later<Enemy>(static body => Pool.Despawn(body.Node))
    );
    readonly Action<Enemy> onEnemyDieing;

    public EnemyWaveManager() => onEnemyDieing = OnEnemyDieing;

    protected override void OnCreated()
    {
        Shared<EnemyWaveManager>.Value = this;
        Node.Attach(new FollowsLanguage(ShowWaveTotal));
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Shared<EnemyWaveManager>.Drop();
    }

    protected override void OnStarted() => Run(GameStart());

    public IEnumerator<Wait> GameStart()
    {
        yield return Wait.Seconds(StartPause);
        // The level's file is read beside the frames: the lesson's battle is the first to ask for its own.
        var entry = LevelEntry();
        var reading = MapManager.GetInstance().ReadAhead(entry);
        yield return Wait.For(reading);
        currentLevel = MapManager.GetInstance().TakeIn(entry, reading);
        gameStageDBModel = GameStageManager.GetInstance().GetGameStage(currentLevel.zoneId, currentLevel.id);
        replayValue = RemoteSettingSaveGame.GetInstance().replayValue * gameStageDBModel.dailyPlay;
        _panelWaveStep?.ShowStage(currentLevel.id, currentLevel.LevelDescription);
        _levelWaveControl?.SetupWave(currentLevel);
        yield return Wait.Seconds(WarmUpPause);
        yield return Wait.For(WarmPool());
        yield return Wait.Seconds(StartPause);
        if (currentLevel.listWaveLevel.Count > 0)
        {
            curWave = 0;
            Restart(ref _SpawnEnemy, SpawnEnemy());
        }

        if (_coinGroup is { Enabled: true, Node.IsActive: true })
            _coinGroup.SetText(curMoney);
    }

    /// <summary>The tutorial and the trial play their own level files.</summary>
    static LevelSaveModel LevelEntry()
    {
        var battle = GamePlayController.instance;
        if (battle is { isTrial: true })
            return new LevelSaveModel
            {
                zoneID = 0,
                id = 2,
                levelJsonPath = "Level_1_0.json",
            };
        if (battle is { isTutorial: true })
            return new LevelSaveModel
            {
                zoneID = 0,
                id = 1,
                levelJsonPath = "Level_0_0.json",
            };
        return GameDataManager.GetInstance().curLevelSelect ?? throw new InvalidOperationException("No level chosen.");
    }

    /// <summary>
    /// One of each kind of the level, made and put back, so the first wave does not stall; a kind a frame, since each
    /// readies its pictures and what its skills throw.
    /// </summary>
    IEnumerator<Wait> WarmPool()
    {
        foreach (var goal in currentLevel!.listEnemyGoal)
        {
            if (TemplateOf(goal.enemyID) is not { } template)
                continue;

            // Its auras, marks and icons too, shown or not, and what its skills throw or show, so that the first of
            // them does not stall a thick fight.
            var enemy = _spawnPool.Spawn(template, SpawnPoint(0));
            Atlas.Warm(enemy);
            foreach (var skill in enemy.GetAllBelow<VadedoSkill>(includeInactive: true))
            {
                if (VadedoSkill.GetSkillWithID(skill.skillID) is { skillEffectPrefabs: { } art } model)
                    VadedoSkill.ArtPool(model).Prepare(art, ArtReady);
            }

            Pool.Despawn(enemy);
            yield return Wait.Frame;
        }
    }

    Template? TemplateOf(int enemyID) => listEnemyAssets.ElementAtOrDefault(enemyID - 1);

    Vector3 SpawnPoint(int index) =>
        spawnPoints.Count > 0
            ? spawnPoints[Math.Clamp(index, 0, spawnPoints.Count - 1)]
            : Battlefield.SpawnPoint(index % GridColumns, index / GridColumns);
}

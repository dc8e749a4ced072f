using Quintar.Game.Battle.Enemies.Buffs;

namespace Quintar.Game.Battle.Enemies;

/// <summary>
/// Every enemy and boss of a battle: its own copy of its numbers, its walk, its blows on whatever stands in its way, and
/// the way it tidies itself when its object comes back from the pool.
/// </summary>
public partial class Enemy : Behaviour
{
    const float StatusTick = 0.1f;

    public event OneEnemySpawn OneEnemySpawning = delegate { };

    /// <summary>Told once a life, as it falls; a pooled enemy keeps its list from life to life.</summary>
    public readonly OneEnemyDie OnEnemyDieing = new();

    /// <summary>Can be heard; nothing raises it.</summary>
    public event OneEnemyAttach OneEnemyAttacking = delegate { };

    /// <summary>The kind's id, which a summons hands on.</summary>
    public int enemyID;

    public Skeleton? skeletonAnimation;

    // The clips, by name; an absent one is skipped.
    public string? attack = "attack";
    public string? idle = "idle";
    public string? move = "move";
    public string? die = "die";

    /// <summary>A copy of the model's, at spawn; the damage sums read the model's own.</summary>
    public float armor;
    public float blood = 100;

    /// <summary>The whole of heals and of the health bar.</summary>
    public float startBlood = 100;

    /// <summary>The health bar's full width.</summary>
    public float heathStart;

    /// <summary>Hidden until the first hit that does not kill.</summary>
    public Node? heathObj;
    public GaugeView? heathSprite;

    public EnemyModel? _curEnemy;

    // The model of each of its lives, kept with the pooled enemy.
    readonly EnemyModel ownModel = new();
    public GamePlayController? _gamePlayController;
    public MoveObject? _moveObj;
    public EnemyStatus enemyStatus;
    public Node? stunObj;
    public bool isStun;
    public List<Debuff>? _listDebuff;
    public bool isFalback;
    public Node? footDust;
    public Node? _shadow;

    /// <summary>The speed at which the walk plays at its own pace.</summary>
    public float defaultSpeed = 8;

    /// <summary>Slows the walk's clip, not the walk.</summary>
    public float _slowPercent;
    public Collider? _collider;

    /// <summary>Never knocked back.</summary>
    public bool _ignoreFallback;
    public List<BuffInfo> _listBuff = [];
    public BuffDebuffIconController? _buffController;

    /// <summary>Hidden from whatever aims.</summary>
    public bool _isInvisable;
    public bool _isShowOnScene;

    /// <summary>The part of every hit that is absorbed, from 0 to 1. Only a boss hunt gives one.</summary>
    public float shield;
    public Node? fireEffect;
    public Node? iceEffect;
    public Node? poisonEffect;
    public bool isGetBuffFromSkill;
    public bool _isBlink;

    Visual? look;
    Routine? statusRoutine;

    public bool IsBoss => _curEnemy?.enemyType == EnemyType.Boss;

    GameColorSetting Colors => _gamePlayController?._colorSettings ?? GameAssetDataManager.GetInstance().colorSettings;

    bool IsBattleOn => _gamePlayController?.gameStatus == GameStatus.Play;

    bool IsBattleOver => _gamePlayController?.gameStatus is GameStatus.GameOver or GameStatus.Win;

    public Collider? GetCollider() => _collider;

    /// <summary>Spawns it with the model's own HP.</summary>
    public virtual void SetEnemy(EnemyModel? _enemyWaveModel) => Spawn(_enemyWaveModel, 0, true);

    /// <summary>Spawns it with that HP, if above 0, and without its sprint.</summary>
    public virtual void SetEnemy(EnemyModel? _enemyWaveModel, int hp) => Spawn(_enemyWaveModel, hp, false);

    public virtual void SetBossPos(Vector2[] bossPos) { }

    /// <summary>Puts the object back as it was made, for another life.</summary>
    public virtual void ResetFromPool()
    {
        _shadow?.SetActive(true);
        footDust?.SetActive(true);
        _listBuff.Clear();
        _listDebuff?.Clear();
        _buffController?.HideAll();
        if (look != null && _gamePlayController != null)
        {
            SetTintColor(Colors.EnemyDefaultColor);
            isGetBuffFromSkill = false;
        }
    }

    public virtual void SetAnimation(string aniName, float timeScale, bool loop)
    {
        if (skeletonAnimation == null)
            return;

        skeletonAnimation.Play(aniName, loop);
        skeletonAnimation.Speed = timeScale;
    }

    public void TakeDebuff(CharacterPassive? passive, float trueDamage)
    {
        if (passive != null)
            _listDebuff ??= [];
    }

    protected override void OnCreated()
    {
        FindParts();
        // Ready before the fight, as a crowd reaches the wall and the barriers all at once.
        blows.Ready(this, TargetsAtOnce);
        pose.ReadyFor(this);
        statusWatch.ReadyFor(this);
    }

    protected override void OnEnabled()
    {
        statusRoutine?.Stop();
        statusRoutine = Rerun(statusWatch);
    }

    protected override void OnDisabled()
    {
        statusRoutine?.Stop();
        _isShowOnScene = false;
    }

    /// <summary>
    /// It cannot be hit before it is on screen. Every enemy walks in from above the view, where its watch ends at once,
    /// so the watch starts again as it comes into view: a battle held by a lesson holds its walk too.
    /// </summary>
    protected override void OnVisible()
    {
        _collider?.Enabled = true;
        _isShowOnScene = true;
        if (statusRoutine is not { IsRunning: true })
            statusRoutine = Rerun(statusWatch);
    }

    protected override void OnInvisible() => _isShowOnScene = false;

    /// <summary>The model for a new life: its own, made a copy of its kind's definition afresh.</summary>
    public EnemyModel ModelAnew(EnemyModel definition)
    {
        ownModel.Renew(definition);
        return ownModel;
    }

    void FindParts()
    {
        _collider ??= Node.Get<Collider>();
        look ??= Node.Get<Visual>() ?? Node.Children.FirstOrDefault()?.Get<Visual>();
    }

    void Spawn(EnemyModel? model, int hp, bool withSprint)
    {
        FindParts();
        _gamePlayController = GamePlayController.instance;
        _collider?.Enabled = false;
        _curEnemy = model;
        if (model != null)
        {
            (blood, armor) = (hp > 0 ? hp : model.blood, model.armor);
            _moveObj = Node.Get<MoveObject>();
            _moveObj?.SetMoveSpeed(model.speed, withSprint ? model.extraHighSpeed : 0);
        }

        startBlood = blood;
        heathStart = heathSprite?.Width ?? 0;
        heathObj?.SetActive(false);
        OneEnemySpawning(this);
        ResetFromPool();
        EnemyMove();
        if (withSprint && iceEffect != null)
        {
            iceEffect.SetActive(false);
            fireEffect?.SetActive(false);
            poisonEffect?.SetActive(false);
        }
    }

    /// <summary>Keeps the walk in step with the battle; it ends for the life once the enemy is out of view.</summary>
    /// <summary>
    /// While it is on screen, a tenth of a second at a time, and longer under debuffs: whether its walk goes on. Kept,
    /// as it starts again at every life.
    /// </summary>
    sealed class StatusWatch(Enemy enemy) : Steps
    {
        const int Watching = 0;
        const int Steering = 1;
        const int Ticking = 2;

        int ticksLeft;

        protected override Wait? Take()
        {
            switch (At)
            {
                case Watching:
                    if (!enemy._isShowOnScene)
                        return null;
                    At = Steering;
                    if (
                        enemy._gamePlayController == null
                        || enemy._moveObj == null
                        || enemy.enemyStatus == EnemyStatus.Die
                    )
                        return Wait.Seconds(StatusTick);
                    goto case Steering;

                case Steering:
                    if (!enemy.isStun && enemy._moveObj != null)
                        enemy._moveObj.isMove = enemy.IsBattleOn && enemy.enemyStatus != EnemyStatus.Attack;
                    ticksLeft = Math.Max(1, enemy._listDebuff?.Count(debuff => !debuff.Done) ?? 0);
                    At = Ticking;
                    goto case Ticking;

                case Ticking:
                    if (ticksLeft-- > 0)
                        return Wait.Seconds(StatusTick);
                    At = Watching;
                    goto case Watching;

                default:
                    return null;
            }
        }
    }
}

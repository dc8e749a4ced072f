namespace Quintar.Game.Heroes.Allies;

/// <summary>
/// An ally in battle. It does not look for targets: whoever holds it names the enemy to attack, and a time gate decides
/// whether the attack starts. Its clip is stretched to the interval between attacks, and the shot leaves two thirds of
/// the way through. The ally kinds build on it.
/// </summary>
public partial class SupportHeroInGameController : Behaviour
{
    public const string IdleClip = "Idle";
    const float ShotVolume = 0.2f;

    /// <summary>The shot leaves at this fraction of the attack's time…</summary>
    const float ShotShare = 1.5f;

    /// <summary>…and the clip ends at this one, so that it never runs into the next attack.</summary>
    const float ClipShare = 1.1f;
    const float StarStep = 0.5f;

    public Skeleton? skeletonAnimation;
    public Template? bulletPrefab;
    public Node bulletStartPos = null!;
    public Node? stunObj;
    public MainHeroStatus _curHeroStatus = MainHeroStatus.Normal;

    /// <summary>Game time of the last attack's start.</summary>
    public float lastShootTime;
    public float shootInterval = 1;
    public ClipAsset attack;
    public CharacterModel? curHero;
    public readonly HeroDataModel _heroDataModel = new();
    public readonly HeroData _heroData = new();
    public HeroDataModel _SkillBulfData = new();
    public Routine? skillBulfEnumerator;
    public bool isUsedBulfSkill;
    public Pool? _spawnPoolBullet;
    public string soundShoot = "";
    public Node[] starObj = [];
    public Node? starParent;

    /// <summary>The last enemy named while the ally was free; the kinds' automatic skills aim at it.</summary>
    public Enemy? targetEnemy;

    static float Now => (float)Time.SceneNow;

    public bool IsStunned => _curHeroStatus == MainHeroStatus.TiedUp;

    public HeroDataModel GetHeroDataModel() => _heroDataModel;

    public Node GetBulletStartPos() => bulletStartPos;

    public Routine DelayedCall(float seconds, Action action) => After(seconds, action);

    /// <summary>Binds the ally to its record. The kinds switch their skill on or off by <paramref name="showSkill"/>.</summary>
    public virtual void SetAlliesHero(CharacterModel hero, bool showSkill)
    {
        curHero = hero;
        _heroData.SetAlliesHeroModel(hero);
        _heroDataModel.GetHeroData(_heroData);
        RecountInterval();
        _spawnPoolBullet = Pools.Bullets;
        ShowStars(hero.evolutionLevel);
    }

    /// <summary>Asks for one attack on the enemy; nothing starts sooner than the interval after the last one.</summary>
    public virtual void AttachNormal(Enemy enemy)
    {
        if (IsStunned)
            return;

        targetEnemy = enemy;
        if (Now - lastShootTime < shootInterval)
            return;

        lastShootTime = Now;
        float clip = attack.Duration;
        float speed = 1;
        float span = clip;
        if (clip >= shootInterval)
        {
            speed = clip / (shootInterval / ClipShare);
            span = shootInterval;
        }

        SetAnimation(attack.Name, speed, loop: false);
        DelayedCall(span / ShotShare, () => NormalShot(enemy));
        DelayedCall(span / ClipShare, () => SetAnimation(IdleClip, 1, loop: true));
    }

    /// <summary>A projectile at the middle of the enemy's figure.</summary>
    public virtual void NormalShot(Enemy enemy) => FireProjectile(Targets.CenterOf(enemy));

    /// <summary>A projectile of <see cref="bulletPrefab"/> from the shot point towards a point, with the ally's numbers.</summary>
    public BulletPlayerNormal? FireProjectile(Vector2 aim)
    {
        if (SpawnShot() is not { } shot)
            return null;

        var bullet = shot.Need<BulletPlayerNormal>();
        bullet.ResetFromPool();
        bullet.SetDirection((aim - bulletStartPos.Point).WithZ());
        bullet.SetHeroDataModel(_heroDataModel);
        PlayShotSound();
        return bullet;
    }

    public Node? SpawnShot()
    {
        if (_spawnPoolBullet == null || bulletPrefab == null)
            return null;

        return _spawnPoolBullet.Spawn(bulletPrefab, bulletStartPos.Position);
    }

    public void PlayShotSound() => SoundManager.GetInstance().PlaySoundAtPoint(soundShoot, Node, ShotVolume);

    public void SetAnimation(string clip, float timeScale, bool loop)
    {
        if (skeletonAnimation == null)
            return;

        skeletonAnimation.Speed = timeScale;
        skeletonAnimation.Replay(clip, loop);
    }

    void RecountInterval() => shootInterval = 1 / _heroDataModel.atkRate;

    /// <summary>One star per evolution step past the first, in a centred row half a unit apart.</summary>
    void ShowStars(int evolution)
    {
        if (starParent == null)
            return;

        bool shown = evolution is >= 2 and <= 4;
        starParent.SetActive(evolution > 1);
        float first = shown ? -(evolution + 1) * StarStep / 2 : 0;
        float step = shown ? StarStep : 0;
        for (int i = 0; i < starObj.Length; i++)
        {
            int k = i + 1;
            starObj[i].SetActive(k <= evolution && evolution > 1);
            starObj[i].LocalPosition = new Vector3(first + step * k, 0, 0);
        }
    }
}

namespace Quintar.Game.Heroes.Main;

/// <summary>
/// One hero on the wall: it aims at its target or at the held pointer, and plays its attack clip, whose event fires the
/// shot. The hero kinds build on it.
/// </summary>
public partial class MainHeroIngameController : Behaviour
{
    const float IdleSecondsBeforeRest = 2;
    const float RestTweenSeconds = 0.1f;
    const float ManualFireSlack = 0.1f;
    const float LowestAimY = -2;
    const float ClipRushFactor = 1.2f;
    const float FastestClipSpeed = 30;
    const float WeaponSpriteDelay = 0.5f;
    static readonly Vector3 aimRest = new(0, 2, 0);

    public CharacterModel? CurHero;
    public WeaponBulletData weaponBulletData = new();
    public Template? bulletPrefab;

    /// <summary>The muzzle flash, shown at the muzzle.</summary>
    public Template? gunShootFX;

    /// <summary>Where shots leave the gun; aim directions start there.</summary>
    public Node bulletStartPos = null!;

    /// <summary>The aim point. The gun points at it; it drifts back to rest when the hero stops shooting.</summary>
    public Node? heroPointLookUp;
    public Vector3 originalCameraPosition;
    public float shakeAmt;
    public Pool? _spawnPoolBullet;
    public Node? starParent;
    public Enemy? targetEnemy;
    public Skeleton? skeletonAnimation;

    /// <summary>Skin names, by a gun's skin id less one.</summary>
    public List<string> listAttackSpin = [];
    public SkillInGameControl? curSkillIngame;
    public ClipAsset _atk1Asset;
    public ClipAsset _idleAsset;
    public ClipAsset _skill1Asset;
    public ClipAsset _skill2Asset;
    public ClipAsset _skill3Asset;
    MainHeroStatus _curHeroStatus = MainHeroStatus.Normal;
    public bool skill1Ready = true;
    public bool skill2Ready = true;
    public bool skill3Ready = true;
    public bool isUsedSkill;
    public bool isUsedBulfSkill;

    /// <summary>Attacks started; the kinds' every-Nth-shot passives read and reset it.</summary>
    public int _passiveTurnCount;
    public float shootInterval = 0.5f;

    /// <summary>Game time of the last attack's start.</summary>
    public float lastShootTime;
    public Node? tiedUpObj;
    public Node? stunObj;
    public readonly HeroData _heroData = new();
    public readonly HeroDataModel _heroDataModel = new();
    public HeroDataModel _SkillBulfData = new();
    float _idleTime;
    Routine? skillBulfEnumerator;
    const string IdleTimer = "idle";
    Action? backToIdle;
    Action? skillClipOver;

    /// <summary>From the muzzle to the last attack's aim point, not normalised.</summary>
    public Vector2 attackDirection;
    public List<HeroWeaponManager> _weapon2Manager = [];
    public readonly HeroDataModel _skill1Data = new();
    public readonly HeroDataModel _skill2Data = new();
    public readonly HeroDataModel _skill3Data = new();

    /// <summary>Extra damage in percent, from the kinds' kill-stack passives; handed to every shot.</summary>
    public float bonusDamage;

    public MainHeroStatus CurHeroStatus
    {
        get => _curHeroStatus;
        set => _curHeroStatus = value;
    }

    static float Now => (float)Time.SceneNow;

    bool IsTiedUp => _curHeroStatus == MainHeroStatus.TiedUp;

    public CharacterModel? GetCurHero() => CurHero;

    public bool GetUsingSkilState() => isUsedSkill;

    public bool GetSkill1State() => skill1Ready;

    public bool GetSkill2State() => skill2Ready;

    public bool GetSkill3State() => skill3Ready;

    public HeroDataModel GetSkillData(int skillIndex) =>
        skillIndex switch
        {
            <= 1 => _skill1Data,
            2 => _skill2Data,
            _ => _skill3Data,
        };

    public virtual void SetAnimation(string aniName, float timeScale, bool loop)
    {
        if (skeletonAnimation == null)
            return;

        skeletonAnimation.Speed = timeScale;
        skeletonAnimation.Replay(aniName, loop);
    }

    public virtual void SetMainHero(CharacterModel hero)
    {
        starParent?.SetActive(false);
        _heroData.SetHeroModel(hero);
        _heroDataModel.GetHeroData(_heroData);
        CurHero = hero;
        shootInterval = 1 / _heroDataModel.atkRate;
        GetDPSHero();
        DelayedCall(WeaponSpriteDelay, UpdateWeapon);

        if (_heroData.GetCurWeapon() is not { } weapon)
            return;

        bulletPrefab = weaponBulletData.GetGameObjectByID(weapon.itemID);
        if (listAttackSpin.ElementAtOrDefault(weapon.gunSkinID - 1) is { } skinName && skeletonAnimation != null)
            skeletonAnimation.Skin = skeletonAnimation.FindSkin(skinName) ?? skeletonAnimation.Skin;
    }

    /// <summary>The automatic attack that the slot passes on; it aims at <see cref="targetEnemy"/>.</summary>
    public void Attack(Enemy? enemy)
    {
        _idleTime = 0;
        if (InGameAreaClick.IsHeld || IsTiedUp)
        {
            lastShootTime = Now;
            return;
        }

        if (Now - lastShootTime <= shootInterval || targetEnemy == null)
            return;

        lastShootTime = Now;
        var aim = Targets.CenterOf(targetEnemy);
        heroPointLookUp?.Point = aim;
        AttachNormal(aim - bulletStartPos.Point);
    }

    public void AttachNormal(Vector2 direction)
    {
        if (isUsedSkill)
            return;

        attackDirection = direction;
        _idleTime = 0;
        float clip = _atk1Asset.Duration;
        float speed = 1;
        float backToIdle = clip;
        if (shootInterval <= clip)
        {
            speed = MathF.Min(clip / (shootInterval / ClipRushFactor), FastestClipSpeed);
            backToIdle = shootInterval;
        }

        SetAnimation(_idleAsset.Name, 1, true);
        SetAnimation(_atk1Asset.Name, speed, false);
        _passiveTurnCount++;
        ReturnToIdleAfter(backToIdle);
    }

    /// <summary>The hero's damage a second, as the kinds count it.</summary>
    public virtual long GetDPSHero() => 0;

    public virtual void DoPassive() { }

    /// <summary>Puts the worn gun's picture on the figures that dress their own weapon slot.</summary>
    public void UpdateWeapon()
    {
        if (_heroData.GetCurWeapon() is not { } weapon)
            return;

        var asset = new EquipAsset(EquipType.Sword, weapon.sprItem);
        foreach (var manager in _weapon2Manager)
            manager.Equip(asset);
    }

    public Routine DelayedCall(float seconds, Action action) => After(seconds, action);

    public void CameraShake()
    {
        if (shakeAmt > 0)
            Camera.Position += new Vector2(0, Rng.Range(-shakeAmt, shakeAmt));
    }

    public void StopShaking()
    {
        Unschedule(nameof(CameraShake));
        Camera.Position = originalCameraPosition.XY();
    }

    protected override void OnCreated() => _weapon2Manager = Node.GetAllBelow<HeroWeaponManager>(includeInactive: true);

    protected override void OnStarted() => originalCameraPosition = Camera.Position.WithZ();

    protected override void OnUpdate()
    {
        aimedShots.Advance(this);
        RestTheAim();
        if (!InGameAreaClick.IsHeld || IsTiedUp || !Input.Held)
            return;
        if (Now - lastShootTime <= shootInterval + ManualFireSlack)
            return;

        lastShootTime = Now;
        var touch = Input.Point;
        heroPointLookUp?.Point = touch with { Y = MathF.Max(touch.Y, LowestAimY) };
        AttachNormal(touch - bulletStartPos.Point);
    }

    protected override void OnLateUpdate() => PointTheGun();

    void RestTheAim()
    {
        _idleTime += Time.Delta;
        if (_idleTime <= IdleSecondsBeforeRest || heroPointLookUp == null)
            return;

        heroPointLookUp.TweenLocalMove(aimRest, RestTweenSeconds);
        _idleTime = 0;
    }

    /// <summary>A timer, not a routine: a hero shoots several times a second, and a routine is made anew each time.</summary>
    void ReturnToIdleAfter(float seconds) => Reschedule(IdleTimer, seconds, backToIdle ??= BackToIdle);

    void BackToIdle() => SetAnimation(_idleAsset.Name, 1, true);
}

namespace Quintar.Game.Battle.Enemies;

// Knock-back, stun, hit flash and the health bar.
public partial class Enemy
{
    const string StunTimer = "stun";
    const string FlashTimer = "flash";
    const float KnockBackSeconds = 0.1f;
    const float BossKnockBackShare = 20;
    const float FlashSeconds = 0.2f;

    // After a knock-back it stumbles a moment.
    const float StumblePercent = 25;
    const float StumbleSeconds = 0.4f;

    float rateBeforeStun;

    // Made with the enemy, since hits come by the hundred, and a crowd's first hits would make them all at once.
    readonly Action endFlash;
    readonly Action endStun;
    readonly StatusWatch statusWatch;

    protected Enemy()
    {
        (endFlash, endStun) = (EndFlash, EndStun);
        pose = new Pose(this);
        statusWatch = new StatusWatch(this);
        blows = new KeptSteps<Blows>(() => new Blows(this));
    }

    /// <summary>The push, made at the first and replayed at every other.</summary>
    Tween? knockBack;

    /// <summary>Called as a stun starts and as it ends.</summary>
    public virtual void EnemyHadStun() { }

    /// <summary>Pushes it up the field, away from the wall; a boss a twentieth as far.</summary>
    public void FalbackWithSpace(float space)
    {
        if (isFalback || Node.Point.Y > HighestKnockBack)
            return;

        if (_curEnemy == null)
            Log.Warn("_curEnemy == null");
        else if (IsBoss)
            space /= BossKnockBackShare;

        isFalback = true;
        _moveObj?.Enabled = false;
        var to = Node.LocalPosition + new Vector3(0, space, 0);
        if (knockBack == null)
            knockBack = Node.TweenLocalMove(to, KnockBackSeconds).Then(EndKnockBack);
        else
            knockBack.Replay(to);
    }

    void EndKnockBack()
    {
        isFalback = false;
        if (_moveObj == null)
            return;

        // Whatever the mover was doing when the push began may be over by now: walk unless something holds it.
        _moveObj.Enabled =
            !isStun && enemyStatus is not (EnemyStatus.Attack or EnemyStatus.UsedSkill or EnemyStatus.Die);
        _moveObj.SlowDown(StumblePercent, StumbleSeconds);
    }

    /// <summary>A boss shrugs it off. A new stun replaces one that runs.</summary>
    public void EnemyStun(float time)
    {
        if (!IsBoss)
            BossStun(time);
    }

    public void BossStun(float time)
    {
        Unschedule(StunTimer);
        rateBeforeStun = skeletonAnimation?.Speed ?? 1;
        stunObj?.SetActive(true);
        isStun = true;
        skeletonAnimation?.Speed = 0;
        _moveObj?.isMove = false;
        EnemyHadStun();
        footDust?.SetActive(false);
        Schedule(StunTimer, time, endStun);
    }

    /// <summary>A flash that is already showing is not restarted.</summary>
    public void TakeHitTintColor(Color color)
    {
        if (_isBlink || !Node.IsActive)
            return;

        _isBlink = true;
        SetTintColor(color);
        Schedule(FlashTimer, FlashSeconds, endFlash);
    }

    public void SetTintColor(Color color) => skeletonAnimation?.Color = color;

    public void SetTintBlackColor(Color color) => SetTintColor(color);

    void EndFlash()
    {
        SetTintColor(Colors.EnemyDefaultColor);
        _isBlink = false;
    }

    void EndStun()
    {
        stunObj?.SetActive(false);
        isStun = false;
        skeletonAnimation?.Speed = rateBeforeStun > 0 ? rateBeforeStun : 1;
        _moveObj?.isMove = true;
        EnemyHadStun();
        footDust?.SetActive(true);
    }

    void ShowHealthBar()
    {
        heathObj?.SetActive(true);
        SizeHealthBar();
    }

    void SizeHealthBar() => SetBarWidth(MathF.Max(0, blood / startBlood * heathStart));

    void SetBarWidth(float width) => heathSprite?.Width = width;
}

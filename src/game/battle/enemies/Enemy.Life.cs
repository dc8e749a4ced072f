namespace Quintar.Game.Battle.Enemies;

public partial class Enemy
{
    public virtual void EnemyDie(Vector2 direction)
    {
        if (enemyStatus == EnemyStatus.Die)
            return;

        _buffController?.HideAll();
        enemyStatus = EnemyStatus.Die;
        skeletonAnimation?.Speed = 0;
        SoundManager.GetInstance().PlaySoundEnemyDie(_curEnemy?.charID ?? enemyID, Node);
        StopEverything();
        if (skeletonAnimation != null && die != null)
            SetAnimation(die, 1, loop: false);
        stunObj?.SetActive(false);
        SetBarWidth(heathStart);
        footDust?.SetActive(false);
        _shadow?.SetActive(false);
        if (PrefabsInGame.GetInstance().GetPrefabEnemyDie() is { } remains)
            Pools.Effects.Spawn(remains, (look?.Bounds.Center ?? Node.Point).WithZ());
        StopEverything();
        OnEnemyDieing.Raise(this);
        _moveObj?.isMove = false;
    }

    /// <summary>Kills it without a hit.</summary>
    public void DestroyEnemy()
    {
        blood = 0;
        SetBarWidth(0);
        EnemyDie(Vector2.Zero);
    }

    public void RecoverHP(float percent)
    {
        blood = MathF.Min(startBlood, blood + startBlood * percent / 100);
        SizeHealthBar();
    }

    /// <summary>Heals it and doubles its blows; the sprint comes with the next speed taken from the model.</summary>
    public void BulfAll(float percent)
    {
        RecoverHP(percent);
        if (_curEnemy == null)
            return;

        _curEnemy.extraHighSpeed = _curEnemy.speed;
        _curEnemy.damage *= 2;
    }

    /// <summary>A skill's boon, once a life.</summary>
    public void GetBuffFromSkill(VadedoSkillModel vadedoSkillModel)
    {
        if (isGetBuffFromSkill)
            return;

        isGetBuffFromSkill = true;
        RecoverHP(vadedoSkillModel.bloodUp);
        _moveObj?.moveSpeed *= 1 + vadedoSkillModel.speedUp / 100;
        if (_curEnemy == null)
            return;

        _curEnemy.damage += vadedoSkillModel.damageUp;
        _curEnemy.armor += vadedoSkillModel.armorUp;
    }

    /// <summary>Has no effect.</summary>
    public void EnemySlowDown(float timeSlow) { }

    /// <summary>Shows the ice on it for a while.</summary>
    public IEnumerator<Wait> SlowEnemyWithTime(float time)
    {
        iceEffect?.SetActive(true);
        yield return Wait.Seconds(time);
        iceEffect?.SetActive(false);
    }

    /// <summary>The end of every routine, stun and flash of this life.</summary>
    void StopEverything()
    {
        StopRoutines();
        Unschedule(StunTimer);
        Unschedule(FlashTimer);
        (isStun, _isBlink) = (false, false);
    }
}

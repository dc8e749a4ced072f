using Quintar.Game.Battle.Enemies.Buffs;

namespace Quintar.Game.Battle.Enemies;

// The ways in which a weapon hurts an enemy. They differ in their sums and in what they check, on purpose.
public partial class Enemy
{
    const string NoStats = "_skillDataModel = null";
    const float HitVolume = 0.5f;

    // Armour a takes 0.03a / (1 + 0.04a) of a hit: never as much as three quarters.
    const float ArmourBite = 0.03f;
    const float ArmourDiminish = 0.04f;

    /// <summary>The milder armour of passives and fire balls.</summary>
    const float SoftArmour = 0.005f;

    /// <summary>Bosses take this part of the lava.</summary>
    const float BossLavaShare = 5;

    /// <summary>Above this height nothing is knocked back.</summary>
    const float HighestKnockBack = 7;

    /// <summary>A boss knocked back slows this many times less.</summary>
    const float BossSlowShare = 10;

    public bool IsInvisable() => _isInvisable || enemyStatus == EnemyStatus.Invisible;

    /// <summary>The hit of a shot, a bomb, a skill or a trap. Returns whether it was critical.</summary>
    public virtual bool AttachByHero(HeroDataModel? _herodataModel, bool isSkill)
    {
        if (_herodataModel is not { } shot)
            return Ignore();

        PlayHitSound();
        bool critical = ZTHelper.RandomPercent(shot.CritRate / 100);
        float damage = Absorbed(MathF.Max(0, GetDamage(critical, shot)));
        blood -= damage;
        ShowDamage(damage, critical);
        TakeHitTintColor(Colors.EnemyHitColor);
        if (blood <= 0)
        {
            DieOfHit(Vector2.UnitY);
            return critical;
        }

        bool takesEffect = RollEffect(shot);
        ShowHealthBar();
        if (!IsBoss)
            KnockBack(shot);
        if (takesEffect && !IsBoss)
            SlowAndStun(shot);
        return critical;
    }

    /// <summary>A hit that only knocks back, slows and stuns.</summary>
    public virtual void AttachByEffect(HeroDataModel? _herodataModel, bool isSkill)
    {
        if (_herodataModel is not { } shot)
        {
            Ignore();
            return;
        }

        TakeHitTintColor(Colors.EnemyHitColor);
        if (blood <= 0)
        {
            DieOfHit(Vector2.UnitY);
            return;
        }

        bool takesEffect = RollEffect(shot);
        KnockBack(shot);
        if (!takesEffect)
            return;

        float share = IsBoss ? BossSlowShare : 1;
        if (shot.slow > 0)
            _moveObj?.SlowDown(shot.slow / share, shot.timeSlow / share);
        if (shot.stun > 0)
            EnemyStun(shot.stun);
    }

    /// <summary>A hit that deals a share of the stat block's damage.</summary>
    public virtual void AttachByHero(HeroDataModel? _herodataModel, bool isSkill, float damageBasePercent)
    {
        if (_herodataModel is not { } shot)
        {
            Ignore();
            return;
        }

        PlayHitSound();
        bool critical = ZTHelper.RandomPercent(shot.CritRate / 100);
        float damage = Absorbed(GetDamage(critical, shot) * damageBasePercent / 100);
        TakeHitTintColor(Colors.EnemyHitColor);
        blood -= damage;
        ShowDamage(damage, critical);
        if (blood <= 0)
        {
            DieOfHit(Vector2.UnitY);
            return;
        }

        bool takesEffect = RollEffect(shot);
        ShowHealthBar();
        KnockBack(shot);
        if (takesEffect)
            SlowAndStun(shot);
    }

    /// <summary>A projectile's direct hit, which counts towards the heroes' damage total. Returns whether it was critical.</summary>
    public virtual bool AttachByHero(HeroDataModel? herodataModel, Vector2 direction, bool isSkill, bool ignoreFallback)
    {
        if (enemyStatus == EnemyStatus.Die)
            return false;

        PlayHitSound();
        if (herodataModel is not { } shot)
            return Ignore();

        bool critical = ZTHelper.RandomPercent(shot.CritRate / 100);
        float damage = Absorbed(GetDamage(critical, shot));
        HeroStatManager.GetInstance().totolDamage += (long)damage;
        blood -= damage;
        ShowDamage(damage, critical);
        if (blood <= 0)
        {
            TakeHitTintColor(Colors.EnemyDefaultColor);
            DieOfHit(ignoreFallback ? Vector2.Zero : direction);
            return critical;
        }

        TakeHitTintColor(Colors.EnemyHitColor);
        ShowHealthBar();
        if (!ignoreFallback)
            KnockBack(shot);
        if (shot.slow > 0)
            _moveObj?.SlowDown(shot.slow, shot.timeSlow);
        if (shot.stun > 0)
            EnemyStun(shot.stun);
        return critical;
    }

    /// <summary>A passive's hit: a share of the given damage, under the milder armour.</summary>
    public virtual void TakeDamage(
        int dmgType,
        float damage,
        Vector2 direction,
        CharacterPassive characterPassive,
        string fromStr
    )
    {
        if (enemyStatus == EnemyStatus.Die)
            return;

        PlayHitSound();
        _listDebuff ??= [];
        float dealt = characterPassive.BaseHeroDamagePercent * damage / 100 * (1 - Modifiers.damageDebuf / 100);
        DecreaseHP(Absorbed(dealt / (ArmourWithBuffs() * SoftArmour + 1)), direction, dmgType);
    }

    public void DecreaseHP(float trueDamage, Vector2 direction, int type)
    {
        blood -= trueDamage;
        ShowDamage(trueDamage, false);
        if (blood <= 0)
        {
            TakeHitTintColor(Colors.EnemyDefaultColor);
            DieOfHit(direction);
            return;
        }

        TakeHitTintColor(Colors.EnemyHitColor);
        ShowHealthBar();
    }

    /// <summary>The castle's lava: a part of the HP that it spawned with. Armour lessens it, but never below nothing.</summary>
    public virtual void AttackByLarvaTrap(float bloodPercent)
    {
        if (enemyStatus == EnemyStatus.Die)
            return;

        PlayHitSound();
        float share = IsBoss ? bloodPercent / BossLavaShare : bloodPercent;
        float armour = ArmourWithBuffs();
        float damage = Absorbed(
            MathF.Max(0, share * startBlood * (1 - (ArmourBite * armour + ArmourDiminish * armour)))
        );
        blood -= damage;
        ShowDamage(damage, false);
        if (blood > 0)
        {
            TakeHitTintColor(Colors.EnemyHitColor);
            ShowHealthBar();
        }
        else
        {
            TakeHitTintColor(Colors.EnemyDefaultColor);
            DieOfHit(Vector2.Zero);
        }
    }

    /// <summary>Damage as it is, through no armour. <paramref name="critPercent"/> is a fraction.</summary>
    public void OnHitDamage(float damage, float critPercent, float critDamage)
    {
        PlayHitSound();
        bool critical = ZTHelper.RandomPercent(critPercent);
        if (critical)
            damage = damage * critDamage + damage;
        damage = Absorbed(damage);
        blood -= damage;
        ShowDamage(damage, critical);
        TakeHitTintColor(Colors.EnemyHitColor);
        if (blood <= 0)
            DieOfHit(Vector2.UnitY);
        else
            ShowHealthBar();
    }

    public float GetDamage(bool isCrit, HeroDataModel herodataModel)
    {
        float damage = herodataModel.damage;
        damage += damage * herodataModel.bonusDamage / 100;
        damage -= damage * Modifiers.damageDebuf / 100;
        if (isCrit)
            damage += damage * herodataModel.crit / 100;
        float armour = ArmourWithBuffs();
        return damage * (1 - ArmourBite * armour / (1 + ArmourDiminish * armour));
    }

    /// <summary>The model's armour, raised by each armour buff in the order that they were taken.</summary>
    public float ArmourWithBuffs()
    {
        float armour = _curEnemy?.armor ?? 0;
        foreach (var buff in _listBuff)
        {
            if (buff.Buff != BuffType.Armor)
                continue;
            armour += buff.ValueType == BuffValueType.PureValue ? buff.BuffValue : armour * buff.BuffValue / 100;
        }

        return armour;
    }

    static EnemyBulf Modifiers => EnemyBulf.GetInstance();

    static bool Ignore()
    {
        ZTHelper.DebugLog(NoStats);
        return false;
    }

    static bool RollEffect(HeroDataModel shot) => ZTHelper.RandomPercent(shot.percentEffect / 100);

    float Absorbed(float damage) => damage - damage * shield;

    void PlayHitSound() => SoundManager.GetInstance().PlaySoundAtPoint(SoundManager.BeingHit, Node, HitVolume);

    void ShowDamage(float damage, bool critical) =>
        _gamePlayController?.ShowTextDamage((int)damage, critical, Node.Position);

    void KnockBack(HeroDataModel shot)
    {
        if (!_ignoreFallback && shot.fallBack > 0 && Node.Point.Y < HighestKnockBack)
            FalbackWithSpace(shot.fallBack / 100);
    }

    void SlowAndStun(HeroDataModel shot)
    {
        if (shot.slow > 0)
            _moveObj?.SlowDown(shot.slow, shot.timeSlow);
        if (shot.stun > 0)
            EnemyStun(shot.stun);
    }

    void DieOfHit(Vector2 direction)
    {
        _collider?.Enabled = false;
        _moveObj?.Enabled = false;
        heathObj?.SetActive(false);
        EnemyDie(direction);
    }
}

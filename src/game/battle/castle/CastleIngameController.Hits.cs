namespace Quintar.Game.Battle.Castle;

// What an enemy's blow or projectile does to the castle, and how the castle shows it.
public sealed partial class CastleIngameController
{
    const float ArmourWeight = 0.005f;
    const float TutorialLeastBlood = 100;
    const float ItemTutorialSpeed = 0.5f;
    const float ShakeSeconds = 0.4f;
    const float ShakeStrength = 0.18f;
    const float DotTick = 1;

    /// <summary>A blow from an enemy that stands at the wall; the strike barrier hits back.</summary>
    public void EnemyAttack(float damage, float stun, Enemy? enemy)
    {
        if (IgnoresHits)
            return;

        float loss = Loss(damage, ItemTutorialThreshold.Blow, out bool slowed);
        if (slowed)
        {
            _imortalMode = true;
            tutorialUsedSkill?.Create(_canVas);
        }

        TakeLoss(loss);
        StrikeBack(enemy, loss);
        KeepTutorialAlive();
        HitShake();
        Blink();
        if (curBlood < 0 && CanFall)
        {
            ResetWarningImage();
            Fall();
        }

        AfterHit(stun);
    }

    /// <summary>A thorn, a stone or another projectile; it may burn on.</summary>
    public void EnemyAttack(ThornBullet bullet)
    {
        if (IgnoresHits)
            return;

        TakeLoss(Loss(bullet.damage, ItemTutorialThreshold.Projectile, out _));
        KeepTutorialAlive();
        if (curBlood < 0 && CanFall)
            Fall();
        AfterHit(bullet.stun);
        Camera.Shake(ShakeStrength, ShakeSeconds);
        Blink();
        if (bullet.dpsDamage > 0 && bullet.dpsTime > 0)
            CastleDPSDamage(bullet.dpsDamage, bullet.dpsTime);
    }

    /// <summary>Damage over time, ticked by <see cref="TickBurns"/>: thorns that burn land by the dozen.</summary>
    public void CastleDPSDamage(float damage, float time)
    {
        if (time >= 0)
            burns.Add(new Burn(damage, time, Time.Now + DotTick));
    }

    readonly List<Burn> burns = [];

    record struct Burn(float Damage, float TimeLeft, double NextTick);

    /// <summary>A fallen castle takes nothing more.</summary>
    bool IgnoresHits => _imortalMode || shieldEffect || isGameOver;

    bool CanFall => !isGameOver && GamePlayController.instance is { gameStatus: GameStatus.Play };

    static class ItemTutorialThreshold
    {
        public const float Blow = 0.7f;
        public const float Projectile = 0.5f;
    }

    /// <summary>The enemies' damage buff raises a hit; the heroes' armour softens it.</summary>
    float Loss(float damage, float tutorialThreshold, out bool slowed)
    {
        slowed = isTutorialItem && curBlood / blood < tutorialThreshold;
        if (slowed)
        {
            GamePlayController.instance?.SetTimeScale(ItemTutorialSpeed);
            return 1;
        }

        float raised = damage + damage * EnemyBulf.GetInstance().damageBulf / 100;
        return raised / ((castleArmor + armorBulf) * ArmourWeight + 1);
    }

    void TakeLoss(float loss)
    {
        curBlood -= loss;
        SoundManager.GetInstance().PlaySoundCastleAttack();
    }

    void StrikeBack(Enemy? enemy, float loss)
    {
        if (StrikeBarrier is { isActive: true } barrier && enemy != null)
            enemy.OnHitDamage(loss * barrier.damage / 100, 0, 0);
    }

    void KeepTutorialAlive()
    {
        if (isTutorial && curBlood < TutorialLeastBlood)
            curBlood = TutorialLeastBlood;
    }

    void Fall()
    {
        curBlood = 0;
        GamePlayController.instance!.gameStatus = GameStatus.GameOver;
        GamePopupInGameController.GetInstance()?.ShowPopupLose();
        isGameOver = true;
        if (EnemyWaveManager.Instance is { } waves)
            waves.OnGameOver();
        else
            EndlessWaveManager.Instance?.OnGameOver();
    }

    void AfterHit(float stun)
    {
        RefreshBlood();
        if (stun > 0)
            StunAllHero(stun);
    }

    /// <summary>The camera shakes at a blow, unless a shake already runs.</summary>
    void HitShake()
    {
        if (isCastleTakeHit)
            return;

        isCastleTakeHit = true;
        Camera.Shake(ShakeStrength, ShakeSeconds);
        Schedule(ShakeTimer, ShakeSeconds, shakeOver ??= () => isCastleTakeHit = false);
    }

    const string ShakeTimer = "HitShake";

    void Blink()
    {
        if (_isCastleBlinking || _imgCastleTakeDmg == null)
            return;

        _isCastleBlinking = true;
        var overlay = _imgCastleTakeDmg;
        overlay.Enabled = true;
        overlay.Color = Colors._castleTakeDmgDefaultColor;
        (
            blinkIn ??= overlay
                .TweenColor(Colors._castleTakeDmgHitColor, _timeCastleToHitColor)
                .Eased(_easeCastleToHit)
                .Then(BlinkBack)
        ).Replay();
    }

    // Made once and replayed: the castle shakes and blinks at every other hit.
    Action? shakeOver;
    Tween? blinkIn,
        blinkOut;

    void BlinkBack()
    {
        if (_imgCastleTakeDmg is { } overlay)
            (
                blinkOut ??= overlay
                    .TweenColor(Colors._castleTakeDmgDefaultColor, _timeCastleToDefaultColor)
                    .Eased(_easeCastleToDefault)
                    .Then(BlinkOver)
            ).Replay();
    }

    void BlinkOver()
    {
        _imgCastleTakeDmg?.Enabled = false;
        _isCastleBlinking = false;
    }

    /// <summary>
    /// Each burn ticks once a second, and counts its time down only while the battle is played. Never the last straw:
    /// it stops at 0 and leaves the fall to the next blow.
    /// </summary>
    void TickBurns()
    {
        for (int i = burns.Count - 1; i >= 0; i--)
        {
            var burn = burns[i];
            if (Time.Now + Time.Tolerance < burn.NextTick)
                continue;

            burns[i] = burn = burn with { NextTick = burn.NextTick + DotTick };
            if (!isGameOver && GamePlayController.instance is { gameStatus: GameStatus.Play })
            {
                if (!shieldEffect)
                    curBlood -= burn.Damage;
                burns[i] = burn = burn with { TimeLeft = burn.TimeLeft - DotTick };
            }

            bool emptied = curBlood < 0;
            if (emptied)
                curBlood = 0;
            RefreshBlood();
            if (emptied || burn.TimeLeft < 0)
                burns.RemoveAt(i);
        }
    }
}

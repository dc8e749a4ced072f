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
        Run(HitShake());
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

    public void CastleDPSDamage(float damage, float time) => Run(DPSDamage(damage, time));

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

    IEnumerator<Wait> HitShake()
    {
        if (isCastleTakeHit)
            yield break;

        yield return Wait.EndOfFrame;
        isCastleTakeHit = true;
        Camera.Shake(ShakeStrength, ShakeSeconds);
        yield return Wait.Seconds(ShakeSeconds);
        isCastleTakeHit = false;
    }

    void Blink()
    {
        if (_isCastleBlinking || _imgCastleTakeDmg == null)
            return;

        _isCastleBlinking = true;
        var overlay = _imgCastleTakeDmg;
        overlay.Enabled = true;
        overlay.Color = Colors._castleTakeDmgDefaultColor;
        overlay
            .TweenColor(Colors._castleTakeDmgHitColor, _timeCastleToHitColor)
            .Eased(_easeCastleToHit)
            .Then(blinkBack ??= BlinkBack);
    }

    // Made once: the castle blinks at every other hit.
    Action? blinkBack;
    Action? blinkOver;

    void BlinkBack() =>
        _imgCastleTakeDmg
            ?.TweenColor(Colors._castleTakeDmgDefaultColor, _timeCastleToDefaultColor)
            .Eased(_easeCastleToDefault)
            .Then(blinkOver ??= BlinkOver);

    void BlinkOver()
    {
        _imgCastleTakeDmg?.Enabled = false;
        _isCastleBlinking = false;
    }

    /// <summary>Never the last straw: it stops at 0 and leaves the fall to the next blow.</summary>
    IEnumerator<Wait> DPSDamage(float damage, float time)
    {
        while (time >= 0)
        {
            yield return Wait.Seconds(DotTick);
            if (!isGameOver && GamePlayController.instance is { gameStatus: GameStatus.Play })
            {
                if (!shieldEffect)
                    curBlood -= damage;
                time -= DotTick;
            }

            if (curBlood < 0)
            {
                curBlood = 0;
                RefreshBlood();
                yield break;
            }

            RefreshBlood();
        }
    }
}

/*
 * Runs one burning routine per burst of fire instead of one shot per call. GunShoot aims and, if
 * nothing burns yet, starts Burn; calls made meanwhile only change curEnemy and turn the barrel,
 * and Burn sees the new target at its next check. isFire links the two: GunShoot sets it, and Burn
 * clears it once the flame is out.
 */
namespace Quintar.Game.Heroes.Cannons;

/// <summary>
/// A turret that burns rather than shoots: while it has a target it scorches every enemy in a capsule before its
/// nozzle five times a second, and it burns on for five ticks after the target is lost.
/// </summary>
public sealed class TurretFireFlameControl : TurretControl
{
    const float FirstTick = 0.1f;
    const float TickEvery = 0.2f;
    const int AfterBurn = 5;

    public Node? collider2dOffset;
    public Vector2 collider2dSize;
    public string idleAnim = TurretClips.Idle;
    public bool isFire;
    public SoundSource? audioSource;

    readonly List<Collider> inFlame = [];

    public override void GunShoot(Vector3 direction, Node enemy, float gunRate)
    {
        Aim(direction, enemy, gunRate);
        if (isFire)
            return;

        isFire = true;
        _anim?.Play(animShootName);
        gunFire?.SetActive(true);
        Run(Burn());
        if (SoundManager.GetInstance().isPlaySound)
            audioSource?.Play();
    }

    IEnumerator<Wait> Burn()
    {
        // A target found during the after-burn starts another round here, with the flame and sound
        // still on.
        while (true)
        {
            yield return Wait.Seconds(FirstTick);
            BurnTick();
            while (TargetIsValid())
            {
                yield return Wait.Seconds(TickEvery);
                BurnTick();
            }

            // Tick 0 comes without a wait, so the five ticks span 4 × 0.2 = 0.8 seconds.
            for (int tick = 0; tick < AfterBurn; tick++)
            {
                if (tick > 0)
                    yield return Wait.Seconds(TickEvery);
                BurnTick();
            }

            if (!TargetIsValid())
                break;
        }

        isFire = false;
        _anim?.Play(idleAnim);
        gunFire?.SetActive(false);
        audioSource?.Pause();
    }

    bool TargetIsValid() =>
        curEnemy.Exists()
        && curEnemy.IsActive
        && curEnemy.Get<Enemy>() is { } enemy
        && enemy.GetCollider() is { Enabled: true }
        && !enemy.IsInvisable();

    void BurnTick()
    {
        // Only the capsule's centre follows the barrel; its size is passed without an angle.
        var center = (collider2dOffset ?? Node).Point;
        foreach (var collider in Overlap.Find(Shape.Capsule(center, collider2dSize), Layers.Enemy, inFlame))
        {
            if (collider.Tag == Tags.Enemy && collider.Node.Get<Enemy>() is { } enemy)
                enemy.AttachByHero(GetHeroDataModel(), true);
        }
    }
}

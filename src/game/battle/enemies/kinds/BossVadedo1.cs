/*
 * Runs the pose as a routine beside the normal enemy behaviour. SetEnemy starts it; it waits out a
 * random delay, then waits until the boss is walking and not stunned, halts the mover, plays the
 * clips and hands control back through EnemyMove.
 */
namespace Quintar.Game.Battle.Enemies.Kinds;

/// <summary>A boss that, some seconds into the fight, stops to show its power, and then walks on.</summary>
public sealed class BossVadedo1 : Enemy
{
    const float LeastWait = 10;
    const float StandAfterPose = 1;

    /// <summary>The clip of the pose.</summary>
    public string? showPower = "power";
    public SoundSource? powerSound;

    Routine? powerShow;

    public override void SetEnemy(EnemyModel? _enemyWaveModel)
    {
        base.SetEnemy(_enemyWaveModel);
        // Restart keeps a single pose pending when the same boss is set up again.
        Restart(ref powerShow, ShowBossPower());
    }

    public IEnumerator<Wait> ShowBossPower()
    {
        // A draw of 3 makes the wait 13 seconds.
        yield return Wait.Seconds(LeastWait + Rng.Range(1, 7));
        while (enemyStatus != EnemyStatus.Moving || isStun)
            yield return Wait.PhysicsStep;

        if (_moveObj != null)
        {
            (_moveObj.isMove, _moveObj.Enabled) = (false, false);
            _moveObj.SetMoveSpeed(0, 0);
        }

        float length = 0;
        if (skeletonAnimation != null && showPower != null)
        {
            skeletonAnimation.Play(showPower);
            length = skeletonAnimation.DurationOf(showPower);
            if (SoundManager.GetInstance().isPlaySound)
                powerSound?.Play();
            if (idle != null && skeletonAnimation.Has(idle))
                skeletonAnimation.Queue(idle, loop: true);
        }

        // A clip of 2 seconds keeps the boss standing for 3; with no clip, length stays 0 and it
        // stands for 1.
        yield return Wait.Seconds(length + StandAfterPose);
        if (skeletonAnimation != null && move != null)
            skeletonAnimation.Queue(move, loop: true);
        EnemyMove();
        yield return Wait.Seconds(StandAfterPose);
        _moveObj?.SetMoveSpeed(_curEnemy?.speed ?? 0, 0);
    }
}

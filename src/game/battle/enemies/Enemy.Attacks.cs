using Quintar.Game.Battle.Enemies.Buffs;

namespace Quintar.Game.Battle.Enemies;

public partial class Enemy
{
    /// <summary>An enemy this far in y from what it beats has been pushed off it, and walks on.</summary>
    const float PushedAwayDistance = 2;

    /// <summary>A barrier or a gas tank takes its first blow this much after the swing's interval.</summary>
    const float ObstacleLag = 0.1f;

    const float SkillPoseSeconds = 2;

    float Interval => 1 / _curEnemy!.atkRate;

    public virtual void EnemyMove()
    {
        // Once the battle is decided the field stands still: a pose or a stun that ends later starts no walk.
        if (IsBattleOver)
            return;

        enemyStatus = EnemyStatus.Moving;
        if (_moveObj != null)
            (_moveObj.isMove, _moveObj.Enabled) = (true, true);
        if (skeletonAnimation != null && move != null)
            WalkOutOfStep(skeletonAnimation, move);
    }

    /// <summary>A walk that starts anew starts at a random point of its stride, so that no two zombies are in step.</summary>
    void WalkOutOfStep(Skeleton figure, string walk)
    {
        bool walking = figure.Clip?.Name == walk && !figure.IsFinished;
        SetAnimation(walk, WalkRate(), loop: true);
        if (!walking)
            figure.SkipTo(Rng.Range(0f, figure.DurationOf(walk)));
    }

    /// <summary>One swing; the blow itself is dealt by the attack loop.</summary>
    public void EnemyAttack()
    {
        if (skeletonAnimation == null || _curEnemy == null)
            return;

        enemyStatus = EnemyStatus.Attack;
        skeletonAnimation.Loop = true;
        if (attack != null)
        {
            float length = skeletonAnimation.DurationOf(attack);
            skeletonAnimation.Speed = length > Interval ? length * _curEnemy.atkRate : 1;
            skeletonAnimation.Replay(attack);
        }

        QueueIdle();
    }

    /// <summary>Stops, strikes the pose of a skill, and walks on two seconds later. A stun runs out first.</summary>
    public void SetSkill(string? animationReferenceAsset, bool stopMove)
    {
        StopRoutines();
        Rerun(pose.Of(animationReferenceAsset, stopMove));
    }

    protected override void OnContact(Collider other)
    {
        switch (other.Tag)
        {
            case Tags.Castle or Tags.Barrier or Tags.GasTank:
                _moveObj?.Enabled = false;
                if (Node.IsActive)
                    Rerun(EnemyAttach(other.Node));
                break;
            case Tags.EnemyBuff:
                TakeBuff(other.Node.Get<EnemyBuff>());
                break;
        }
    }

    /// <summary>The blows on what it has walked into, one of the kept loops, as it may beat on several at once.</summary>
    protected virtual Steps EnemyAttach(Node castle) => blows.Idle().On(castle);

    /// <summary>Leaving an aura keeps its buff until the next life.</summary>
    protected override void OnContactEnd(Collider other) { }

    float WalkRate()
    {
        if (_curEnemy == null)
            return 1;

        float speed = _curEnemy.speed * (1 - _slowPercent / 100);
        return speed > defaultSpeed ? speed / defaultSpeed : 1;
    }

    void QueueIdle()
    {
        if (idle != null && skeletonAnimation!.Has(idle))
            skeletonAnimation.Queue(idle, loop: true);
    }

    bool IsPushedAwayFrom(Node target) => !IsBoss && MathF.Abs(Node.Point.Y - target.Point.Y) >= PushedAwayDistance;

    void HitCastle() => CastleIngameController.GetInstance()?.EnemyAttack(_curEnemy!.damage, 0, this);

    void TakeBuff(EnemyBuff? source)
    {
        if (source == null)
            return;

        if (_listBuff.Find(buff => buff.EnemyId == source.BuffInfo.EnemyId) is { } held)
        {
            held.Stack++;
            return;
        }

        _listBuff.Add(source.BuffInfo);
        _buffController?.ShowBuff(_listBuff);
    }
}

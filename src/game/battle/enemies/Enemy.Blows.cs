namespace Quintar.Game.Battle.Enemies;

public partial class Enemy
{
    /// <summary>The castle, both barriers and a gas tank: an enemy pushed back and walking in again beats on anew.</summary>
    const int TargetsAtOnce = 4;

    // Kept, as an enemy strikes a pose at every cast and starts beating at every wall it reaches.
    readonly Pose pose;
    readonly KeptSteps<Blows> blows;

    /// <summary>
    /// Beats the castle, a barrier or a gas tank once an interval, until it is pushed off or the thing is gone; a pose
    /// that it strikes meanwhile holds it back.
    /// </summary>
    sealed class Blows(Enemy enemy) : Steps
    {
        const int Start = 0;
        const int Waiting = 1;
        const int FirstOnCastle = 2;
        const int SwingAtCastle = 3;
        const int BlowOnCastle = 4;
        const int Obstacle = 5;
        const int SwingAtObstacle = 6;
        const int BlowOnObstacle = 7;

        Node target = null!;
        int targetLife;
        IObstacle? obstacle;

        public Blows On(Node beaten)
        {
            (target, targetLife) = (beaten, beaten.Life);
            return this;
        }

        protected override Wait? Take()
        {
            switch (At)
            {
                case Start:
                    if (enemy._curEnemy == null)
                        return null;
                    goto case Waiting;

                case Waiting:
                    At = Waiting;
                    if (enemy.blood > 0 && enemy.enemyStatus == EnemyStatus.UsedSkill)
                        return Wait.Seconds(StatusTick);
                    if (enemy.blood <= 0)
                        return null;
                    if (target.Tag != Tags.Castle)
                        goto case Obstacle;
                    goto case FirstOnCastle;

                case FirstOnCastle:
                    enemy.HitCastle();
                    goto case SwingAtCastle;

                case SwingAtCastle:
                    return Swing(SwingAtCastle, BlowOnCastle, 0);

                case BlowOnCastle:
                    if (enemy.isStun)
                        goto case SwingAtCastle;
                    if (enemy.IsPushedAwayFrom(target))
                        return WalkOn();
                    enemy.HitCastle();
                    goto case SwingAtCastle;

                case Obstacle:
                    obstacle = target.Get<IObstacle>();
                    goto case SwingAtObstacle;

                case SwingAtObstacle:
                    return Swing(SwingAtObstacle, BlowOnObstacle, ObstacleLag);

                case BlowOnObstacle:
                    if (enemy.isStun)
                        goto case SwingAtObstacle;
                    // A pooled barrier built again is another barrier.
                    if (obstacle == null || !target.Exists() || !target.IsActive || target.Life != targetLife)
                        return WalkOn();
                    obstacle.EnemyAttack(enemy._curEnemy!.damage);
                    if (!enemy.IsBoss && (enemy.IsPushedAwayFrom(target) || obstacle.IsWornOut))
                        return WalkOn();
                    goto case SwingAtObstacle;

                default:
                    return null;
            }
        }

        /// <summary>Swings while the battle is on and it lives; the blow lands an interval later.</summary>
        Wait? Swing(int swing, int blow, float lag)
        {
            if (enemy.blood <= 0)
                return null;

            At = swing;
            if (!enemy.IsBattleOn)
                return Wait.Seconds(enemy.Interval);

            enemy.EnemyAttack();
            At = blow;
            return Wait.Seconds(enemy.Interval + lag);
        }

        Wait? WalkOn()
        {
            enemy.EnemyMove();
            return null;
        }
    }

    /// <summary>Waits to be walking and unstunned, strikes the pose of a skill, and walks on two seconds later.</summary>
    sealed class Pose(Enemy enemy) : Steps
    {
        const int Waiting = 0;
        const int Over = 1;

        string? clip;
        bool stopMove;
        EnemyStatus before;

        public Pose Of(string? poseClip, bool stop)
        {
            (clip, stopMove) = (poseClip, stop);
            return this;
        }

        protected override Wait? Take()
        {
            switch (At)
            {
                case Waiting:
                    if (enemy.enemyStatus != EnemyStatus.Moving || enemy.isStun)
                        return Wait.PhysicsStep;
                    Strike();
                    At = Over;
                    return Wait.Seconds(SkillPoseSeconds);

                case Over:
                    enemy.EnemyMove();
                    enemy._moveObj?.SetMoveSpeed(enemy._curEnemy?.speed ?? 0, 0);
                    enemy.enemyStatus = before;
                    return null;

                default:
                    return null;
            }
        }

        void Strike()
        {
            before = enemy.enemyStatus;
            enemy.enemyStatus = EnemyStatus.UsedSkill;
            if (stopMove && enemy._moveObj != null)
            {
                (enemy._moveObj.isMove, enemy._moveObj.Enabled) = (false, false);
                enemy._moveObj.SetMoveSpeed(0, 0);
            }

            if (enemy.skeletonAnimation != null && clip != null)
            {
                enemy.SetAnimation(clip, 1, loop: false);
                enemy.QueueIdle();
            }
        }
    }
}

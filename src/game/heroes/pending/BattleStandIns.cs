using Quintar.Game.Heroes.Main;

// Stand-ins for the enemies, until their branch lands. Deleted at that merge.

namespace Quintar.Game.Battle.Enemies
{
    public delegate void OneEnemyDie(Enemy enemy);

    public enum EnemyStatus
    {
        Idle,
        Moving,
        Attack,
        Die,
        Invisible,
        Stun,
        Revive,
        UsedSkill,
    }

    public class Enemy : Behaviour
    {
        public event OneEnemyDie? OnEnemyDieing;
        public EnemyStatus enemyStatus = EnemyStatus.Moving;
        public EnemyModel _curEnemy = new();
        public bool _isInvisable;
        public float blood = 100;

        public Skeleton? skeletonAnimation;
        public MoveObject? _moveObj;

        public Collider? GetCollider() => Node.Get<Collider>();

        public virtual void SetEnemy(EnemyModel model) => (_curEnemy, blood) = (model, model.blood);

        public void OnHitDamage(float damage, float critPercent, float critDamage) => Hurt(damage);

        public void AttackByLarvaTrap(float fraction) => Hurt(fraction * _curEnemy.enemyBlood);

        public bool IsInvisable() => _isInvisable || enemyStatus == EnemyStatus.Invisible;

        public bool AttachByHero(HeroDataModel stats, bool isSkill) => Hurt(stats.damage);

        public bool AttachByHero(HeroDataModel stats, Vector2 direction, bool isSkill, bool ignoreFallback) =>
            Hurt(stats.damage);

        bool Hurt(float damage)
        {
            if (enemyStatus == EnemyStatus.Die)
                return false;

            blood -= damage;
            if (blood <= 0)
            {
                enemyStatus = EnemyStatus.Die;
                GetCollider()?.Enabled = false;
                OnEnemyDieing?.Invoke(this);
            }

            return false;
        }
    }
}

namespace Quintar.Game.Battle.Enemies.Projectiles
{
    public sealed class ThornBullet : Behaviour
    {
        public float damage;
        public float stun;
        public float dpsDamage;
        public float dpsTime;
    }

    public sealed class BigFireBall : Behaviour
    {
        public float blood = 10;

        public void AttachByHero(HeroDataModel stats, Vector2 direction, bool isSkill, bool ignoreFallback) =>
            blood -= stats.damage;
    }
}

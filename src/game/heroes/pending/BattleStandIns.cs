using Quintar.Game.Heroes.Main;

namespace Quintar.Game.Battle.Play
{
    // Stand-ins for the battle's controllers and the enemies, until their branches land. Deleted at that merge.

    public enum GameStatus
    {
        Idle = 1,
        Play = 2,
        Pause = 3,
        GameOver = 4,
        Win = 5,
    }

    public sealed class GamePlayController : Behaviour
    {
        public GameStatus gameStatus = GameStatus.Play;

        public static GamePlayController? instance => Shared<GamePlayController>.Value;

        public void MainHeroTakeBuff(Node target, SkillModel skill, CharacterModel? hero) { }

        protected override void OnCreated() => Shared<GamePlayController>.Value = this;
    }
}

namespace Quintar.Game.Battle.Castle
{
    public sealed class CastleIngameController : Behaviour
    {
        public static CastleIngameController? GetInstance() => Shared<CastleIngameController>.Value;

        public void SetBuffForAllies(SkillModel skill) { }

        protected override void OnCreated() => Shared<CastleIngameController>.Value = this;
    }
}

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
        public EnemyModel? _curEnemy = new();
        public bool _isInvisable;
        public float blood = 100;

        public Collider? GetCollider() => Node.Get<Collider>();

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
    public sealed class BigFireBall : Behaviour
    {
        public float blood = 10;

        public void AttachByHero(HeroDataModel stats, Vector2 direction, bool isSkill, bool ignoreFallback) =>
            blood -= stats.damage;
    }
}

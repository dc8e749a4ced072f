/*
 * Holds the battle-wide state that enemies and projectiles reach through static accessors. Each
 * controller puts itself into Shared when it is created, so an accessor can give null before that
 * and callers go through a null check. The castle loses blood through EnemyAttack, hits show their
 * numbers through ShowTextDamage, and summoned enemies enter through BossCallEnemySpawn.
 */
using Quintar.Game.Battle.Enemies;
using Quintar.Game.Battle.Enemies.Projectiles;

namespace Quintar.Game.Battle;

// Stand-ins for the battle's own controllers, until their branch lands. Deleted at that merge.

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
    public GameColorSetting _colorSettings = GameAssetDataManager.GetInstance().colorSettings;

    public static GamePlayController? instance => Shared<GamePlayController>.Value;

    public void ShowTextDamage(int damage, bool crit, Vector3 position)
    {
        // Callers cut fractions off first, so a hit of 0.6 arrives as 0 and shows no number.
        if (damage > 0)
            Pools.Items.Spawn(TextDamage.Template, position + Vector3.UnitY).Show(damage, crit);
    }

    protected override void OnCreated() => Shared<GamePlayController>.Value = this;
}

public sealed class CastleIngameController : Behaviour
{
    public float curBlood = 1000;

    public static CastleIngameController? GetInstance() => Shared<CastleIngameController>.Value;

    public void EnemyAttack(float damage, float stun, Enemy? enemy) => curBlood -= damage;

    public void EnemyAttack(ThornBullet _enemyBullet) => curBlood -= _enemyBullet.damage;

    protected override void OnCreated() => Shared<CastleIngameController>.Value = this;
}

public sealed class EnemyWaveManager : Behaviour
{
    public static EnemyWaveManager? Instance => Shared<EnemyWaveManager>.Value;

    /// <summary>
    /// The template's root must carry an Enemy, which is set up right after it leaves the pool.
    /// </summary>
    public void BossCallEnemySpawn(Template enemy, Vector2 position, int enemyID) =>
        Pools.Enemies.Spawn(enemy, position.WithZ(Battlefield.EnemyZ)).Need<Enemy>().SetEnemy(new EnemyModel());

    protected override void OnCreated() => Shared<EnemyWaveManager>.Value = this;
}

using Quintar.Game.Battle.Enemies.Roster;
using Quintar.Tests.Support;

namespace Quintar.Tests.Game.Battle.Enemies;

/// <summary>A field with a battle in play and a wall at the bottom, and the real templates to spawn.</summary>
public abstract class EnemyTest : GameTest
{
    protected EnemyTest()
    {
        Stage.Add(new Node("Battle").With(new GamePlayController()));
        Castle = Stage.Add(
            new Node("Castle")
                .Tagged(Tags.Castle)
                .With(Collider.Box(Battlefield.Width, 1, Layers.Castle, Layers.Enemy | Layers.EnemyShot, new(0, -0.5f)))
                .Placed(0, Battlefield.WallY)
        );
        CastleHealth = Castle.Attach(new CastleIngameController());
        Game.Step();
        CastleHealth.StopRoutines();
        CastleHealth._castleLevel = new();
        CastleHealth.blood = CastleHealth.curBlood = CastleHealth.maxCastleBlood = 1000;
    }

    protected Node Castle { get; }

    protected CastleIngameController CastleHealth { get; }

    /// <summary>An enemy of the roster with a model of its own, as the waves spawn them.</summary>
    protected static Enemy Spawn(int id, float x = 0, float y = 0, Action<EnemyModel>? tune = null)
    {
        var model = new EnemyModel();
        model.CopyByOther(GameDataManager.GetInstance().GetEnemyWithID(id)!);
        tune?.Invoke(model);
        var enemy = Pools.Enemies.Spawn(EnemyRoster.Of(id)!, new Vector3(x, y, Battlefield.EnemyZ)).Need<Enemy>();
        enemy.SetEnemy(model);
        return enemy;
    }

    protected static HeroDataModel Shot(float damage, float fallBack = 0, float stun = 0, float slow = 0) =>
        new()
        {
            damage = damage,
            fallBack = fallBack,
            stun = stun,
            slow = slow,
            timeSlow = slow > 0 ? 1 : 0,
            percentEffect = 100,
        };
}

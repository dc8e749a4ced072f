using Quintar.Game.Battle.Scene;

namespace Quintar.Game.Heroes.Main;

/// <summary>What stands in the hero places on the wall: a slot that makes the hero, and for a team place its auto aim.</summary>
public sealed class HeroPlaces : IHeroPlaces
{
    public IWallHero Idle(Node place) => place.Attach(new MainHeroIngame());

    public IWallHero Team(Node place, GamePlayController battle, ListEnemyOnRange sensor)
    {
        var slot = new MainHeroIngame { _spawnPoolBullet = Pools.Bullets };
        var aim = new MainHeroAuto
        {
            gamePlayController = battle,
            enemyOnRange = sensor,
            _mainHeroIngame = slot,
        };
        place.With(slot, aim);
        return slot;
    }
}

namespace Quintar.Game.Battle.Scene;

/// <summary>What stands in the hero places on the wall: the heroes hand it in at start-up.</summary>
public interface IHeroPlaces
{
    /// <summary>Stands on the node a place that only passes on what is aimed at it, and never gets a hero.</summary>
    IWallHero Idle(Node place);

    /// <summary>Stands on the node a team place, with what aims its hero at the nearest enemy that the sensor lists.</summary>
    IWallHero Team(Node place, GamePlayController battle, ListEnemyOnRange sensor);
}

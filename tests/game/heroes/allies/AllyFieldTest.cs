using Quintar.Tests.Support;
using Quintar.Workbench.Saves;
using Quintar.Workbench.Showcase.Allies;
using Quintar.Workbench.Showcase.Heroes;

namespace Quintar.Tests.Game.Heroes.Allies;

/// <summary>A bare field in play, with the castle and its four side places, and no hero on the wall.</summary>
public abstract class AllyFieldTest : GameTest
{
    protected readonly CastleIngameController castle;

    protected AllyFieldTest()
    {
        PreparedSaves.Middle();
        HeroesOnTheWall.Build([]);
        HeroesOnTheWall.Battle!.EnemyOnRange = HeroesOnTheWall.Sensor.Node;
        castle = CastleIngameController.GetInstance()!;
        Stage.Add(AllySlotsLayout.Build(castle));
        Game.Step();
    }

    /// <summary>An ally of the player's in the side place of that key; a cooldown given here is its own.</summary>
    protected T Place<T>(int allyID, int key = 1, int evolution = 1, float? coolDown = null)
        where T : SupportHeroInGameController
    {
        var ally = AlliesBesideTheWall.Ally(allyID, evolution, coolDown);
        var slot = (AlliesHeroIngame)castle.AllySlot(key)!;
        slot.SetAlliesHero(ally);
        return (T)slot.heroController!;
    }

    /// <summary>Stands still, has no armour and never lands a critical hit on its own.</summary>
    protected static Enemy Zombie(float x, float y, float hp = 100_000) =>
        HeroesOnTheWall.Zombie(x, y, model => (model.blood, model.speed, model.armor) = (hp, 0, 0));

    protected static int LiveShots() =>
        Stage.Scene.GetAllBelow<BulletPlayerNormal>().Count(shot => shot.Node.IsActive && !shot.isHit);
}

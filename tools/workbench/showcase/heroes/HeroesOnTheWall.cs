/*
 * Assembles a battlefield from single parts, without the usual opening of a battle: ground and
 * wall, click area, zones, castle, the battle controller and the enemy sensor, then the heroes.
 * The player's state must already be loaded if the heroes are to come from OwnedHeroes. Enemies
 * are added afterwards, one call each. Battle and Sensor are shared statics that each Build
 * replaces, so they refer to the latest field only.
 */
using Quintar.Game.Battle.Enemies.Roster;

namespace Quintar.Workbench.Showcase.Heroes;

/// <summary>A bare battlefield with the squad on the wall, for the showcase and the tests.</summary>
public static class HeroesOnTheWall
{
    /// <summary>
    /// Its length also sets the limit on heroes: Build leaves out the fifth and later ones without
    /// an error.
    /// </summary>
    static readonly float[] slotX = [-3.3f, -1.1f, 1.1f, 3.3f];

    /// <summary>
    /// Null until the first Build, as is Sensor despite its non-nullable type.
    /// </summary>
    public static GamePlayController? Battle { get; private set; }
    public static ListEnemyOnRange Sensor { get; private set; } = null!;

    /// <summary>The heroes stand in the order given; the field is in play.</summary>
    public static List<MainHeroIngame> Build(IReadOnlyList<CharacterModel> heroes, string field = "mirkwood")
    {
        Stage.Add(
            new Node("Field").Holding(
                new Node("Ground").With(new SpriteView($"fields/{field}") { Layer = DrawLayers.Ground }),
                new Node("Wall")
                    .With(new SpriteView("castle/wall") { Layer = DrawLayers.Wall })
                    .Placed(0, Battlefield.WallY)
            )
        );
        Stage.Add(PrefabsInGame.Template.Build());
        Stage.Add(Screen(0, InGameAreaClickLayout.Build()));
        Stage.Add(FieldZones.Build());
        Stage.Add(
            new Node("Castle")
                .Tagged(Tags.Castle)
                .With(
                    Collider.Box(Battlefield.Width, 1, Layers.Castle, Layers.Enemy | Layers.EnemyShot, new(0, -0.5f)),
                    new CastleIngameController()
                )
                .Placed(0, Battlefield.WallY)
        );
        // Has to exist, together with the sensor, before the slots are made, because each hero's
        // place is teamed with both.
        Battle = Stage.Add(new Node("Battle")).Attach(new GamePlayController { gameStatus = GameStatus.Play });
        Sensor = Stage.Add(new Node("EnemyOnRange")).Attach(new ListEnemyOnRange());
        Sensor.Node.Attach(Collider.Box(Battlefield.Width, Battlefield.Height, Layers.Sensor, Layers.Enemy));

        var slots = new List<MainHeroIngame>();
        var places = new HeroPlaces();
        for (int i = 0; i < heroes.Count && i < slotX.Length; i++)
        {
            // Names start at 2: the first hero stands in MainHero2 at x = -3.3, the fourth in
            // MainHero5 at 3.3.
            var place = new Node($"MainHero{i + 2}").Placed(slotX[i], Battlefield.HeroY);
            places.Team(place, Battle, Sensor);
            var slot = Stage.Add(place).Need<MainHeroIngame>();
            // The hero is handed over only once the slot is on the stage.
            slot.SetMainHero(heroes[i]);
            slots.Add(slot);
        }

        return slots;
    }

    /// <summary>The player's own heroes, as the castle would place them.</summary>
    public static List<CharacterModel> OwnedHeroes() => [.. PlayerState.Model.listMainCharacter.listCharacters];

    /// <summary>An enemy of the roster where a wave would put one, with a model of its own.</summary>
    public static Enemy Zombie(float x, float y, Action<EnemyModel>? tune = null, int id = 1)
    {
        var model = new EnemyModel();
        model.CopyByOther(GameDataManager.GetInstance().GetEnemyWithID(id)!);
        // Tuning comes before SetEnemy, so the enemy starts with the changed values. It touches
        // this new model and leaves the game data's own alone; without a tune the enemy keeps its
        // standard values.
        tune?.Invoke(model);
        var enemy = Pools.Enemies.Spawn(EnemyRoster.Of(id)!, new Vector3(x, y, Battlefield.EnemyZ)).Need<Enemy>();
        enemy.SetEnemy(model);
        return enemy;
    }
}

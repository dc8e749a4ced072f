namespace Quintar.Game.Battle.Scene;

/// <summary>The wall across the bottom of the field, with its origin on the front edge, and the heroes standing on it.</summary>
public static class CastleLayout
{
    const int Slots = 4;

    /// <summary>The markers in the order in which heroes take them: a small squad stands in the middle.</summary>
    static readonly float[] markerX = [-1.15f, 1.15f, -3.45f, 3.45f];
    static readonly float[] slotX = [-3.45f, -1.15f, 1.15f, 3.45f];
    const float TowerX = 4.9f;
    const float TowerY = -1.4f;

    /// <summary>Enemies stop when they touch this, a little in front of the edge.</summary>
    static readonly Vector2 frontSize = new(Battlefield.Width, 1.2f);
    static readonly Vector2 frontOffset = new(0, -0.2f);
    const float LavaY = 1.1f;
    const float ShieldY = -0.9f;
    const float HeroOnWall = Battlefield.HeroY - Battlefield.WallY;

    /// <summary>The lesson on a newly won hero, which the lessons put here at start-up.</summary>
    public static Template? NewHeroLesson
    {
        get => Shared<Lessons>.Value?.NewHero;
        set => Shared<Lessons>.Value = new(value);
    }

    sealed record Lessons(Template? NewHero);

    public static Node Build(CastleIngameController castle, bool isTutorial)
    {
        castle.isTutorial = isTutorial;
        castle.tutorialNewHero = NewHeroLesson;
        var hit = Wall(hitOverlay: true);
        castle._imgCastleTakeDmg = hit.Need<SpriteView>();
        var node = new Node("Castle")
            .Tagged(Tags.Castle)
            .Placed(0, Battlefield.WallY)
            .With(castle, Collider.Box(frontSize.X, frontSize.Y, Layers.Castle, Layers.Enemy, frontOffset))
            .Holding(
                Wall().Ref(out castle.castleSprite),
                hit,
                Tower(-1),
                Tower(1),
                new Node("Lava")
                    .With(new SpriteView("castle/lava") { Size = 1, Layer = DrawLayers.Decals })
                    .Placed(0, LavaY)
                    .Hidden()
                    .Ref(out castle.castleLarva),
                new Node("Shield")
                    .With(new SpriteView("castle/shield") { Size = 1, Layer = DrawLayers.Effects })
                    .Placed(0, ShieldY)
                    .Hidden()
                    .Ref(out castle.castleShield)
            );
        for (int i = 0; i < Slots; i++)
        {
            var marker = new Node($"HeroPos{i}").Placed(markerX[i], HeroOnWall);
            node.Add(marker);
            castle.listHeroPos.Add(marker);
        }

        return node;
    }

    /// <summary>What stands in the hero places, which the heroes hand in at start-up.</summary>
    public static IHeroPlaces? Places
    {
        get => Shared<IHeroPlaces>.Value;
        set => Shared<IHeroPlaces>.Value = value;
    }

    /// <summary>The team slots stand in line-up order; the castle moves each onto its marker as it places a hero.</summary>
    public static Node[] HeroSlots(CastleIngameController castle, GamePlayController battle, ListEnemyOnRange sensor)
    {
        var places = Places ?? throw new InvalidOperationException("No hero places were handed in at start-up.");
        var slots = new Node[Slots + 1];
        slots[0] = Place("MainHero", 0, places.Idle, out castle.mainHero);
        var team = new IWallHero[Slots];
        for (int i = 0; i < Slots; i++)
            slots[i + 1] = Place($"MainHero{i + 2}", slotX[i], node => places.Team(node, battle, sensor), out team[i]);
        (castle.mainHero2, castle.mainHero3, castle.mainHero4, castle.mainHero5) = (team[0], team[1], team[2], team[3]);
        return slots;
    }

    /// <summary>A hidden place on the wall, with what the heroes stand in it.</summary>
    static Node Place(string name, float x, Func<Node, IWallHero> stand, out IWallHero hero)
    {
        var node = new Node(name);
        hero = stand(node);
        return node.Placed(x, Battlefield.HeroY).Hidden();
    }

    static Node Wall(bool hitOverlay = false) =>
        new Node(hitOverlay ? "WallHit" : "Wall").With(
            new SpriteView("castle/wall") { Layer = DrawLayers.Wall, Enabled = !hitOverlay }
        );

    static Node Tower(int side) =>
        new Node(side < 0 ? "TowerLeft" : "TowerRight")
            .With(new SpriteView("castle/tower") { Layer = DrawLayers.Wall + 1 })
            .Placed(side * TowerX, TowerY);
}

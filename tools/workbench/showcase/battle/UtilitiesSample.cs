/*
 * Builds one tree of nodes in which several small battle behaviours can be watched or tried
 * without a battle. Build returns the tree and the caller puts it on the stage; only then can
 * PickTile find the particle sheet, and without one it does nothing.
 */
namespace Quintar.Workbench.Showcase.Battle;

/// <summary>The small behaviours that battle layouts carry: a curved line that follows a point, a tile of a particle sheet, a touch effect and a tappable prop.</summary>
public static class UtilitiesSample
{
    /// <summary>
    /// Shared by all samples, since it is static: Build sets it back to zero and the crate's click
    /// action raises it.
    /// </summary>
    public static int Taps { get; private set; }

    public static Node Build()
    {
        Taps = 0;
        var target = new Node("Target").Placed(3, 4);
        // Swings between (3, 4) and (-3, 6), taking 1.5 seconds each way, so that the point
        // following it has something to follow.
        target.TweenMove(new Vector3(-3, 6, 0), 1.5f).Looped(backAndForth: true);
        var line = new CurvedLineRenderer { lineWidth = 0.25f, _normalTexture = "effects/beam" };
        var sheet = new ParticleRandomSheet();
        var touch = new GameTouchScreen { buttonTouchFX = Vfx.HitSpark };
        var prop = new UIClickEvent { _action = () => Taps++ };
        touch.ShowButtonFX(new Vector3(0, -2, 0));
        // Three points of the line stay where they are placed, while the fourth carries a
        // FollowTransform aimed at Target, so the shape of the curve keeps changing.
        return new Node("Utilities").Holding(
            new Node("Ground").With(new SpriteView("fields/mirkwood") { Layer = DrawLayers.Ground }),
            target,
            new Node("Line")
                .With(new Line { Layer = DrawLayers.Effects }, line)
                .Holding(
                    Point(-4, -4),
                    Point(-1, 1),
                    Point(2, -1),
                    Point(0, 0).With(new FollowTransform { _target = target })
                ),
            new Node("Sheet")
                .With(
                    new Particles(
                        new ParticleStyle("effects/ember", "effects/spark", "effects/drop", "effects/flame-1")
                        {
                            Rate = 12,
                            Speed = (1, 2),
                            Lifetime = 1,
                            Size = 0.6f,
                        }
                    )
                    {
                        Layer = DrawLayers.Effects,
                    },
                    sheet
                )
                .Placed(-3, -7),
            new Node("Touch").With(touch),
            new Node("Crate")
                .With(
                    new SpriteView("props/crate") { Layer = DrawLayers.Figures },
                    Collider.Box(1.4f, 1.4f, Layers.Pickup),
                    prop
                )
                .Placed(3, -6),
            new Node("Waypoint").With(new PatrolWaypoint()).Placed(0, 8)
        );

        // The points are held by the Line node, which has no placing of its own, so these
        // coordinates are relative to it.
        static Node Point(float x, float y) => new Node("Point").With(new CurvedLinePoint()).Placed(x, y);
    }

    /// <summary>Picks the tile after the sample is on the stage.</summary>
    public static void PickTile(int id) => Stage.Find<ParticleRandomSheet>()?.SetTexturebyId(id);
}

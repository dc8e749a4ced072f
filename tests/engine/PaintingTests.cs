using Quintar.Tests.Support;

namespace Quintar.Tests.Engine;

public sealed class PaintingTests : GameTest
{
    /// <summary>
    /// The world is drawn by layer, then from high on the screen to low, then in tree order, with a layerless visual
    /// beside the one above it; the order holds frame after frame as the crowd walks past itself, as visuals come and
    /// go, and when the whole crowd is shuffled at once.
    /// </summary>
    [Fact]
    public void TheWorldIsDrawnInOrderAsTheCrowdChangesPlaces()
    {
        var painter = new Painter { Record = [] };
        Atlas.SetScale(0.25f);
        try
        {
            var crowd = Enumerable.Range(0, 60).Select(i => Walker(i % 3, i * 0.1f)).ToList();
            var sky = Stage.Add(new Node("sky").With(new SpriteView(Sprite.White) { Layer = 9 }).Placed(0, -8));
            AssertOrder();
            for (int frame = 0; frame < 20; frame++)
            {
                // Every other walker goes down, the rest up, so they pass one another a few at a time.
                for (int i = 0; i < crowd.Count; i++)
                    crowd[i].Point += new Vector2(0, i % 2 == 0 ? -0.15f : 0.15f);
                if (frame == 5)
                    crowd.Add(Walker(1, 0.5f));
                if (frame == 8)
                    crowd[3].SetActive(false);
                AssertOrder();
            }

            foreach (var walker in crowd)
                walker.Point = new Vector2(0, Rng.Range(-9f, 9f));
            sky.Point = new Vector2(0, 9);
            AssertOrder();
        }
        finally
        {
            Atlas.SetScale(0);
        }

        void AssertOrder()
        {
            painter.Paint();
            var expected = Stage
                .Scene.GetAllBelow<SpriteView>()
                .Select(
                    (view, treeIndex) => (view, treeIndex, owner: view.Layer == null ? view.Node.Parent! : view.Node)
                )
                .OrderBy(item => item.owner.Get<SpriteView>()!.Layer)
                .ThenByDescending(item => item.owner.Point.Y)
                .ThenBy(item => item.treeIndex)
                .Select(item => (Visual)item.view)
                .ToList();
            var drawn = painter.Record!.Select(entry => entry.Visual).Where(expected.Contains).ToList();
            Assert.Equal(expected, drawn);
        }
    }

    /// <summary>A gauge draws its track whole, and on it a fill that shrinks towards the track's left end.</summary>
    [Fact]
    public void AGaugesFillShrinksTowardsTheLeftEndOfItsWholeTrack()
    {
        var painter = new Painter { Record = [] };
        Atlas.SetScale(0.25f);
        try
        {
            var gauge = new GaugeView(Sprite.White, Sprite.White, fullWidth: 2, trackMargin: 0.5f);
            Stage.Add(new Node().With(gauge).Placed(3, 1));
            Assert.Equal((-1.25f, 1.25f, -1f, 1f), Spans());
            gauge.Width = 0.5f;
            Assert.Equal((-1.25f, 1.25f, -1f, -0.5f), Spans());
        }
        finally
        {
            Atlas.SetScale(0);
        }

        // The track's and the fill's left and right ends, in world units from the node.
        (float, float, float, float) Spans()
        {
            painter.Paint();
            var (_, first, end) = Assert.Single(painter.Record!);
            Assert.Equal(8, end - first);
            var xs = painter
                .List.Vertices[first..end]
                .Select(v => (v.Position.X - Canvas.Width / 2) / Camera.PixelsPerUnit - 3)
                .ToArray();
            float Round(float x) => MathF.Round(x, 3);
            return (Round(xs[..4].Min()), Round(xs[..4].Max()), Round(xs[4..].Min()), Round(xs[4..].Max()));
        }
    }

    /// <summary>A walker with a layer of its own and a layerless badge drawn with it.</summary>
    static Node Walker(int layer, float y)
    {
        var walker = Stage.Add(new Node("walker").With(new SpriteView(Sprite.White) { Layer = layer }).Placed(0, y));
        walker.Add(new Node("badge").With(new SpriteView(Sprite.White)).Placed(0, 1));
        return walker;
    }
}

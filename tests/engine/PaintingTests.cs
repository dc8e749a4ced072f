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

    /// <summary>A walker with a layer of its own and a layerless badge drawn with it.</summary>
    static Node Walker(int layer, float y)
    {
        var walker = Stage.Add(new Node("walker").With(new SpriteView(Sprite.White) { Layer = layer }).Placed(0, y));
        walker.Add(new Node("badge").With(new SpriteView(Sprite.White)).Placed(0, 1));
        return walker;
    }
}

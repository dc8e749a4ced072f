using Quintar.Tests.Support;

namespace Quintar.Tests.Engine;

public sealed class AtlasTests : GameTest
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Fact]
    public void APictureThatTheDiskCacheLacksIsDrawnAsideAndPlacedOnceItIsThereUnlessEverythingMustBeThereAtOnce()
    {
        var folder = Directory.CreateTempSubdirectory("warden-towers-cache-");
        var (cache, aside) = (RasterCache.Folder, Atlas.DrawsAside);
        try
        {
            RasterCache.Folder = folder.FullName;
            Atlas.SetScale(0.3f);
            // Whatever an earlier painting left wished for is placed first, so that only these pictures count.
            Atlas.Warm(new Node());
            Atlas.DrawsAside = true;
            int before = Atlas.Additions;

            // Those left aside together are drawn one after another, and none is forgotten.
            Atlas.Warm(Sprite.Get("kit/well"));
            Atlas.Warm(Sprite.Get("kit/glow"));
            Assert.Equal(before, Atlas.Additions);
            Assert.True(MainThread.Settle(Patience));
            Assert.Equal(2, folder.GetFiles().Length);
            Atlas.Warm(Sprite.Get("kit/well"));
            Atlas.Warm(Sprite.Get("kit/glow"));
            Assert.Equal(before + 2, Atlas.Additions);

            Atlas.DrawsAside = false;
            Atlas.Warm(Sprite.Get("kit/close"));
            Assert.Equal(before + 3, Atlas.Additions);
        }
        finally
        {
            MainThread.Settle(Patience);
            Atlas.SetScale(0);
            (RasterCache.Folder, Atlas.DrawsAside) = (cache, aside);
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// A picture that shares a page goes up with its outermost pixels repeated once all round, corners included, so
    /// that sampling at its edge never reaches a neighbour; the page receives exactly that, in pieces.
    /// </summary>
    [Fact]
    public void ASharedPicturesEdgesAreRepeatedOnceAllRoundOnItsPage()
    {
        const int Wide = 3,
            High = 2;
        var pixels = Enumerable
            .Range(0, Wide * High)
            .SelectMany(i => new[] { (byte)(i + 1), (byte)7, (byte)9, (byte)255 });
        var sprite = new BitmapSprite("edges", new Raster(Wide, High, [.. pixels], new Rect(default, new(Wide, High))));
        var painter = new Painter();
        Atlas.SetScale(0.25f);
        try
        {
            Stage.Add(new Node("edges").With(new SpriteView(sprite)));
            var list = painter.Paint();
            var (page, first, _) = list.Batches.Single();
            var corner = list.Vertices[first * 4].Uv * new Vector2(page.Width, page.Height);
            var (left, top) = ((int)MathF.Round(corner.X), (int)MathF.Round(corner.Y));

            var received = new Dictionary<(int X, int Y), byte>();
            foreach (var (x, y, piece) in page.Pending)
                for (int row = 0; row < piece.Height; row++)
                for (int column = 0; column < piece.Width; column++)
                    received[(x + column, y + row)] = piece.Pixels[(row * piece.Width + column) * 4];

            for (int row = -1; row <= High; row++)
            for (int column = -1; column <= Wide; column++)
            {
                int source = Math.Clamp(row, 0, High - 1) * Wide + Math.Clamp(column, 0, Wide - 1);
                Assert.Equal((byte)(source + 1), received[(left + column, top + row)]);
            }
        }
        finally
        {
            Atlas.SetScale(0);
        }
    }

    /// <summary>
    /// A screen that shows many pictures at once places them over a few frames while pictures are drawn aside, a
    /// frame's share of pixels at a time, and no more than a frame's count of small ones, none forgotten; a painting
    /// that must have them all has them at once.
    /// </summary>
    [Theory]
    // Each the size of half of a frame's share at this scale, whatever its own few pixels.
    [InlineData(true, 1024, new[] { 2, 4, 6, 6 })]
    [InlineData(false, 1024, new[] { 6, 6, 6, 6 })]
    // A figure's many small pieces.
    [InlineData(true, 8, new[] { 24, 48, 60, 60 })]
    public void ManyPicturesAtOnceArePlacedAFramesShareAtATimeWhileDrawingAside(
        bool aside,
        float side,
        int[] placedAfter
    )
    {
        var wasAside = Atlas.DrawsAside;
        var painter = new Painter();
        Atlas.SetScale(0.5f);
        try
        {
            // Whatever an earlier painting left wished for is placed first, so that only these pictures count.
            Atlas.Warm(new Node());
            int before = Atlas.Additions;
            Atlas.DrawsAside = aside;
            for (int i = 0; i < placedAfter[^1]; i++)
            {
                var raster = new Raster(1, 1, [9, 9, 9, 255], new Rect(default, new(side, side)));
                Stage.Add(new Node($"picture{i}").With(new SpriteView(new BitmapSprite($"many{i}", raster))));
            }

            var placed = new List<int>();
            for (int frame = 0; frame < placedAfter.Length; frame++)
            {
                painter.Paint();
                placed.Add(Atlas.Additions - before);
            }
            Assert.Equal(placedAfter, placed);
        }
        finally
        {
            Atlas.DrawsAside = wasAside;
            Atlas.SetScale(0);
        }
    }

    /// <summary>
    /// While a crowded screen's pictures come in over a few frames, a text shows with all its letters or not yet: a
    /// frame's share that runs out in the middle of its glyphs must not leave it drawn with holes.
    /// </summary>
    [Fact]
    public void ATextThatIsPlacedOverSeveralFramesShowsWholeOrNotAtAll()
    {
        // Nearly a whole frame's share at this scale, so that the share runs out among the text's glyphs.
        const float Side = 1440;
        var wasAside = Atlas.DrawsAside;
        var painter = new Painter { Record = [] };
        Atlas.SetScale(0.5f);
        try
        {
            Atlas.Warm(new Node());
            Atlas.DrawsAside = true;
            var raster = new Raster(1, 1, [9, 9, 9, 255], new Rect(default, new(Side, Side)));
            Stage.Add(new Node("backdrop").With(new SpriteView(new BitmapSprite("nearly-a-share", raster))));
            var label = new Label("Watch a video for a reward, then claim it twice", 40);
            Stage.Add(new Node("line").With(label));

            var drawn = new List<int>();
            for (int frame = 0; frame < 4; frame++)
            {
                var list = painter.Paint();
                Assert.Equal(list.VertexCount / 4, list.Batches.Sum(batch => batch.Quads));
                drawn.Add(painter.Record.Where(entry => entry.Visual == label).Sum(entry => entry.End - entry.First));
            }

            Assert.Equal(0, drawn[0]);
            Assert.All(drawn.Where(vertices => vertices > 0), vertices => Assert.Equal(drawn[^1], vertices));
            Assert.True(drawn[^1] > 0);
        }
        finally
        {
            Atlas.DrawsAside = wasAside;
            Atlas.SetScale(0);
        }
    }
}

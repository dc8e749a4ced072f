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

            Atlas.Warm(Sprite.Get("kit/well"));
            Assert.Equal(before, Atlas.Additions);
            Assert.True(MainThread.Settle(Patience));
            Assert.Single(folder.GetFiles());
            Atlas.Warm(Sprite.Get("kit/well"));
            Assert.Equal(before + 1, Atlas.Additions);

            Atlas.DrawsAside = false;
            Atlas.Warm(Sprite.Get("kit/close"));
            Assert.Equal(before + 2, Atlas.Additions);
        }
        finally
        {
            MainThread.Settle(Patience);
            Atlas.SetScale(0);
            (RasterCache.Folder, Atlas.DrawsAside) = (cache, aside);
            folder.Delete(recursive: true);
        }
    }
}

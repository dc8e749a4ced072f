/*
 * Covers the cache of changes waiting to be sent: entries are stored unreadable, survive a restart
 * and stay after a push.
 */
using Quintar.Game.Online.Cache;
using Quintar.Tests.Support;

namespace Quintar.Tests.Game.Online;

public sealed class ChangeCacheTests : SaveTest
{
    [Fact]
    public async Task EntriesAreKeptSealedAcrossStartsAndAPushLeavesThemInPlace()
    {
        var cache = CacheSaveDataFirebase.Instance;
        var zone = new ZoneDBModel { id = 1 };
        cache.SaveItemCache(zone, ["a"], "1");
        // Same type and same id, so this replaces the entry for "a" and does not add one. The key
        // is the type's full name followed by the id.
        cache.SaveItemCache(zone, ["b"], "1");
        cache.SaveItemCache(new ItemsDBModel(), [], "7");
        // The file is complete only once the save under way has finished.
        await cache.Saving!;
        Game.Step(2);

        string file = File.ReadAllText(SaveFolder.PathOf(CacheSaveDataFirebase.SAVED_CACHE_DATA));
        Assert.DoesNotContain("ZoneDBModel", file);
        Assert.Equal(DataManagerState.Idle, cache.currentState);

        Reopen();
        cache = CacheSaveDataFirebase.Instance;
        Assert.Equal(["b"], cache.listDataCache.ListDataCaches[typeof(ZoneDBModel).FullName + "1"].subPath);
        Assert.False(cache.listDataCache.RemoveCache("nothing"));

        Game.Step();
        cache.PushToServel();
        Game.Step(3);
        // The two are the zone's single entry and the one for the items.
        Assert.Equal(2, cache.listDataCache.ListDataCaches.Count);
    }
}

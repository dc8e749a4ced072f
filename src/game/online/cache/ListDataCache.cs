namespace Quintar.Game.Online.Cache;

public sealed class ListDataCache
{
    /// <summary>Under the row class's full name followed by the row's key.</summary>
    public Dictionary<string, DataCacheModel> ListDataCaches { get; set; } = [];

    public void AddCache(Type type, List<string> subPath, string key)
    {
        string id = type.FullName + key;
        HXDebug.Log("AddCache :" + id);
        ListDataCaches[id] = new DataCacheModel(type.FullName ?? type.Name, subPath, key);
    }

    public bool RemoveCache(string keyvl)
    {
        HXDebug.Log("RemoveCache 1 :" + keyvl);
        if (!ListDataCaches.ContainsKey(keyvl))
            return false;

        HXDebug.Log("RemoveCache :" + keyvl);
        return ListDataCaches.Remove(keyvl);
    }
}

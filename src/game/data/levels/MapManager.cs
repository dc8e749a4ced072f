namespace Quintar.Game.Data.Levels;

/// <summary>Reads each level file once. Callers share the record, and what they write into it stays for the run.</summary>
public partial class MapManager
{
    public readonly Dictionary<string, LevelModel> dictAllLevel = [];

    MapManager() => InitizingData();

    public static MapManager GetInstance() => Shared<MapManager>.GetOrCreate(() => new());

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(entry))]
    public LevelModel? GetLevel(LevelSaveModel? entry)
    {
        if (entry == null)
            return null;

        if (!dictAllLevel.TryGetValue(entry.levelJsonPath, out var level))
            dictAllLevel[entry.levelJsonPath] = level = DataFiles.Level(entry.levelJsonPath).LoadEncoded<LevelModel>();
        return level;
    }

    /// <summary>Reads every level of the campaign ahead of time.</summary>
    public void GetListLevelData()
    {
        foreach (var entry in GameDataManager.GetInstance()._listLevelSave.listLevelSaveModel)
            GetLevel(entry);
    }
}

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

    /// <summary>A level's file read on another thread; done at once if it has been read.</summary>
    public Task<LevelModel> ReadAhead(LevelSaveModel entry) =>
        dictAllLevel.TryGetValue(entry.levelJsonPath, out var level)
            ? Task.FromResult(level)
            : Background.Run(() => DataFiles.Level(entry.levelJsonPath).LoadEncoded<LevelModel>());

    /// <summary>
    /// The level that <see cref="ReadAhead(LevelSaveModel)"/> read, kept as <see cref="GetLevel"/> keeps it; a file that
    /// would not read is read again here, which throws why.
    /// </summary>
    public LevelModel TakeIn(LevelSaveModel entry, Task<LevelModel> reading)
    {
        if (reading.IsCompletedSuccessfully)
            dictAllLevel.TryAdd(entry.levelJsonPath, reading.Result);
        return GetLevel(entry);
    }

    /// <summary>
    /// Reads a zone's level files on another thread, so that the list of its levels opens at once; they are taken in at
    /// the start of a frame, and a level asked for sooner is read when asked, which the one taken in then leaves be.
    /// </summary>
    public void ReadAhead(int zoneId)
    {
        var paths = GameDataManager
            .GetInstance()
            ._listLevelSave.listLevelSaveModel.Where(entry => entry.zoneID == zoneId)
            .Select(entry => entry.levelJsonPath)
            .Where(path => !dictAllLevel.ContainsKey(path))
            .Distinct()
            .ToList();
        if (paths.Count == 0)
            return;

        var reading = Background.Run(() =>
            paths.Select(path => (path, DataFiles.Level(path).LoadEncoded<LevelModel>())).ToList()
        );
        MainThread.WhenOwnDone(reading, TakeIn);
    }

    // A file that will not read is told when a screen asks for its level.
    void TakeIn(Task<List<(string Path, LevelModel Level)>> reading)
    {
        if (!reading.IsCompletedSuccessfully)
            return;

        foreach (var (path, level) in reading.Result)
            dictAllLevel.TryAdd(path, level);
    }

    /// <summary>Reads every level of the campaign ahead of time.</summary>
    public void GetListLevelData()
    {
        foreach (var entry in GameDataManager.GetInstance()._listLevelSave.listLevelSaveModel)
            GetLevel(entry);
    }
}

using static Quintar.Game.Data.Store.CloudMarks;

namespace Quintar.Game.Data.Player;

/// <summary>Progress through the campaign: each stage's stars and plays, and the move from zone to zone.</summary>
public sealed class GameStageManager
{
    const int ZonesPerCity = 3;
    const int LastCity = 5;
    const int StaminaForNewZone = 100;

    /// <summary>Stored stages of these zones are kept at hand.</summary>
    const int CachedZones = 13;

    /// <summary>Only these zones keep a stage that has never been saved, so that it is the same row at every ask.</summary>
    const int PlayedZones = 10;

    public readonly Dictionary<int, ZoneDBModel> listZoneID = [];

    /// <summary>The stars of the whole campaign, as of the last <see cref="GetTotalStar()"/>.</summary>
    public int TotalStar;

    /// <summary>The zone that the map shows.</summary>
    public int curZonePlay;

    readonly DataService ds = PlayerManager.GetInstance().ds;

    /// <summary>The live rows of each zone by stage: callers change them and hand them back to be saved.</summary>
    readonly Dictionary<int, GameStageDBModel>[] listStages =
    [
        .. Enumerable.Range(1, CachedZones).Select(_ => new Dictionary<int, GameStageDBModel>()),
    ];

    GameStageManager() => GetListGameStage();

    public Dictionary<int, GameStageDBModel> listStage1 => listStages[0];
    public Dictionary<int, GameStageDBModel> listStage2 => listStages[1];
    public Dictionary<int, GameStageDBModel> listStage3 => listStages[2];
    public Dictionary<int, GameStageDBModel> listStage4 => listStages[3];
    public Dictionary<int, GameStageDBModel> listStage5 => listStages[4];
    public Dictionary<int, GameStageDBModel> listStage6 => listStages[5];
    public Dictionary<int, GameStageDBModel> listStage7 => listStages[6];
    public Dictionary<int, GameStageDBModel> listStage8 => listStages[7];
    public Dictionary<int, GameStageDBModel> listStage9 => listStages[8];
    public Dictionary<int, GameStageDBModel> listStage10 => listStages[9];
    public Dictionary<int, GameStageDBModel> listStage11 => listStages[10];
    public Dictionary<int, GameStageDBModel> listStage12 => listStages[11];
    public Dictionary<int, GameStageDBModel> listStage13 => listStages[12];

    static List<LevelSaveModel> Levels => GameDataManager.GetInstance()._listLevelSave.listLevelSaveModel;

    public static GameStageManager GetInstance() => Shared<GameStageManager>.GetOrCreate(() => new());

    /// <summary>A stage that was never played gets a blank row, which is not stored until it is saved.</summary>
    public GameStageDBModel GetGameStage(int zoneID, int stageID)
    {
        var cached = StagesOf(zoneID, CachedZones);
        if (cached != null && cached.TryGetValue(stageID, out var row))
            return row;

        row = new GameStageDBModel { zoneID = zoneID, stageID = stageID };
        if (StagesOf(zoneID, PlayedZones) is { } played)
            played[stageID] = row;

        return row;
    }

    /// <summary>A stage's first save, made when it is started, leaves its zone alone; later ones advance the zone.</summary>
    public void SaveGameStage(GameStageDBModel row)
    {
        if (Stored(row.zoneID, row.stageID) is not { } stored)
        {
            MarkIf(ds.CreateItem(row), row);
            return;
        }

        row.id = stored.id;
        MarkIf(ds.Update(row), row);
        AdvanceZone(row);
    }

    public void SaveZoneDbModel(ZoneDBModel zone) => MarkIf(ds.Upsert(zone), zone);

    public void ResetDailyPlay() =>
        ds.Write(() =>
        {
            foreach (var row in PlayedStages.Where(row => row.dailyPlay != 0))
            {
                row.dailyPlay = 0;
                ds.Update(row);
            }
        });

    /// <summary>Forgets every stage played, and every recipe won on the way.</summary>
    public void ResetData()
    {
        ds.Write(() =>
        {
            ds.DeleteAll<GameStageDBModel>();
            ds.DeleteAll<CraftDBModel>();
            foreach (var zone in listZoneID.Values)
            {
                zone.treasureClaim = zone.stageID = zone.numbStage = 0;
                ds.Update(zone);
            }
        });
        Shared<GameStageManager>.Drop();
    }

    public int GetStarOnZone(int zoneID) => StagesOf(zoneID, PlayedZones)?.Values.Sum(row => row.numbStar) ?? 0;

    public int GetTotalStar() => TotalStar = ds.Rows<GameStageDBModel>().Sum(row => row.numbStar);

    public int GetTotalStar(int zoneID) =>
        ds.Rows<GameStageDBModel>().Where(row => row.zoneID == zoneID).Sum(row => row.numbStar);

    public bool CheckLevelPass(int zoneID, int stageID) => Stored(zoneID, stageID) is { numbStar: > 0 };

    /// <summary>Whether every stage of a city's three zones has that many stars.</summary>
    public bool CheckLevelPassStar(int cityID, int star)
    {
        int firstZone = cityID is > 1 and <= LastCity ? (cityID - 1) * ZonesPerCity + 1 : 1;
        return Enumerable
            .Range(firstZone, ZonesPerCity)
            .All(zone =>
                Enumerable.Range(1, LevelModel.StagesInZone).All(stage => GetGameStage(zone, stage).numbStar >= star)
            );
    }

    /// <summary>Sets the record's place in the campaign, in memory, by the furthest stage stored.</summary>
    public void CheckGameStage()
    {
        if (ds.Rows<GameStageDBModel>().MaxBy(row => (row.zoneID, row.stageID)) is not { } furthest)
            return;

        var record = PlayerState.Record;
        if (record.zoneID == furthest.zoneID)
            record.stageID = furthest.numbStar > 0 ? furthest.stageID : furthest.stageID - 1;
        else if (furthest.stageID >= LevelModel.StagesInZone && FirstLevelAfter(furthest.zoneID) is { } next)
            (record.zoneID, record.stageID) = (next.zoneID, 0);
        else
            (record.zoneID, record.stageID) = (furthest.zoneID, furthest.stageID);
    }

    /// <summary>The level after a stage, if any. When it opens a zone new to the player, the player moves there.</summary>
    public LevelSaveModel? GetNextLevel(int stageId, int zoneID)
    {
        if (Levels.Find(level => level.zoneID == zoneID && level.id == stageId + 1) is { } inSameZone)
            return inSameZone;

        var next = FirstLevelAfter(zoneID);
        var record = PlayerState.Record;
        if (next == null || record.zoneID >= next.zoneID)
            return next;

        PlayerState.Wallet.Grant(new Purse(Stamina: StaminaForNewZone), CurrencyDestination.Others, () =>
            (record.zoneID, record.stageID) = (next.zoneID, 0)
        );
        return next;
    }

    static LevelSaveModel? FirstLevelAfter(int zoneID) =>
        Levels.Where(level => level.zoneID > zoneID && level.id == 1).MinBy(level => level.zoneID);

    void GetListGameStage()
    {
        foreach (var zone in ds.Rows<ZoneDBModel>())
            listZoneID[zone.zoneID] = zone;

        foreach (var row in ds.Rows<GameStageDBModel>())
        {
            StagesOf(row.zoneID, CachedZones)?[row.stageID] = row;
            TotalStar += row.numbStar;
        }
    }

    IEnumerable<GameStageDBModel> PlayedStages => listStages.Take(PlayedZones).SelectMany(zone => zone.Values);

    Dictionary<int, GameStageDBModel>? StagesOf(int zoneID, int lastZone) =>
        zoneID >= 1 && zoneID <= lastZone ? listStages[zoneID - 1] : null;

    GameStageDBModel? Stored(int zoneID, int stageID) =>
        ds
            ._connection.Query<GameStageDBModel>(
                $"select * from {nameof(GameStageDBModel)} where zoneID = ? and stageID = ?",
                zoneID,
                stageID
            )
            .LastOrDefault();

    void AdvanceZone(GameStageDBModel stage)
    {
        if (!listZoneID.TryGetValue(stage.zoneID, out var zone))
        {
            int id = listZoneID.Values.Select(known => known.id).DefaultIfEmpty().Max() + 1;
            listZoneID[stage.zoneID] = zone = new ZoneDBModel { id = id, zoneID = stage.zoneID };
        }
        else if (stage.numbStar <= 0 || zone.stageID >= stage.stageID)
        {
            return;
        }

        zone.stageID = stage.stageID;
        SaveZoneDbModel(zone);
    }
}

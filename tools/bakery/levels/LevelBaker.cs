/*
 * Turns the campaign and special plans into one level file per stage, puts each through the
 * converter, and writes the level list last. Bake empties both output folders, then hands each
 * zone to BakeZone, which numbers its stages from 1; BakeStage builds the level, encodes it and
 * may add its summary to the list. That list is a field filled stage by stage, so it is complete
 * only after the last BakeZone. The boss tables go through the same Encode.
 */
namespace Quintar.Bakery.Levels;

/// <summary>Makes the level files, their list and the boss tables from the plans.</summary>
public class LevelBaker
{
    readonly List<EnemyModel> enemies = Sources.Read<ListEnemy>(DataFiles.Enemies).listEnemy;
    /// <summary>
    /// Bake does not clear this, so each Bake needs a new LevelBaker, or the stages would be listed
    /// twice.
    /// </summary>
    readonly ListLevelSave list = new();
    readonly Example converter = Example.ForBuiltLevels();

    public void Bake()
    {
        Sources.EmptyFolder(converter.plainFolder);
        Sources.EmptyFolder(converter.encodedFolder);
        foreach (var zone in Sources.Read<CampaignPlan>(CampaignFile).zones)
            BakeZone(zone, CampaignFile, $"zone {zone.zone} ");
        BakeZone(Sources.Read<ZonePlan>(SpecialFile), SpecialFile, "");

        Encode(DataFiles.Bosses, Sources.Read<ListBossModel>(new("data/boss-hunt/bosses.json")));
        Encode(DataFiles.BossSkills, Sources.Read<List<SkillModel>>(new("data/boss-hunt/skills.json")));
        File.WriteAllText(DataFiles.LevelList.FullPath, DataJson.Write(list, BakeryJson.Options));
    }

    public static readonly TextAsset CampaignFile = new("data/levels/campaign.json");
    public static readonly TextAsset SpecialFile = new("data/levels/special.json");

    void BakeZone(ZonePlan zone, TextAsset file, string where)
    {
        foreach (var (index, stage) in zone.stages.Index())
        {
            try
            {
                BakeStage(zone, stage, index + 1);
            }
            catch (FormatException exception)
            {
                // WaveNotation knows only the wave, so the place is added here, as in "zone 2
                // stage 3: There is no enemy ...". Exceptions of other types pass through without
                // it.
                throw new DataFileException(file, $"{where}stage {index + 1}: {exception.Message}");
            }
        }
    }

    void BakeStage(ZonePlan zone, StagePlan stage, int id)
    {
        var level = MakeLevel(zone, stage, id);

        // Counted from "_1_1", so that no stage takes the file of the tutorial or the trial.
        string fileName = $"{stage.file ?? $"Level_{zone.zone}_{id}"}.json";
        Encode(DataFiles.Level(fileName), level);
        // A stage that names its own file is still encoded but stays out of the list.
        if (stage.file == null)
            list.listLevelSaveModel.Add(Summarise(level, fileName));
    }

    LevelModel MakeLevel(ZonePlan zone, StagePlan stage, int id)
    {
        var notation = new WaveNotation(enemies);
        var level = new LevelModel
        {
            id = id,
            zoneId = zone.zone,
            LevelDescription = stage.name,
            dailyPlay = zone.dailyPlay,
            stamina = zone.stamina,
            coinsFactor = stage.coins,
            levelBloodFactor = stage.health,
            heroID = stage.hero,
            itemID = stage.gun,
            treasureKey = stage.key,
            listWaveLevel = [.. stage.waves.Select((line, index) => notation.Read(line, index + 1))],
        };
        // Only a missing stage delay falls back to the zone's; a written 0 counts as a delay.
        foreach (var wave in level.listWaveLevel)
            wave.delayTime = stage.waveDelay ?? zone.waveDelay;

        var placed = level.listWaveLevel.SelectMany(wave => wave.listEnemy).ToList();
        // Searching the enemy table rather than the placements gives each kind once, in the
        // table's order, however many of it the waves hold.
        var kinds = enemies.FindAll(enemy => placed.Exists(one => one.enemyID == enemy.charID));
        level.listEnemyGoal = kinds.ConvertAll(enemy => new EnemyGoal
        {
            enemyID = enemy.charID,
            enemyName = enemy.name,
        });
        // The enemy's own type outranks the plan's wording: "elite" or "boss" in a wave only sets
        // isBoss, which gives MiniBoss unless some placed kind is of type Boss.
        level.Type =
            kinds.Exists(enemy => enemy.enemyType == EnemyType.Boss) ? LevelType.bigBoss
            : placed.Exists(one => one.isBoss) ? LevelType.MiniBoss
            : LevelType.Normal;
        level.listBonusMaterial =
        [
            .. MaterialsAt(level.Number).Select(material => new BonusMaterial { materialId = material }),
        ];
        // The totals are taken once the waves are in place, and before Summarise copies them into
        // the list.
        level.totalBlood = level.GetTotalBlood();
        level.totalCoins = (level.GetTotalMinCoins() + level.GetTotalMaxCoins()) / 2;
        return level;
    }

    /// <summary>
    /// A material's id is its position in the drop table added to FirstMaterialID, so the entry at
    /// index 2 gives FirstMaterialID + 2 if it contains this level's number.
    /// </summary>
    static IEnumerable<int> MaterialsAt(int number) =>
        MapManager
            .GetInstance()
            .listMaterialDrop.Index()
            .Where(drop => drop.Item.Contains(number))
            .Select(drop => MapManager.FirstMaterialID + drop.Index);

    static LevelSaveModel Summarise(LevelModel level, string fileName) =>
        new()
        {
            id = level.id,
            zoneID = level.zoneId,
            levelMode = level.leveMode.ToString(),
            levelJsonPath = fileName,
            levelType = level.Type,
            totalBlood = level.totalBlood,
            totalMinCoins = level.GetTotalMinCoins(),
            totalMaxCoins = level.GetTotalMaxCoins(),
            totalEnemy = level.GetTotalEnemy(),
            totalCoins = level.totalCoins,
            materialID = level.GetListMaterialID(),
        };

    /// <summary>
    /// The plain JSON has to be on disk first, because the converter is given its path. Only the
    /// target's file name is kept, so two targets with the same name would share one plain file.
    /// </summary>
    void Encode<T>(TextAsset target, T record)
    {
        string plain = Path.Combine(converter.plainFolder, Path.GetFileName(target.Name));
        File.WriteAllText(plain, DataJson.Write(record, BakeryJson.Options));
        Example.Finish(converter.ReadString(plain));
    }
}

/*
 * Checks enemies, built levels and the boss hunt's bosses. Enemies tests each row and then
 * compares figure heights between size groups, which needs the whole list. Campaign and
 * OtherBattles choose the levels and pass each to CheckLevel, which looks up guns, heroes, boxes
 * and enemies in the shared catalogue. CheckLevel does not move the current file or entry, so its
 * callers must call LookAt first for a problem to name the right stage.
 */
namespace Quintar.Workbench.Checks.Data;

/// <summary>Enemies, bosses and the levels as the build made them.</summary>
sealed class LevelCheck : DataCheck
{
    /// <summary>
    /// Bosses share one run of ids with the other enemies: the enemy file must hold 1 to 24, of
    /// which 21 to 24 are bosses. The boss file holds the same four ids.
    /// </summary>
    const int FirstBoss = 21;
    const int LastBoss = 24;

    // The boss hunt draws its escorts from these, smallest first, so each size must look it.
    static readonly (string Size, int[] Ids)[] sizes =
    [
        ("small", [1, 2, 3, 4, 5, 16, 19]),
        ("normal", [6, 7, 8, 9, 10, 11, 20]),
        ("big", [12, 13, 14, 15, 17, 18]),
    ];

    readonly Catalogue catalogue = new();

    protected override Action[] Rules => [Enemies, Campaign, OtherBattles, BossHunt];

    void Enemies()
    {
        var enemies = Open<ListEnemy>(DataFiles.Enemies).listEnemy;
        RequireIds(enemies.Select(enemy => enemy.charID), "enemy", 1, LastBoss);
        foreach (var enemy in Each(enemies, "enemy", enemy => enemy.charID))
        {
            Require(SkeletonData.Exists(enemy.spritePath), $"there is no figure \"{enemy.spritePath}\"");
            Require(
                enemy is { blood: > 0, speed: > 0, atkRate: > 0, bulletBlock: > 0 },
                "blood, speed, atkRate and bulletBlock must be above 0"
            );
            // Compares two truths, so it fails both for a boss outside the range and for an
            // ordinary enemy inside it.
            Require(
                enemy.enemyType == EnemyType.Boss == enemy.charID is >= FirstBoss and <= LastBoss,
                $"the bosses are ids {FirstBoss} to {LastBoss}"
            );
        }

        RequireSizes(enemies);
        foreach (
            var skill in Each(Open<VadedoSkillAssetData>(DataFiles.EnemySkills).listVadedoSkillData, "skill", skill =>
                skill.skillID
            )
        )
            Require(skill.cooldown > 0, "cooldown must be above 0");
    }

    /// <summary>Each enemy of a size stands taller than every enemy of the size below.</summary>
    void RequireSizes(List<EnemyModel> enemies)
    {
        // Gives NaN when the enemy or its figure does not exist, which the comparisons below rely
        // on.
        float Height(int id) =>
            enemies.Find(enemy => enemy.charID == id) is { } enemy && SkeletonData.Exists(enemy.spritePath)
                ? SkeletonData.Get(enemy.spritePath).Size.Y
                : float.NaN;

        // Pairs small with normal and normal with big. That is enough, because a big enemy taller
        // than every normal one is then also taller than every small one.
        foreach (var (smaller, larger) in sizes.Zip(sizes.Skip(1)))
        {
            // Max passes over NaN while any real height is left, so a missing figure does not
            // spoil the limit for its group.
            float tallest = smaller.Ids.Max(Height);
            // Written as "not taller" because a comparison with NaN is false: an enemy without a
            // height is reported too, as is one of exactly the same height. Writing <= would let
            // the missing one through.
            foreach (int id in larger.Ids.Where(id => !(Height(id) > tallest)))
            {
                LookAt(DataFiles.Enemies, $"enemy {id}");
                Require(false, $"it is {larger.Size}, so its figure must stand taller than every {smaller.Size} one");
            }
        }

        LookAt(DataFiles.Enemies);
    }

    void Campaign()
    {
        var list = Open<ListLevelSave>(DataFiles.LevelList);
        // Paths of the levels accepted so far; a second stage that names the same path is refused
        // by Add.
        var files = new HashSet<string>();
        for (int zone = 1; zone <= GameConstant.zoneName.Length; zone++)
        {
            for (int stage = 1; stage <= LevelModel.StagesInZone; stage++)
            {
                LookAt(new("data/levels/campaign.json"), $"zone {zone} stage {stage}");
                var entry = list.GetLevel(zone, stage);
                // The null test must come first, as Add reads the path. A level file is checked
                // only for the first stage that names it.
                if (Require(entry != null && files.Add(entry.levelJsonPath), "it is missing, or shares its file"))
                    CheckLevel(entry!.levelJsonPath);
            }
        }

        LookAt(DataFiles.LevelList);
        // Each accepted stage adds one path, so a longer list has entries that the loops did not
        // accept.
        Require(list.listLevelSaveModel.Count <= files.Count, "it lists more stages than the zones have room for");
    }

    void OtherBattles()
    {
        foreach (string name in (string[])["Level_0_0", "Level_1_0", "MiniWave_1_0"])
        {
            LookAt(new("data/levels/special.json"), name);
            CheckLevel(name);
        }
    }

    void CheckLevel(string file)
    {
        // Loaded directly and not through Open, which would replace the stage named by the caller
        // with the level file.
        var level = DataFiles.Level(file).LoadEncoded<LevelModel>();
        Require(
            level is { dailyPlay: > 0, coinsFactor: > 0, levelBloodFactor: > 0 },
            "dailyPlay, coins and health must be above 0"
        );
        // All holds for an empty list, so the count is tested separately.
        Require(
            level.listWaveLevel.Count > 0 && level.listWaveLevel.All(wave => wave.listEnemy.Count > 0),
            "it needs waves, and none may be empty"
        );
        // Zero means that the level gives no gun; the hero and the box below follow the same rule.
        Require(
            level.itemID == 0 || catalogue.HasItem(level.itemID, ItemType.Weapon),
            $"there is no gun {level.itemID}"
        );
        Require(
            level.heroID == 0 || catalogue.Has(BonusItems.BonusItemType.MainHero, level.heroID),
            $"there is no hero {level.heroID}"
        );
        Require(
            level.treasureKey == 0 || catalogue.Has(BonusItems.BonusItemType.Treasure, level.treasureKey),
            $"there is no box {level.treasureKey}"
        );
        // Levels 2 and 10 must have all three rewards at 0.
        Require(
            level.Number is not (2 or 10) || level is { itemID: 0, heroID: 0, treasureKey: 0 },
            "the tutorial gives this level's reward, so it can have none of its own"
        );
        // Levels 3 to 8 may still give a gun or a hero; only the key is barred.
        Require(level.Number is not (>= 3 and <= 8) || level.treasureKey == 0, "a key would cover the Uzi's cell");

        // An enemy placed many times with the same values is tested once, so one mismatch gives
        // one problem. The same enemy with other values is tested again.
        foreach (
            var placed in level
                .listWaveLevel.SelectMany(wave => wave.listEnemy)
                .DistinctBy(placed => (placed.enemyID, placed.blood, placed.bloodUpgrade))
        )
        {
            var enemy = catalogue.Enemies.Find(enemy => enemy.charID == placed.enemyID);
            // For an unknown enemy the first comparison is with null and fails, so the second is
            // not evaluated.
            Require(
                placed.blood == enemy?.blood && placed.bloodUpgrade == enemy.bloodUpgrade,
                $"enemy {placed.enemyID} must exist, with the whole-number blood and the bloodUpgrade that the level was built with"
            );
        }
    }

    void BossHunt()
    {
        RequireIcons(Open<List<SkillModel>>(new("data/boss-hunt/skills.json")));

        var bosses = Open<ListBossModel>(new("data/boss-hunt/bosses.json")).listBossModel;
        RequireIds(bosses.Select(boss => boss.bossID), "boss", FirstBoss, LastBoss);
        foreach (var boss in Each(bosses, "boss", boss => boss.bossID))
        {
            // Index counts from 0, so the rows must be in order without gaps: 1, 2, 3 passes,
            // while 1, 3 fails at the second row, where 2 is due.
            Require(
                boss.listBossModel.Count > 0
                    && boss.listBossModel.Index().All(row => row.Item.bossLevel == row.Index + 1),
                "it needs rows for levels 1, 2 and so on"
            );
            // The least and the most wave health may be equal. Since the least is above 0, the
            // most is as well.
            Require(
                boss.listBossModel.All(row =>
                    row is { blood: > 0, atkRate: > 0, minWaveBlood: > 0 } && row.minWaveBlood <= row.maxWaveBlood
                ),
                "each row needs blood, atkRate and a range of wave health above 0"
            );
        }
    }
}

/*
 * Describes one stage and works out its totals and random rewards. The totals are summed from the
 * waves on each call, except GetTotalCoins, which returns a stored field. Recipe and material
 * drops go through Chance, which depends on leveMode, while raid drops use their own percentages.
 * MapManager shares one instance per file, so the draws return copies and leave the configured
 * entries alone.
 */
namespace Quintar.Game.Data.Levels;

/// <summary>One level file: its waves, limits and rewards.</summary>
public class LevelModel
{
    public const int StagesInZone = 10;
    const float SecondsAfterLastWave = 20;

    public int id;
    public int zoneId;
    public LevelType Type;
    public string LevelDescription = "";
    public float easyFactor = 1;
    public float normalFactor = 1.5f;
    public float hardFactor = 2;
    public int bonusCoin3Star;
    public int bonusCoin2Star;
    public int bonusCoin1Star;
    public int bonusGem3Star;
    public int bonusGem2Star;
    public int bonusGem1star;
    public int dailyPlay;
    public int raidTicket;
    public int stamina;
    public float raidTicketRate;
    public int minCoinRaid;
    public int maxCoinRaid;
    /// <summary>
    /// Percent chance that a raid pays coins; at 0, DrawRaidDrop returns 0.
    /// </summary>
    public int coinRaidRate;
    public int minGemRaid;
    public int maxGemRaid;
    public int gemRaidRate;
    public long totalCoins;
    public float coinsFactor;
    /// <summary>
    /// Must be set before drops are drawn, since Chance reads it; left unset, it means Easy.
    /// </summary>
    public LevelMode leveMode;
    public List<EnemyGoal> listEnemyGoal = [];
    public List<BonusMaterial> listBonusMaterial = [];
    public List<BonusRecipe> listBonusRecipe = [];
    public List<WaveModel> listWaveLevel = [];
    public int unlockAlliesID;

    // Granted on the first clear when above 0: a box's key, a gun and a hero.
    public int treasureKey;
    public int itemID;
    public int heroID;

    public long totalBlood;

    /// <summary>Above 0, the delay before every wave after the first.</summary>
    public float levelWaveDelay;
    public float levelBloodFactor = 1;

    /// <summary>The level's number in the whole campaign.</summary>
    public int Number => NumberOf(zoneId, id);

    /// <summary>A stage's number across the whole campaign: stage 1 of zone 2 is 11.</summary>
    public static int NumberOf(int zone, int stage) => (zone - 1) * StagesInZone + stage;

    /// <summary>
    /// One star gives 1 gem, two give 3 and three give 5; a count outside 1 to 3 gives 0.
    /// </summary>
    public int GetBonusGem(int stars) => stars is >= 1 and <= 3 ? 2 * stars - 1 : 0;

    /// <summary>Stars pay no coins: those come from the kills.</summary>
    public int GetBonusCoins(int stars) => 0;

    /// <summary>
    /// Returns null when the level sets no factors of its own for that enemy.
    /// </summary>
    public EnemyGoal? GetEnemyGoal(int enemyID) => listEnemyGoal.Find(goal => goal.enemyID == enemyID);

    public int GetLeveEnemyAmount() => listWaveLevel.Sum(wave => wave.listEnemy.Count);

    /// <summary>
    /// The index must be that of an existing wave, or this throws; CheckWaveHasBoss answers false
    /// instead.
    /// </summary>
    public int GetWaveEnemyAmount(int index) => listWaveLevel[index].listEnemy.Count;

    public bool CheckWaveHasBoss(int index) =>
        listWaveLevel.ElementAtOrDefault(index)?.listEnemy.Exists(enemy => enemy.isBoss) ?? false;

    /// <summary>
    /// Waves with delays of 1, 5 and 5 seconds give 11 + 20 = 31 seconds.
    /// </summary>
    public float GetAllTimeTakeToSpawn() => listWaveLevel.Sum(wave => wave.delayTime) + SecondsAfterLastWave;

    /// <summary>
    /// Also rewrites each wave's totalBlood for this level's number. The level factor is applied to
    /// the sum afterwards, so waves of 100 and 200 with a factor of 1.5 give 450, while the waves
    /// still hold 100 and 200.
    /// </summary>
    public long GetTotalBlood() => (long)(levelBloodFactor * listWaveLevel.Sum(wave => wave.GetTotalBlood(Number)));

    public long GetTotalEnemy() => GetLeveEnemyAmount();

    public long GetTotalMinCoins() => listWaveLevel.Sum(wave => wave.GetTotalMincoins());

    public long GetTotalMaxCoins() => listWaveLevel.Sum(wave => wave.GetTotalMaxcoins());

    public long GetTotalCoins() => totalCoins;

    public int GetBonuRaidCoin() => DrawRaidDrop(coinRaidRate, minCoinRaid, maxCoinRaid);

    public int GetBonusRaidGem() => DrawRaidDrop(gemRaidRate, minGemRaid, maxGemRaid);

    public List<int> GetListMaterialID() => listBonusMaterial.ConvertAll(material => material.materialId);

    /// <summary>Draws the recipe drops of one play.</summary>
    public List<BonusRecipe> GetBonusRecipe()
    {
        List<BonusRecipe> drops = [];
        foreach (var recipe in listBonusRecipe)
        {
            if (Rng.Value > Chance(recipe.recipeRate, recipe.recipeRateNormal, recipe.recipeRateHard))
                continue;

            // The count is rolled on a copy, because writing it to the listed entry would change
            // the level record that later plays share.
            var drop = new BonusRecipe();
            drop.CopyFromOther(recipe);
            drop.numbRecipe = Rng.Range(recipe.minNumbRecipe, recipe.maxNumbRecipe);
            drops.Add(drop);
        }

        return drops;
    }

    /// <summary>Draws the material drops of one play.</summary>
    public List<BonusMaterial> GetListBonusMaterial()
    {
        List<BonusMaterial> drops = [];
        foreach (var material in listBonusMaterial)
        {
            // With >=, a chance of 0 drops nothing even when the draw is exactly 0.
            if (Rng.Value >= Chance(material.materialRate, material.materialRateNormal, material.materialRateHard))
                continue;

            var drop = new BonusMaterial();
            drop.GetdataFromOther(material);
            drop.numbMaterial = Rng.Range(material.minNumbMaterial, material.maxNumbMaterial);
            // A roll of 0 is left out, so callers get no empty material drops; the recipe draw has
            // no such filter.
            if (drop.numbMaterial > 0)
                drops.Add(drop);
        }

        return drops;
    }

    /// <summary>
    /// Turns the current mode's percentage into a fraction to compare with Rng.Value: 25 becomes
    /// 0.25. Modes other than Hard and Normal use the easy rate.
    /// </summary>
    float Chance(float easy, float normal, float hard) =>
        leveMode switch
        {
            LevelMode.Hard => hard,
            LevelMode.Normal => normal,
            _ => easy,
        } / 100;

    /// <summary>
    /// The draw is scaled to percent, so with a percent of 30 a value of 0.29 pays and 0.30 does
    /// not. A miss returns 0.
    /// </summary>
    static int DrawRaidDrop(int percent, int least, int below) =>
        100 * Rng.Value < percent ? Rng.Range(least, below) : 0;
}

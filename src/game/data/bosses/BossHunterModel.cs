namespace Quintar.Game.Data.Bosses;

/// <summary>A boss of the hunt, with one stat row for each of its levels.</summary>
public class BossHunterModel
{
    public int bossID { get; set; }
    public string bossName { get; set; } = "";
    public string bossDescription { get; set; } = "";
    public List<BossModel> listBossModel = [];
    public EnemyGoal enemyGoal = new();
    public int curLevel = 1;
    public int levelRequest { get; set; }
    public List<SkillModel> skillList = [];
    public bool unlock { get; set; }

    /// <summary>Appends copies of the other's rows, and keeps its own progress and skills.</summary>
    public void CopyFromOther(BossHunterModel other)
    {
        bossID = other.bossID;
        bossName = other.bossName;
        bossDescription = other.bossDescription;
        enemyGoal.enemyZoneValue = other.enemyGoal.enemyZoneValue;
        enemyGoal.moneyZoneValue = other.enemyGoal.moneyZoneValue;
        listBossModel.AddRange(other.listBossModel.CopyEach((copy, row) => copy.CopyFromOther(row)));
    }
}

/*
 * Fills the boss panel once, when it starts, from the manager's current boss and its level row. It
 * also draws the boss's skills at random and writes them to the boss's own skillList, so what the
 * panel shows is what the boss model holds.
 */
namespace Quintar.Game.Battle.Boss;

/// <summary>The boss panel of a hunt: name, portrait, level stars and a few of the bosses' skills.</summary>
public sealed class BossInGameUI : Behaviour
{
    /// <summary>
    /// Redraws allowed per cell after a repeated skill.
    /// </summary>
    const int ExtraDraws = 3;

    public FigureView bossSkeleton = null!;
    public Label lblName = null!;
    public List<BossSkillCellUI> listSkill = [];
    public Sprite starOn = "icons/star";
    public Sprite starOff = "icons/star-empty";
    public Node? starsObj;
    public BossHunterAsset bossHunterSkeleton = new();
    public BossHunterModel? curBossHunter;

    protected override void OnStarted()
    {
        var manager = BossHunterManager.GetInstance();
        if ((curBossHunter = manager.curBossHunter) is not { } boss)
            return;

        lblName?.Text = DataTexts.Name(DataTexts.Boss, boss.bossID);
        var level = BossLevels.Row(boss, boss.curLevel);
        try
        {
            // Cleared first because the lookup on the next line throws when the boss has no
            // figure, which would otherwise leave an earlier portrait standing.
            bossSkeleton?.Show(null);
            bossSkeleton?.Show(bossHunterSkeleton.GetSkeletonWithID(boss.bossID));
        }
        catch (InvalidOperationException)
        {
            // No figure for this boss: the portrait stays empty.
        }

        BossStars.Show(starsObj, boss.curLevel, starOn, starOff);
        DrawSkills(boss, level?.numbSkill ?? 0, manager.skillList);
    }

    void DrawSkills(BossHunterModel boss, int shown, List<SkillModel> skills)
    {
        // The model outlives this panel, so skills from an earlier hunt are dropped before new
        // ones are added.
        boss.skillList.Clear();
        var drawn = new List<int>();
        for (int i = 0; i < listSkill.Count; i++)
        {
            listSkill[i].Node.SetActive(i < shown);
            if (i >= shown || skills.Count == 0)
                continue;

            int index = Rng.Range(0, skills.Count);
            // The cap keeps the loop finite when there are fewer skills than cells: with 2 skills
            // and 3 cells the third cell redraws 3 times, then accepts a repeat.
            for (int again = 0; again < ExtraDraws && drawn.Contains(index); again++)
                index = Rng.Range(0, skills.Count);
            listSkill[i].SetSkillData(skills[index]);
            boss.skillList.Add(skills[index]);
            drawn.Add(index);
        }
    }
}

/*
 * Shows a chosen boss at its chosen level and decides whether it can be fought. SetBossHunterData
 * takes a new boss, and ReloadData redraws the one already held, for instance after its level or
 * record changed. Both go through Fill, which fetches the records and writes the win and loss
 * line, and then Show, which writes the level's numbers and skills and ends in ShowPlay. Fill
 * comes first because ShowPlay reads the star that it fetched.
 */
namespace Quintar.Game.Battle.Boss;

/// <summary>The chosen boss's numbers at its chosen level, its refunds, the record against it, and the Play button.</summary>
public sealed class BossInfoUI : Behaviour
{
    public const string ComingSoon = "Coming soon...";

    public Label lblName = null!;
    public Label lblHp = null!;
    public Label lblDMG = null!;
    public Label lblArmor = null!;
    public List<BossSkillCellUI> listSkill = [];
    public Label lblWinLose = null!;
    public Label lblCoinsBonus = null!;
    public Label lblGemBonus = null!;
    public ButtonView? btnPlay;
    public Node? requestLevel;
    public Label lblRequestLevel = null!;
    public BossHunterModel? curBoss;
    public BossHunterDetailModel? _bossDetailModel;
    public BossHunterDBModel? _bossDBModel;

    public void SetBossHunterData(BossHunterModel boss)
    {
        Fill(boss);
        if (boss.curLevel >= boss.listBossModel.Count)
            boss.curLevel = Math.Max(boss.listBossModel.Count - 1, 1);
        Show(boss);
    }

    public void ReloadData()
    {
        if (curBoss == null)
            return;

        // The level is brought into 1 to 9 on the boss model itself, so others holding the same
        // boss see the corrected level too.
        curBoss.curLevel = Math.Clamp(curBoss.curLevel, 1, BossLevels.Most);
        Fill(curBoss);
        Show(curBoss);
    }

    void Fill(BossHunterModel boss)
    {
        var manager = BossHunterManager.GetInstance();
        curBoss = boss;
        _bossDetailModel = manager.GetBossDetailWithID(boss.bossID);
        _bossDBModel = manager.GetBossHunterDBModel(boss.bossID, boss.curLevel);
        lblWinLose.Text = Lang.Format("boss_win_lose", _bossDBModel.win, _bossDBModel.lose);
    }

    void Show(BossHunterModel boss)
    {
        lblName.Text = DataTexts.Name(DataTexts.Boss, boss.bossID);
        // A level without a stat row leaves the numbers and skills as they were; the name and the
        // Play button are still updated.
        if (BossLevels.Row(boss, boss.curLevel) is { } level)
        {
            lblHp.Text = ZTHelper.FormatGameMoney(level.blood);
            lblDMG.Text = ZTHelper.FormatGameMoney(level.damage);
            lblArmor.Text = ZTHelper.FormatGameMoney(level.armor);
            lblCoinsBonus.Text = ZTHelper.FormatGameMoney(level.coinRefund);
            lblGemBonus.Text = ZTHelper.FormatGameMoney(level.gemRefund);
            // The skills shown follow from the boss's id, not from a draw: with 10 skills, boss 3
            // shows indexes 3, 4 and 5, and with 4 skills it wraps to 3, 0 and 1.
            var skills = BossHunterManager.GetInstance().skillList;
            for (int i = 0; i < listSkill.Count; i++)
            {
                listSkill[i].Node.SetActive(i < level.numbSkill);
                if (skills.Count > 0)
                    listSkill[i].SetSkillData(skills[(boss.bossID + i) % skills.Count]);
            }
        }

        ShowPlay(boss);
    }

    void ShowPlay(BossHunterModel boss)
    {
        // A locked boss is reported before a stage that is too low, so only one notice shows; null
        // means neither applies.
        string? notice =
            !boss.unlock ? ComingSoon
            : PlayerManager.GetInstance().GetCurrentStageId() < boss.levelRequest
                ? Lang.Format("level_unlock", boss.levelRequest)
            : null;
        // Play needs no notice and a level up to the star: star 3 allows levels 1 to 3, while
        // level 4 disables the button without any notice. With no detail record only level 1 is
        // open.
        btnPlay?.Interactable = notice == null && (_bossDetailModel?.star ?? 1) >= boss.curLevel;
        requestLevel?.SetActive(notice != null);
        if (notice != null)
            lblRequestLevel.Text = notice;
    }
}

namespace Quintar.Game.Battle.Results;

/// <summary>What the win and the lose popup work out alike: the coins of a battle, its time, and the badges.</summary>
public static class EndRewards
{
    /// <summary>From this VIP level on, a battle's coins are half as many again.</summary>
    const int VipFromLevel = 2;
    const float VipCoinBonus = 0.5f;

    public static bool IsVip => PlayerState.Record.vipLevel >= VipFromLevel;

    /// <summary>The coins of a battle with the VIP and the gold research bonus; each step drops its fraction.</summary>
    public static int WithBonuses(int coins) => (int)ReSearchSkillManager.GetInstance().GetBonusCoins(WithVip(coins));

    /// <summary>The coins with the VIP's half again, without its fraction.</summary>
    public static int WithVip(int coins) => IsVip ? coins + (int)(coins * VipCoinBonus) : coins;

    /// <summary>Whole seconds, never rounded up.</summary>
    public static string TimeText(float seconds) => Phrases.Seconds((int)seconds);

    public static float TimePlay => GamePlayController.instance?.timePlay ?? 0;

    public static float CastleHealth => CastleIngameController.GetInstance()?.GetBloodPecent() ?? 0;

    /// <summary>The player's gold research, which raised the coins; hidden when there is none.</summary>
    public static void ShowGoldResearch(Node? panel, Label? name, Label? description, Image? picture)
    {
        if (panel == null)
            return;

        var skill = ReSearchSkillManager.GetInstance().GetSaveReSearchSkillWithType(ReSearchSkillType.Gold);
        panel.SetActive(skill != null);
        if (skill == null)
            return;

        name?.Text = Lang.Format("perk_level", DataTexts.Name(DataTexts.Research, skill.skillID), skill.curLevel);
        float percent = skill.listSkillLevel.ElementAtOrDefault(skill.curLevel - 1)?.percentUp ?? 0;
        description?.Text = Phrases.Perk(DataTexts.Description(DataTexts.Research, skill.skillID), percent);
        picture?.Sprite = skill.sprItem;
    }
}

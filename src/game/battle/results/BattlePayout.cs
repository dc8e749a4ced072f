using Quintar.Game.Online.Leaderboards;
using static Quintar.Game.Data.Rewards.BonusItems;

namespace Quintar.Game.Battle.Results;

/// <summary>
/// What a campaign battle pays, worked out from its level, the stars it earned, the stars that its stage held before
/// and the coins picked up in the fight. <see cref="BattleOutcome"/> pays it as the battle ends; the end popups show it.
/// </summary>
/// <param name="Level">The level's number in the campaign.</param>
/// <param name="ThreeStarBonus">The scrap of a stage's first three stars; 0 where they were held before.</param>
/// <param name="RaisesStars">The stage is stored with more stars than it held.</param>
/// <param name="FirstClear">What a level gives on its first clear, each with the end popup's cell that shows it.</param>
public sealed record BattlePayout(
    int Level,
    int Stars,
    int Coins,
    int Gems,
    int Scrap,
    int ThreeStarBonus,
    bool RaisesStars,
    IReadOnlyList<(int Cell, BonusItems Reward)> FirstClear
)
{
    public const int ScrapPerWin = 50;
    const float ThreeStarHealth = 90;
    const float TwoStarHealth = 60;
    const float ThreeStarScrapBase = 200;
    const float ThreeStarScrapGrowth = 1.06f;

    /// <summary>Three stars from 90 % of the wall's health, two above 60 %, else one.</summary>
    public static int StarsFor(float health) =>
        health >= ThreeStarHealth ? 3
        : health > TwoStarHealth ? 2
        : 1;

    /// <summary>The first three-star bonus of a level: it grows by 6 % a level.</summary>
    public static int ThreeStarScrap(int levelNumber) =>
        (int)(MathF.Pow(ThreeStarScrapGrowth, levelNumber - 1) * ThreeStarScrapBase);

    /// <summary>A won battle: the coins with their bonuses, gems for new stars, scrap, and the first clear's gifts.</summary>
    /// <param name="gathered">The coins picked up in the fight, before the VIP and research bonuses.</param>
    public static BattlePayout ForWin(LevelModel level, int stars, int priorStars, int gathered) =>
        new(
            level.Number,
            stars,
            EndRewards.WithBonuses(level.GetBonusCoins(stars) + gathered),
            stars > priorStars ? level.GetBonusGem(stars) : 0,
            ScrapPerWin,
            stars == 3 && priorStars < 3 ? ThreeStarScrap(level.Number) : 0,
            stars > priorStars,
            priorStars == 0 ? FirstClearOf(level) : []
        );

    /// <summary>A lost battle keeps its coins, with their bonuses, and the level's gems for no star.</summary>
    public static BattlePayout ForDefeat(LevelModel? level, int gathered) =>
        new(
            level?.Number ?? 0,
            0,
            EndRewards.WithBonuses((level?.GetBonusCoins(0) ?? 0) + gathered),
            level?.GetBonusGem(0) ?? 0,
            0,
            0,
            false,
            []
        );

    /// <summary>
    /// A win's paying step, inside the change that ends the battle (<see cref="BattleOutcome.Win"/>): the stage's new
    /// stars, the wallet, the first clear's gifts and the player's place in the campaign, counted for the leaderboard
    /// and the events.
    /// </summary>
    public void Pay(GameStageDBModel stage)
    {
        if (RaisesStars)
        {
            stage.numbStar = Stars;
            GameStageManager.GetInstance().SaveGameStage(stage);
            TopUserManager.GetInstance().CheckTopStar();
        }

        if (Stars == 3)
        {
            Prefs.SetInt(PopupWinController.PlayerHappyKey, 1);
            Prefs.Save();
        }

        var record = PlayerState.Record;
        Ledger.Grant(Purse, CurrencyDestination.Ingame);
        AdvanceCampaign(record, stage);
        // The last stage of a zone opens the next and pays its stamina, in the same change as the win.
        GameStageManager.GetInstance().GetNextLevel(stage.stageID, stage.zoneID);
        PlayerManager.GetInstance().SaveCompleteStage(Level);
        EventCounters.CountCampaignWin();
        foreach (var (_, reward) in FirstClear)
            GameItemManager.GetInstance().ClaimBonusItem(reward, false);
    }

    /// <summary>What the battle pays into the wallet.</summary>
    public Purse Purse => new(Coins, Gems, Scrap + ThreeStarBonus);

    /// <summary>The player's place moves on with the furthest stage cleared; a new zone begins at its stage 0.</summary>
    static void AdvanceCampaign(PlayerDataModel record, GameStageDBModel stage)
    {
        if (stage.stageID >= record.stageID && stage.zoneID >= record.zoneID)
            record.stageID = stage.stageID;
        if (record.zoneID >= stage.zoneID)
            return;

        record.zoneID = stage.zoneID;
        GameStageManager.GetInstance().curZonePlay = stage.zoneID;
        record.stageID = 0;
    }

    static List<(int, BonusItems)> FirstClearOf(LevelModel level)
    {
        List<(int, BonusItems)> gifts = [];
        if (level.treasureKey > 0)
            gifts.Add((0, One(BonusItemType.Treasure, level.treasureKey)));
        if (level.itemID > 0)
            gifts.Add((1, One(BonusItemType.ItemWeapon, level.itemID, "Gun")));
        if (level.heroID > 0)
            gifts.Add((2, One(BonusItemType.MainHero, level.heroID, "Main Hero")));
        return gifts;
    }

    /// <summary>One of a thing, as a reward.</summary>
    public static BonusItems One(BonusItemType type, int id, string name = "") =>
        new()
        {
            bonusItemTypes = type,
            itemID = id,
            numbItems = 1,
            itemName = name,
        };
}

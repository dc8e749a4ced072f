using Quintar.Game.Online.Leaderboards;
using Quintar.Game.Online.Rating;
using static Quintar.Game.Data.Rewards.BonusItems;

namespace Quintar.Game.Battle.Results;

// The reward step, then the button step. Each runs once: the routine runs them in turn, and a window closed early runs
// what is left of them at once.
public sealed partial class PopupWinController
{
    const int ScrapPerWin = 50;
    const float ThreeStarScrapBase = 200;
    const float ThreeStarScrapGrowth = 1.06f;
    const float RankBeat = 0.3f;

    bool rewardsPaid;
    bool buttonStepDone;

    /// <summary>The level chosen on the map, kept from the reward step to the button step.</summary>
    LevelSaveModel? curLevelSelect;

    bool IsLesson => istutorial || isTrail;

    /// <summary>The first three-star bonus of a level: it grows by 6 % a level.</summary>
    public static int ThreeStarScrap(int levelNumber) =>
        (int)(MathF.Pow(ThreeStarScrapGrowth, levelNumber - 1) * ThreeStarScrapBase);

    protected override void OnAppQuit() => Settle();

    IEnumerator<Wait> RewardSteps()
    {
        while (curPopupStatus != PopupWinStatus.showReward)
            yield return Wait.EndOfFrame;

        PayRewards();
        if (IsLesson)
            yield break;

        yield return Wait.Seconds(RankBeat);
        lblRank?.Node.SetActive(true);
        yield return Wait.Seconds(RankBeat);
        ButtonStep(leaving: false);
    }

    /// <summary>Whatever is still unpaid is paid now, as the window closes.</summary>
    void Settle()
    {
        if (curPopupStatus < PopupWinStatus.showStar)
            return;

        if (curPopupStatus == PopupWinStatus.showStar)
            curPopupStatus = PopupWinStatus.showReward;
        PayRewards();
        if (!IsLesson)
            ButtonStep(leaving: true);
    }

    void PayRewards()
    {
        if (rewardsPaid)
            return;

        rewardsPaid = true;
        rewardObj?.SetActive(true);
        iconVip?.SetActive(EndRewards.IsVip);
        if (IsLesson || currentLevel == null || gameStageDBModel == null)
        {
            // A lesson pays nothing here; its way home shows with the rewards.
            MarkSettled();
            return;
        }

        var stage = gameStageDBModel;
        coinBonus = EndRewards.WithBonuses(
            currentLevel.GetBonusCoins(numbStar) + (enemyWaveManager?.SettleMoney() ?? 0)
        );
        PayThreeStarBonus();
        int gems = 0;
        if (numbStar > stage.numbStar)
        {
            gems = currentLevel.GetBonusGem(numbStar);
            stage.numbStar = numbStar;
            Stages.SaveGameStage(stage);
            TopUserManager.GetInstance().CheckTopStar();
        }

        if (numbStar == 3)
        {
            Prefs.SetInt(PlayerHappyKey, 1);
            Prefs.Save();
        }

        ShowCell(itemCoins, coinBonus > 0, RewardLook.Coins(coinBonus));
        ShowCell(itemGems, gems > 0, RewardLook.Gems(gems));
        ShowCell(
            itemScraps,
            true,
            RewardLook.Scrap(ScrapPerWin) with
            {
                Footer = ZTHelper.FormatGameMoney(ScrapPerWin),
            }
        );
        Record.IncreaseMoney(coinBonus, CurrencyDestination.Ingame);
        Record.IncreaseDiamond(gems, CurrencyDestination.Ingame);
        Record.IncreaseScrap(ScrapPerWin, CurrencyDestination.Ingame);
        AdvanceCampaign(stage);
        PlayerManager.GetInstance().SavePlayerData();
        PlayerManager.GetInstance().SaveCompleteStage(LevelNumber);
        EventCounters.CountCampaignWin();
        EndRewards.ShowGoldResearch(reSearchSKillObj, lblSkillName, lblSkillDes, imgSkill);

        bool online = ZTHelper.checkInternetAvail();
        if (btnX2Coins?.GetBelow<ButtonView>(includeInactive: true) is { } doubleCoins)
            doubleCoins.Interactable = online;
        btnClaim1St?.Interactable = online;

        curLevelSelect = GameDataManager.GetInstance().curLevelSelect;
        GrantLessonRewards();
        GrantFirstClearItems();
    }

    void PayThreeStarBonus()
    {
        bool improved = oldStars < numbStar;
        bool bonus = improved && numbStar == 3;
        bonusObj?.SetActive(bonus);
        if (!bonus)
            return;

        int scrap = ThreeStarScrap(LevelNumber);
        lblBonus1St?.Text = ZTHelper.FormatGameMoney(scrap);
        Record.IncreaseScrap(scrap, CurrencyDestination.Ingame);
        btnX2Coins?.SetActive(false);
    }

    /// <summary>The player's place moves on with the furthest stage cleared; a new zone begins at its stage 0.</summary>
    void AdvanceCampaign(GameStageDBModel stage)
    {
        if (stage.stageID >= Record.stageID && stage.zoneID >= Record.zoneID)
            Record.stageID = stage.stageID;
        if (Record.zoneID >= stage.zoneID)
            return;

        Record.zoneID = stage.zoneID;
        Stages.curZonePlay = stage.zoneID;
        Record.stageID = 0;
    }

    void GrantFirstClearItems()
    {
        if (oldStars != 0 || currentLevel == null)
            return;

        if (currentLevel.treasureKey > 0)
            Place(0, One(BonusItemType.Treasure, currentLevel.treasureKey));
        if (currentLevel.itemID > 0)
            Place(1, One(BonusItemType.ItemWeapon, currentLevel.itemID, "Gun"));
        if (currentLevel.heroID > 0)
            Place(2, One(BonusItemType.MainHero, currentLevel.heroID, "Main Hero"));
    }

    static BonusItems One(BonusItemType type, int id, string name = "") =>
        new()
        {
            bonusItemTypes = type,
            itemID = id,
            numbItems = 1,
            itemName = name,
        };

    /// <summary>Shows a reward in special cell k and grants it.</summary>
    void Place(int cell, BonusItems reward)
    {
        if (listItemEndGame.ElementAtOrDefault(cell) is { } shown)
        {
            shown.Node.SetActive(true);
            shown.ShowItemBonus(reward);
        }

        GameItemManager.GetInstance().ClaimBonusItem(reward, false);
    }

    static void ShowCell(BonusItemUI? cell, bool shown, RewardLook look)
    {
        if (cell == null)
            return;

        cell.Node.SetActive(shown);
        cell.Show(look);
    }

    /// <summary>The footer opens, the map learns what comes next, and the upload starts.</summary>
    void ButtonStep(bool leaving)
    {
        if (buttonStepDone)
            return;

        buttonStepDone = true;
        curPopupStatus = PopupWinStatus.showButton;
        buttonObj?.SetActive(true);
        OfferHarderMode();
        if (curLevelSelect != null && currentLevel != null)
        {
            Stages.GetNextLevel(curLevelSelect.id, curLevelSelect.zoneID);
            TrackingHelper.NewStageWin(curLevelSelect.id + currentLevel.zoneId * 10 - 10);
        }

        if (!leaving)
            MainController.GetInstance().ShowAds();
        SaveGameQuintarManager.Instance.CheckData();
        MarkSettled();
    }

    void OfferHarderMode()
    {
        if (gameStageDBModel is not { } stage)
            return;

        if (stage.hardMode == 1)
            btnUnlockMode?.SetActive(false);
        else if (btnUnlockMode != null)
            lblUnlockMode?.Text =
                stage.normalMode == 1 ? Lang.Text("unlock_hard_mode")
                : stage.easyMode == 1 ? Lang.Text("unlock_normal_mode")
                : lblUnlockMode.Text;
    }

    static void MarkSettled() => GamePlayController.instance?.isWinSettled = true;
}

using Quintar.Game.Online.Cloud;
using Quintar.Game.Online.Leaderboards;
using Quintar.Game.Online.Rating;
using static Quintar.Game.Data.Rewards.BonusItems;

namespace Quintar.Game.Battle.Results;

// The reward step, then the button step. Each runs once: a campaign win is paid as the popup opens, with its grading,
// and the routine shows the rewards, then the buttons; a window closed early runs what is left of them at once.
public sealed partial class PopupWinController
{
    const float RankBeat = 0.3f;

    bool rewardsPaid;
    bool buttonStepDone;

    /// <summary>The level chosen on the map, kept from the reward step to the button step.</summary>
    LevelSaveModel? curLevelSelect;

    bool IsLesson => istutorial || isTrail;

    protected override void OnAppQuit() => Settle();

    IEnumerator<Wait> RewardSteps()
    {
        while (curPopupStatus != PopupWinStatus.showReward)
            yield return Wait.EndOfFrame;

        rewardObj?.SetActive(true);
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
        var payout = BattlePayout.ForWin(currentLevel, numbStar, oldStars, enemyWaveManager?.SettleMoney() ?? 0);
        coinBonus = payout.Coins;
        payout.Pay(stage);
        Show(payout);

        CoinsDoubling.Ready(btnX2Coins);
        btnClaim1St?.Interactable = ZTHelper.checkInternetAvail();

        curLevelSelect = GameDataManager.GetInstance().curLevelSelect;
        GrantLessonRewards();
        foreach (var (cell, reward) in payout.FirstClear)
            ShowInCell(cell, reward);
    }

    /// <summary>The cells of what the win paid; the first three stars' bonus takes the place of the doubling.</summary>
    void Show(BattlePayout payout)
    {
        bonusObj?.SetActive(payout.ThreeStarBonus > 0);
        if (payout.ThreeStarBonus > 0)
        {
            lblBonus1St?.Text = ZTHelper.FormatGameMoney(payout.ThreeStarBonus);
            btnX2Coins?.SetActive(false);
        }

        ShowCell(itemCoins, payout.Coins > 0, RewardLook.Coins(payout.Coins));
        ShowCell(itemGems, payout.Gems > 0, RewardLook.Gems(payout.Gems));
        ShowCell(
            itemScraps,
            true,
            RewardLook.Scrap(payout.Scrap) with
            {
                Footer = ZTHelper.FormatGameMoney(payout.Scrap),
            }
        );
        EndRewards.ShowGoldResearch(reSearchSKillObj, lblSkillName, lblSkillDes, imgSkill);
    }

    /// <summary>Shows a reward in special cell k and grants it.</summary>
    void Place(int cell, BonusItems reward)
    {
        ShowInCell(cell, reward);
        GameItemManager.GetInstance().ClaimBonusItem(reward, false);
    }

    void ShowInCell(int cell, BonusItems reward)
    {
        if (listItemEndGame.ElementAtOrDefault(cell) is not { } shown)
            return;

        shown.Node.SetActive(true);
        shown.ShowItemBonus(reward);
    }

    static void ShowCell(BonusItemUI? cell, bool shown, RewardLook look)
    {
        if (cell == null)
            return;

        cell.Node.SetActive(shown);
        cell.Show(look);
    }

    /// <summary>The footer opens, the win is told to the tracker, and the upload starts.</summary>
    void ButtonStep(bool leaving)
    {
        if (buttonStepDone)
            return;

        buttonStepDone = true;
        curPopupStatus = PopupWinStatus.showButton;
        buttonObj?.SetActive(true);
        OfferHarderMode();
        if (curLevelSelect != null && currentLevel != null)
            TrackingHelper.NewStageWin(currentLevel.Number);

        if (!leaving)
            AppShell.Current.ShowAds();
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

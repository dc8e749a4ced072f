using Quintar.Game.Online.Cloud;
using Quintar.Game.Online.Leaderboards;
using Quintar.Game.Online.Rating;
using static Quintar.Game.Data.Rewards.BonusItems;

namespace Quintar.Game.Battle.Results;

// The reward step, then the button step. Each runs once: a campaign win was paid before the popup opened, and the routine
// shows the rewards, then the buttons; a window closed early runs what is left of them at once.
public sealed partial class PopupWinController
{
    const float RankBeat = 0.3f;

    bool rewardsShown;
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
        ShowRewards();
        if (IsLesson)
            yield break;

        yield return Wait.Seconds(RankBeat);
        lblRank?.Node.SetActive(true);
        yield return Wait.Seconds(RankBeat);
        ButtonStep(leaving: false);
    }

    /// <summary>Whatever is still to be done is done now, as the window closes: the upload of the win above all.</summary>
    void Settle()
    {
        if (curPopupStatus < PopupWinStatus.showStar)
            return;

        if (curPopupStatus == PopupWinStatus.showStar)
            curPopupStatus = PopupWinStatus.showReward;
        ShowRewards();
        if (!IsLesson)
            ButtonStep(leaving: true);
    }

    void ShowRewards()
    {
        if (rewardsShown)
            return;

        rewardsShown = true;
        rewardObj?.SetActive(true);
        iconVip?.SetActive(EndRewards.IsVip);
        if (IsLesson || outcome is not { Payout: { } payout })
        {
            // A lesson pays nothing here, but the first one has given its gems as it ended, and shows them; its way
            // home shows with the rewards.
            ShowCell(itemGems, istutorial, RewardLook.Gems(BattleOutcome.TutorialDiamonds));
            MarkSettled();
            return;
        }

        coinBonus = payout.Coins;
        Show(payout);
        CoinsDoubling.Ready(btnX2Coins);
        btnClaim1St?.Interactable = ZTHelper.checkInternetAvail();

        curLevelSelect = outcome.End.Selected;
        ShowLesson(outcome.Lesson);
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

using System.Globalization;

namespace Quintar.Game.Quests;

// What the cell's button does: pay the step, or take the player where it can be done.
public sealed partial class QuestCell
{
    const int NavigationFromStep = 7;

    public void ClaimReward()
    {
        // A step already paid (a finished quest shows its last one) pays nothing more.
        if (_currentQuest == null || Store.CheckQuestClaimState(IsDaily, _quest.id, _currentQuest.Id))
            return;

        GameItemManager.GetInstance().ClaimQuestReward(IsDaily, _currentQuest, _quest.id, OnClaimed);
    }

    public void NavigateTo()
    {
        if (PlayerState.Record.Tutorial > NavigationFromStep && _currentQuest != null)
            Go(_currentQuest);
        QuestPanel.Instance?.Hide();
    }

    void OnClaimed()
    {
        var panel = QuestPanel.Instance;
        panel?.RemoveNotification(1, IsDaily ? 1 : 0, IsDaily ? 0 : 1);
        Services.Analytics.Log(
            IsDaily ? "finish_daily_quest" : "finish_progress_quest",
            ("quest_id", _quest.id.ToString(CultureInfo.InvariantCulture))
        );
        panel?.UpdateData();
        // The next step may be claimable at once: the badges count the cells as they now stand.
        panel?.UpdateNotifications(updateFromData: true);
    }

    static void Go(QuestTypeModel step)
    {
        var home = HomeScreen.Current;
        switch (step.questType)
        {
            case QuestType.Kill or QuestType.CompleteStage:
                home?.ShowFightTab();
                break;
            case QuestType.Using or QuestType.Chest or QuestType.Shop:
                home?.ShowShopTab();
                break;
            case QuestType.Developement or QuestType.Evovle when step.TargetID is 0 or 1:
                home?.ShowHeroesTab();
                break;
            case QuestType.Upgrade when step.TargetID is >= 0 and <= 4:
                home?.ShowHeroesTab();
                break;
            case QuestType.LuckySpin:
                AppShell.Current.ShowPopupLuckySpin();
                break;
            case QuestType.Developement
            or QuestType.Evovle
            or QuestType.Upgrade
            or QuestType.Gather
            or QuestType.CompleteAllDaily:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(step), step.questType, null);
        }
    }
}

/*
 * Checks that the quest panel's badges keep step with the quests that can be claimed. The panel
 * makes its cells over several frames, so OpenPanel waits before a test reads the cell lists.
 * Saving upgrade progress in the Store moves the counts with no call on the panel, while claims
 * written straight to the Store are followed by UpdateData. The total badge is the story count
 * plus the daily count.
 */
using Quintar.Tests.Support;

namespace Quintar.Tests.Game.Quests;

public sealed class QuestPanelTests : SaveTest
{
    QuestPanel OpenPanel()
    {
        Stage.Persistent.Add(QuestPanelLayout.Build(new QuestPanel()));
        Game.Wait(0.2f);
        return QuestPanel.Instance!;
    }

    [Fact]
    public void ProgressRaisesEachQuestsCountOnceUntilItIsClaimed()
    {
        var panel = OpenPanel();
        // A new save may have claimable quests already, so the checks go by the difference.
        var (story, daily) = (panel._progressNotifi, panel._dailyNotifi);

        Store.SaveCurrentUpgradeQuest(QuestModel.UpgradeQuestTarget.Heroes, 3);
        Assert.Equal((story + 1, daily + 1), (panel._progressNotifi, panel._dailyNotifi));
        // Saving the same 3 again must not count a quest that is already counted.
        Store.SaveCurrentUpgradeQuest(QuestModel.UpgradeQuestTarget.Heroes, 3);
        Assert.Equal((story + 1, daily + 1), (panel._progressNotifi, panel._dailyNotifi));

        var drill = panel._dailyQuestCells.Single(cell => cell._quest.name == "Drill Practice");
        drill.ClaimReward();
        Assert.Equal((daily, story + daily + 1), (panel._dailyNotifi, panel._currentNotification));
        Assert.True(drill.CheckIsDone());
    }

    [Fact]
    public void TheLastDailyQuestOpensWhenEveryOtherIsFinished()
    {
        var panel = OpenPanel();
        var last = panel._dailyQuestCells.Single(cell => cell.IsTheLastDailyQuest());
        Assert.False(last.CheckClaimable(updateData: true));

        // The last quest waits for the others, so their steps are marked as claimed in the Store
        // without being played.
        foreach (var cell in panel._dailyQuestCells.Where(cell => cell != last))
        foreach (var step in cell._quest.listQuestType)
            Store.AddDailyQuestClaimList(cell._quest.id, step.Id);
        panel.UpdateData();

        Assert.True(last.CheckClaimable(updateData: true));
    }

    [Fact]
    public void EachBadgeCountsTheQuestsThatCanBeClaimedNow()
    {
        var panel = OpenPanel();
        int Claimable(List<QuestCell> cells) => cells.Count(cell => cell.CheckClaimable(updateData: true));
        string Badges() =>
            $"story {panel._progressNotifi}, daily {panel._dailyNotifi}, all {panel._currentNotification}";
        // A fresh recount, which also updates the cells. As text, a mismatch shows all three
        // numbers at once.
        string Truth()
        {
            int story = Claimable(panel._progressionQuestCells),
                daily = Claimable(panel._dailyQuestCells);
            return $"story {story}, daily {daily}, all {story + daily}";
        }

        Assert.Equal(Truth(), Badges());
        // 500 can reach several steps of one quest, so a claim may leave that quest claimable and
        // its badge unchanged.
        Store.SaveCurrentUpgradeQuest(QuestModel.UpgradeQuestTarget.Heroes, 500);
        Assert.Equal(Truth(), Badges());
        var upgrades = panel._progressionQuestCells.First(cell => cell._canClaim);
        upgrades.ClaimReward();
        Game.Wait(0.2f);
        Assert.Equal(Truth(), Badges());
        Assert.Equal(panel._progressNotifi.ToString(), panel._lblProgressQuestNotification!.Text);
    }

    [Fact]
    public void AListOpenedBeforeItsCellsAreAllMadeShowsEveryQuestAndCountsThem()
    {
        Stage.Persistent.Add(QuestPanelLayout.Build(new QuestPanel()));
        Game.Step(2);
        var panel = QuestPanel.Instance!;
        var data = GameDataManager.GetInstance();
        int quests = data.GetListQuestModel().listQuestModel.Count + data.GetListDailyQuestModel().listQuestModel.Count;
        // Proves that the panel was caught midway: with no cells or all of them made, Show would
        // have no unfinished list to deal with.
        Assert.InRange(panel._progressionQuestCells.Count + panel._dailyQuestCells.Count, 1, quests - 1);

        panel.Show();
        Game.Wait(0.5f);
        Assert.Equal(quests, panel._progressionQuestCells.Count + panel._dailyQuestCells.Count);
        // The nodes are counted as well as the lists, so a cell made twice when Show meets the
        // unfinished work would be noticed.
        Assert.Equal(quests, panel.Node.GetAllBelow<QuestCell>(includeInactive: true).Count());
        int claimable = panel
            ._progressionQuestCells.Concat(panel._dailyQuestCells)
            .Count(cell => cell.CheckClaimable(updateData: true));
        Assert.Equal(claimable, panel._currentNotification);
    }
}

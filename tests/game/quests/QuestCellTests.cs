/*
 * Checks what a quest cell shows and pays as its quest moves from step to step. Step makes one
 * step with a coin reward, and Cell wraps steps in a quest of id 1 and runs Init on a new cell.
 * Progress and claims lie in the Store, and the cell works out its text, dots and claim state from
 * them. Progress is therefore saved before the cell is made, or UpdateData is called afterwards.
 */
using Quintar.Game.Quests.Cells;
using Quintar.Tests.Support;
using static Quintar.Game.Quests.Cells.QuestProgressionDot;

namespace Quintar.Tests.Game.Quests;

public sealed class QuestCellTests : SaveTest
{
    static QuestTypeModel Step(int id, QuestType type, int need, int target = 0, int coins = 100) =>
        new()
        {
            Id = id,
            questType = type,
            RequestValue1 = need,
            TargetID = target,
            RewardItems =
            [
                new QuestBonusItem { numb = coins, items = Reward(BonusItems.BonusItemType.Coins, 0, coins) },
            ],
        };

    static QuestCell Cell(params QuestTypeModel[] steps)
    {
        var cell = QuestPanelLayout.Cell.Create(Stage.Persistent);
        cell.Init(
            new QuestModel
            {
                id = 1,
                name = "Test",
                listQuestType = [.. steps],
            }
        );
        return cell;
    }

    [Fact]
    public void AnEvolutionStepSaysWhatIsEvolvedAndHowFar()
    {
        var cell = Cell(Step(1, QuestType.Evovle, 3, target: 0));
        Assert.Equal("Evolve Heroes: <color=orange>0/3</color>", cell._txtContent!.Text);
    }

    /// <summary>A story quest counts for life, so its count runs past its target: it reads as the target, claimable.</summary>
    [Fact]
    public void ACountPastItsTargetReadsAsTheTarget()
    {
        Store.SaveCurrentUpgradeQuest(QuestModel.UpgradeQuestTarget.Heroes, 5);
        var cell = Cell(Step(1, QuestType.Upgrade, 1));
        Assert.Contains("<color=orange>1/1</color>", cell._txtContent!.Text);
        Assert.True(cell._canClaim);
    }

    [Fact]
    public void TheDotsShowDoneStepsTheOneUnderWayAndNoMore()
    {
        Store.SaveCurrentUpgradeQuest(QuestModel.UpgradeQuestTarget.Heroes, 9);
        // The first argument is the quest's id, the 1 that Cell gives it, and the second is the
        // step's.
        Store.AddQuestClaimList(1, 1);
        Store.AddQuestClaimList(1, 2);
        var cell = Cell(
            Step(1, QuestType.Upgrade, 1),
            Step(2, QuestType.Upgrade, 3),
            Step(3, QuestType.Upgrade, 12),
            Step(4, QuestType.Upgrade, 20)
        );
        var dots = cell._progressionGroup._dots;
        Assert.Equal(3, cell.GetCurrentChildQuest()!.Id);
        // The third step is under way at 9 of 12, so 0.75. The fourth stays at 0, though 9 of 20
        // would be 0.45.
        Assert.Equal([1, 1, 0.75f, 0], dots.Take(4).Select(dot => dot._imgFill.Fill));
        // The spare dots beyond the quest's four steps must be hidden.
        Assert.All(dots.Skip(4), dot => Assert.False(dot.Node.ActiveSelf));
        Assert.False(cell._canClaim);
    }

    [Fact]
    public void AStepPaysOnceAndAFinishedQuestSaysDone()
    {
        // The kills are saved under id 3 while the step's target is 0, so a target of 0 doesn't
        // tie the step to one enemy.
        Store.SaveKillQuestData(new Dictionary<int, int> { [3] = 25 });
        var cell = Cell(Step(1, QuestType.Kill, 20, coins: 500));
        int coins = Wallet.money;
        Assert.True(cell._canClaim);

        cell.ClaimReward();
        // Updating between the two claims gives the step a chance to come up claimable a second
        // time, which it must not.
        cell.UpdateData();
        cell.ClaimReward();
        Reopen();

        Assert.Equal(coins + 500, Wallet.money);
        Assert.True(cell.CheckIsDone());
        Assert.Equal("Done", cell._txtClaimButton.Text);
        Assert.False(cell._btnClaim.Interactable);
    }

    [Fact]
    public void AStoryStepCanPayARecipe()
    {
        var quest = GameDataManager
            .GetInstance()
            .GetListQuestModel()
            .listQuestModel.First(q => q.name == "Treasure Hunter");
        var cell = QuestPanelLayout.Cell.Create(Stage.Persistent);
        cell.Init(quest);
        Store.SaveCurrentChestQuest(targetId: 0, times: 1);
        // Init ran before the chest was saved, so the cell has to read its progress again before
        // the claim.
        cell.UpdateData();

        cell.ClaimReward();

        Assert.Equal(1, PlayerState.Model.GetCraftDBModel(201)?.craftNumb);
    }

    /// <summary>
    /// Target 23 has a name to show; for 5 the number itself stands in.
    /// </summary>
    [Theory]
    [InlineData(23, "Azuhan")]
    [InlineData(5, "5")]
    public void AKillStepNamesItsTarget(int target, string name)
    {
        var cell = Cell(Step(1, QuestType.Kill, 1, target));
        Assert.EndsWith($"<color=orange>{name}</color>", cell._txtContent!.Text);
    }
}

/*
 * Works out, for one quest step, whether it can be claimed, how far it has come as a fraction, and
 * the sentence that describes it. Progress picks the counter in Store that suits the quest type.
 * The counting cases pass its value through Counted, which sets _canClaim and _currentProgression;
 * the stage and complete-all-daily cases decide the claim themselves. Progress therefore has to
 * run before those fields are read for a new step.
 */
using static Quintar.Game.Data.Quests.QuestModel;
using static Quintar.Game.Quests.QuestWords;

namespace Quintar.Game.Quests;

// How far the step on show has come, and the sentence that says so.
public sealed partial class QuestCell
{
    const int SpinCoinsPerZone = 10000;

    static PlayerManager Store => PlayerManager.GetInstance();

    /// <summary>Sets whether the step can be claimed and its progress, and returns its text.</summary>
    string Progress(QuestTypeModel step)
    {
        var type = _quest.SequenceType;
        int target = step.TargetID;
        switch (step.questType)
        {
            case QuestType.Kill:
                int killed = Store.GetCurrentKillQuest(type, target);
                // Target 0 stands for kills of no particular enemy, as KillWords then leaves the
                // name out. Only that count, under a Complete sequence, is copied to the saved
                // stats.
                if (type == QuestSequenceType.Complete && target == 0)
                    KeepLifetimeKills(killed);
                int kills = Counted(killed, step);
                int killsWanted = step.RequestValue1;
                // The counts are captured as locals, but KillWords and Fill run anew each time the
                // lambda does, so the words and number format follow the language in use then.
                return Lang.Made(() => Fill(KillWords(target), Orange, kills, killsWanted, EndColor));
            // A step that wants several runs needs both the stage reached and enough runs: with 5
            // wanted, 3 runs give 0.6 and no claim. This guarded case must stay above the plain
            // one, which matches any CompleteStage step.
            case QuestType.CompleteStage when step.RequestValue1 > 1:
                int times = Store.GetCurrentCompleteStage(target, true);
                _canClaim = Store.GetCurrentStageId() >= target && times >= step.RequestValue1;
                _currentProgression = (float)times / step.RequestValue1;
                return Lang.Format(
                    "quest_des_complete_stage_times",
                    Orange,
                    target,
                    EndColor,
                    ZTHelper.UpTo(times, step.RequestValue1),
                    step.RequestValue1
                );
            case QuestType.CompleteStage:
                int stage = Store.GetCurrentStageId();
                _canClaim = stage >= target;
                // A target of 0 counts as complete and avoids dividing by zero. The fraction is
                // not capped here: stage 15 against target 10 gives 1.5.
                _currentProgression = target == 0 ? 1 : (float)stage / target;
                return Lang.Format("quest_des_complete_stage", Orange, target, EndColor);
            case QuestType.Gather:
                int owned = Counted(Store.GetCurrentGatherQuest((GatherQuestTarget)target), step);
                return Lang.Format("quest_des_gather", Orange, owned, step.RequestValue1, EndColor, Gathered(target));
            case QuestType.Using:
                int spent = Counted(Store.GetCurrentUsingQuest(type, (UsingQuestTarget)target), step);
                return Lang.Format("quest_des_using", Orange, spent, step.RequestValue1, EndColor, Spent(target));
            case QuestType.Developement:
                int ranked = Counted(
                    Store.GetCurrentDevelopmentQuest((DevEvolveQuestTarget)target, step.RequestValue2),
                    step
                );
                return Lang.Format(
                    "quest_des_development",
                    Orange,
                    ranked,
                    step.RequestValue1,
                    EndColor,
                    Raised(target),
                    step.RequestValue2
                );
            case QuestType.Upgrade:
                int upgrades = Counted(Store.GetCurrentUpgradeQuest(type, (UpgradeQuestTarget)target), step);
                return Lang.Format(
                    "quest_des_upgrade",
                    Orange,
                    Upgraded(target) + " ",
                    upgrades,
                    step.RequestValue1,
                    EndColor
                );
            case QuestType.Evovle:
                // Evolutions have a sentence of their own: the ranked one takes its arguments in another order.
                int evolved = Counted(Store.GetCurrentEvovleQuest(type, (DevEvolveQuestTarget)target), step);
                return Lang.Format("quest_des_evolve", Orange, Raised(target), evolved, step.RequestValue1, EndColor);
            case QuestType.Chest:
                int opened = Counted(Store.GetCurrentChestQuest(type, target), step);
                return Lang.Format("quest_des_chest", Orange, opened, step.RequestValue1, EndColor, _quest.description);
            case QuestType.Shop:
                // RequestValue2 is read as the shop action here, whereas Developement passes it to
                // the count as a number and prints it. Any action but Buy is worded as selling.
                var action = (ShopQuestAction)step.RequestValue2;
                int deals = Counted(Store.GetCurrentShopQuest(type, (ShopQuestTarget)target, action), step);
                string verb = Lang.Text(action != ShopQuestAction.Buy ? "sell" : "buy");
                return target != 0
                    ? Lang.Format(
                        "quest_des_shop_for",
                        verb,
                        Orange,
                        deals,
                        step.RequestValue1,
                        EndColor,
                        ShopCurrency(target)
                    )
                    : Lang.Format("quest_des_shop", verb, Orange, deals, step.RequestValue1, EndColor);
            case QuestType.CompleteAllDaily:
                // The quest panel decides this one from the daily quests; without a panel instance
                // the step can't be claimed.
                _canClaim = QuestPanel.Instance?.CheckAllDailyIsCompleted() ?? false;
                return Lang.Text("quest_des_complete_quest");
            case QuestType.LuckySpin:
                // Coin rewards depend on the player's zone, so they are written into the step
                // itself each time it is worked out: zone 3 gives 3 * 10000 = 30000. Rewards of
                // other types keep their number.
                foreach (
                    var reward in step.RewardItems.Where(r => r.items.bonusItemTypes == BonusItems.BonusItemType.Coins)
                )
                    reward.numb = PlayerState.Record.zoneID * SpinCoinsPerZone;
                int spins = Counted(Store.GetCurrentLuckySpinQuest(type, target), step);
                return Lang.Format(
                    "quest_des_lucky_spin",
                    Orange,
                    spins,
                    step.RequestValue1,
                    EndColor,
                    _quest.description
                );
            default:
                throw new ArgumentOutOfRangeException(nameof(step), step.questType, null);
        }
    }

    /// <summary>Sets whether the step can be claimed and its progress, and returns the count to show beside its target.</summary>
    int Counted(int value, QuestTypeModel step)
    {
        // The claim and the fraction use the raw value, so 12 against a wanted 10 can be claimed
        // and gives 1.2. A wanted value of 0 counts as complete, which avoids dividing by zero.
        _canClaim = value >= step.RequestValue1;
        _currentProgression = step.RequestValue1 == 0 ? 1 : (float)value / step.RequestValue1;
        return ZTHelper.UpTo(value, step.RequestValue1);
    }

    /// <summary>A quest's words with its counts in, each count written as the player's language writes numbers.</summary>
    static string Fill(string format, params object?[] values) =>
        string.Format(format, [.. values.Select(value => value is int count ? ZTHelper.FormatNumber(count) : value)]);

    /// <summary>
    /// The result is still a format string, whose placeholders Fill replaces with the counts. An
    /// enemy of 0 or less leaves the name out.
    /// </summary>
    static string KillWords(int enemy) =>
        enemy > 0 ? $"{Lang.Text("quest_des_kill")} {Orange}{Enemy(enemy)}{EndColor}" : Lang.Text("quest_des_kill");

    /// <summary>
    /// This runs whenever such a kill step is worked out, so an unchanged count returns early and
    /// the stats are saved only when it differs.
    /// </summary>
    static void KeepLifetimeKills(int kills)
    {
        var stats = Store.gameStatsDBModel;
        if (stats.enemyKill == kills)
            return;

        stats.enemyKill = kills;
        Store.SaveGameStats();
    }
}

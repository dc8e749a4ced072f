/*
 * Checks quests, daily events and event prizes. Story and Daily each test the kind of their quests
 * and the steps allowed there, and both pass every quest to Steps for the rules they share. Daily
 * also reads the story quests, because ids must not overlap between the two. Events covers the
 * events and then the prizes.
 */
namespace Quintar.Workbench.Checks.Data;

/// <summary>The quests ask only for what a player's actions count, and the day's events can always be drawn.</summary>
sealed class QuestCheck : DataCheck
{
    const int LeastStory = 15;
    const int LeastDaily = 8;
    const int WeekendEvents = 5;
    const int LeastRandomCoins = 1000;
    const int MostBoxes = 2;

    /// <summary>Nothing counts evolutions yet, so no quest may wait on one.</summary>
    static readonly QuestType[] Uncounted = [QuestType.Evovle];

    protected override Action[] Rules => [Story, Daily, Events];

    void Story()
    {
        var quests = Open<ListQuestModel>(DataFiles.StoryQuests).listQuestModel;
        Require(quests.Count >= LeastStory, $"it needs at least {LeastStory} story quests");
        foreach (var quest in Each(quests, "quest", quest => quest.id))
        {
            Require(quest.SequenceType == QuestSequenceType.Complete, "a story quest must be of the Complete kind");
            Require(quest.listQuestType.Count >= 2, "a story quest needs several steps");
            // Steps reports under the current entry, so it must be called while Each stands on
            // this quest.
            Steps(quest);
            Require(
                quest.listQuestType.All(step => step.questType != QuestType.CompleteAllDaily),
                "only a daily quest may ask for all the others"
            );
        }
    }

    void Daily()
    {
        var quests = Open<ListQuestModel>(DataFiles.DailyQuests).listQuestModel;
        var story = Open<ListQuestModel>(DataFiles.StoryQuests).listQuestModel;
        // Opening the story quests made them the current file; without this the next problems
        // would name the wrong one.
        LookAt(DataFiles.DailyQuests);
        Require(quests.Count >= LeastDaily, $"it needs at least {LeastDaily} daily quests");
        Require(
            !quests.Select(quest => quest.id).Intersect(story.Select(quest => quest.id)).Any(),
            "a daily quest shares its id with a story quest"
        );
        // Looks at the last step of the last quest. The count is tested first because the index
        // from the end throws on an empty list.
        Require(
            quests.Count > 0 && quests[^1].listQuestType.LastOrDefault()?.questType == QuestType.CompleteAllDaily,
            "the last daily quest must ask for all the others"
        );
        // Remembered so that the loop can exempt this quest from the ban on CompleteAllDaily; the
        // others may not use it.
        var last = quests.LastOrDefault();
        foreach (var quest in Each(quests, "quest", quest => quest.id))
        {
            Require(quest.SequenceType == QuestSequenceType.Daily, "a daily quest must be of the Daily kind");
            Steps(quest);
            Require(
                quest.listQuestType.All(step => step.questType != QuestType.CompleteStage),
                "a daily quest cannot ask for a stage, which is counted only once in a life"
            );
            Require(
                quest == last || quest.listQuestType.All(step => step.questType != QuestType.CompleteAllDaily),
                "only the last daily quest may ask for all the others"
            );
        }
    }

    /// <summary>
    /// Rules for the steps of story and daily quests alike.
    /// </summary>
    void Steps(QuestModel quest)
    {
        var steps = quest.listQuestType;
        Require(steps.Count > 0, "it needs a step");
        // Step ids must differ within one quest; two quests may use the same ones.
        Require(steps.Select(step => step.Id).Distinct().Count() == steps.Count, "its step ids repeat");
        foreach (var step in steps)
        {
            Require(!Uncounted.Contains(step.questType), $"nothing counts a {step.questType} step");
            // Only Shop steps are held to this: their RequestValue2 names the action, and it must
            // be Buy.
            Require(
                step.questType != QuestType.Shop || step.RequestValue2 == (int)QuestModel.ShopQuestAction.Buy,
                "nothing counts what is sold"
            );
            Require(step.RequestValue1 > 0, "each step needs an amount above 0");
            Require(step.RewardItems.Count > 0, "each step needs a reward");
        }
    }

    void Events()
    {
        var events = Open<ListDailyEventModel>(DataFiles.DailyEvents).listDailyEventModel;
        LookAt(DataFiles.DailyEvents);
        Require(events.Count >= WeekendEvents, $"a weekend draws {WeekendEvents} events");
        foreach (var daily in Each(events, "event", daily => daily.id))
        {
            // One such goal is enough to fail the event, even beside goals that are counted.
            Require(
                daily.listEventType.All(goal => goal.eventType != DailyEventType.HardLevelPass),
                "nothing counts hard levels"
            );
            Require(
                daily.listEventType.Select(goal => goal.id).Distinct().Count() == daily.listEventType.Count,
                "its goal ids repeat"
            );
        }

        var prizes = Open<ListPrizeDetailModel>(DataFiles.EventPrizes).listPrizeModel;
        foreach (var prize in Each(prizes, "prize", prize => prize.id))
        {
            // A coin prize with a fixValue of 0 uses its range instead. The range must not be
            // empty: 1000 to 1001 passes, 1000 to 1000 fails. With a fixValue set, the range is
            // not tested.
            if (prize.prizeType == EventPrizeType.coins && prize.fixValue == 0)
                Require(
                    prize.minValue >= LeastRandomCoins && prize.maxValue > prize.minValue,
                    $"random coins start at {LeastRandomCoins} and need a range"
                );
            // For a prize that lists normal items, fixValue is the number of boxes, so only 1 or 2
            // passes.
            if (prize.listItemsNormal.Count > 0)
                Require(prize.fixValue is > 0 and <= MostBoxes, $"it gives 1 to {MostBoxes} boxes");
        }
    }
}

using Quintar.Game.Quests.Tutorials;
using Quintar.Workbench.Driving;
using Quintar.Workbench.Saves;

namespace Quintar.Workbench.Showcase.Tutorials;

/// <summary>The lessons in battle: the first battle's opening and lessons, and the battle item lesson on stage 3.</summary>
sealed class BattleLessonsShowcase : IShowcase
{
    const string ToOpening = "save new\nuntil TutorialScene\nuntil Intro/Next\ngone CoverScene\nwait 1.6\n";
    const string ToTapLesson =
        ToOpening
        + "tap Intro/Next\ntap Intro/Next\ngone Intro/Next\ntap Intro/TapToContinue\nuntil TapLesson/LessonHand\nwait 1.5\n";
    const string ToSkillLesson = ToTapLesson + "tap TapLesson/TapToContinue\nuntil SkillLesson/LessonSkill\nwait 1\n";

    public IEnumerable<Entry> Entries =>
        [
            Entry.Played("tutorials/opening", ToOpening),
            Entry.Played("tutorials/opening-road", ToOpening + "tap Intro/Next\nwait 0.5"),
            Entry.Played("tutorials/opening-tap", ToOpening + "tap Intro/Next\ntap Intro/Next\nwait 0.8"),
            Entry.Played("tutorials/tap-lesson", ToTapLesson),
            Entry.Played("tutorials/skill-lesson", ToSkillLesson),
            Entry.Played("tutorials/skip", ToSkillLesson + "until Skip\nwait 0.5"),
            new("tutorials/item-lesson", ItemLesson),
        ];

    /// <summary>A player just past the first lessons plays stage 3, until the lesson types its first word.</summary>
    public static void ItemLesson(Driver game)
    {
        OnStageThree(game);
        game.Until(() => Sight.Shows("ItemLesson"), "the item lesson", patience: 120);
        game.Until(() => Sight.Shows("ItemLesson/LessonItems"), "the medkit");
        game.Wait(0.6f);
    }

    /// <summary>As a new player reaches stage 3: hero 1, the first two stages won, the two items of stage 2.</summary>
    public static void OnStageThree(Driver game)
    {
        game.Prepare("start");
        Arm();
        var data = GameDataManager.GetInstance();
        data.curLevelSelect = data._listLevelSave.listLevelSaveModel.Find(entry => entry is { zoneID: 1, id: 3 });
        data.levelSelect = MapManager.GetInstance().GetLevel(data.curLevelSelect);
        Stage.Load(BattleScenes.GamePlay);
        game.Step();
    }

    /// <summary>At the step of the lesson, with the two items that stage 2 gives.</summary>
    public static void Arm()
    {
        PlayerState.Record.Tutorial = TutorialSteps.BattleItems;
        var skills = SkillManager.GetInstance();
        foreach (int item in (int[])[InGameSkillManager.Heal, InGameSkillManager.Nuclear])
        {
            var stock = skills.GetSkillItemDBModel(item);
            stock.numb = 1;
            skills.UpdateSkillItemDBModel(stock);
        }
    }
}

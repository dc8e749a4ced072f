/*
 * Fights a stage with a chosen step and star count and checks whether a weakened castle opens the
 * item lesson. The save, the step and the stage row are set before the battle scene loads, the
 * waves are switched off, and the blows then come from the test itself. The case that teaches goes
 * on to check that the wall takes no further damage.
 */
using Quintar.Tests.Support;
using Quintar.Workbench.Driving;
using Quintar.Workbench.Saves;
using static Quintar.Tests.Game.Battle.BattleFixture;

namespace Quintar.Tests.Game.Quests.Tutorials;

public sealed class ItemLessonTests : GameTest
{
    /// <summary>Stage, the step, the stage's stars; whether a blow below 70 % opens the lesson.</summary>
    public static TheoryData<int, int, int, bool> Battles =>
        new()
        {
            { 3, 2, 0, true },
            { 3, 2, 1, false },
            { 3, 3, 0, false },
            { 4, 2, 0, false },
        };

    /// <summary>
    /// The three cases that teach nothing each differ from the first in one value: stars, step or
    /// stage.
    /// </summary>
    [Theory, MemberData(nameof(Battles))]
    public void OnlyTheFirstTryOfStageThreeAtItsStepTeachesTheItemsAndThenTheWallTakesNoBlows(
        int stage,
        int step,
        int stars,
        bool teaches
    )
    {
        Game.Prepare("start");
        PlayerState.Record.Tutorial = step;
        var row = GameStageManager.GetInstance().GetGameStage(1, stage);
        row.numbStar = stars;
        GameStageManager.GetInstance().SaveGameStage(row);
        var data = GameDataManager.GetInstance();
        data.curLevelSelect = data._listLevelSave.listLevelSaveModel.Find(entry =>
            entry is { zoneID: 1 } && entry.id == stage
        );
        data.levelSelect = MapManager.GetInstance().GetLevel(data.curLevelSelect);
        Stage.Load(BattleScenes.GamePlay);
        Game.Until(() => CastleIngameController.GetInstance() is { isFinishLoad: true }, "the heroes to stand");
        Castle.enemyWaveManager?.SetActive(false);

        // The castle looks before each blow: the one after it fell below 70 % opens the lesson.
        for (int blow = 0; blow < 3 && !Sight.Shows("ItemLesson"); blow++)
        {
            // Blows of 20 % leave 80 % and then 60 %, so the third finds the wall below 70 % and
            // opens the lesson.
            Castle.EnemyAttack(Castle.blood * 0.2f, 0, null);
            Game.Step(2);
        }

        Assert.Equal(teaches, Sight.Shows("ItemLesson"));
        if (!teaches)
            return;

        float wall = Castle.curBlood;
        Castle.EnemyAttack(Castle.blood * 0.4f, 0, null);
        Assert.Equal(wall, Castle.curBlood);
    }
}

using Quintar.Tests.Support;
using Quintar.Workbench.Driving;
using Quintar.Workbench.Saves;

namespace Quintar.Tests.Game.Battle;

/// <summary>A battle's play is its own: the frame its scene came in on, and how, change nothing of it.</summary>
public sealed class BattleClockTests : GameTest
{
    const int Zone = 10;
    const int Stage = 8;
    const int PlayedFrames = 40 * 60;

    [Fact]
    public void ABattlePlaysAlikeWhateverFrameItsSceneCameInOnAndWhetherItWasWokenApart()
    {
        string atOnce = Play(Game, framesBefore: 0, wokenApart: false);
        foreach (var (framesBefore, wokenApart) in new[] { (1, false), (0, true), (5, true) })
        {
            using var other = new Driver();
            other.Prepare();
            Assert.Equal(atOnce, Play(other, framesBefore, wokenApart));
        }
    }

    /// <returns>What the battle stands at after a while: the wall, the field and the next draw of chance.</returns>
    static string Play(Driver game, int framesBefore, bool wokenApart)
    {
        game.Prepare("late");
        var data = GameDataManager.GetInstance();
        data.curLevelSelect = data._listLevelSave.listLevelSaveModel.Find(entry =>
            entry.zoneID == Zone && entry.id == Stage
        );
        data.levelSelect = MapManager.GetInstance().GetLevel(data.curLevelSelect!);
        game.Step(framesBefore);
        var load = Quintar.Engine.Scenes.Stage.Load(BattleScenes.GamePlay, wokenApart: wokenApart);
        game.Until(() => load.IsDone, "the battle");
        game.Step(PlayedFrames);
        var waves = EnemyWaveManager.Instance!;
        return $"{CastleIngameController.GetInstance()!.curBlood} {waves.listEnemy.Count} {Rng.Value}";
    }
}

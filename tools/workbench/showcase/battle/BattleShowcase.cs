/*
 * Brings a battle to a state worth seeing, either by letting a set time pass or by waiting for a
 * condition. Campaign fights go through BattleOpening.Open, which prepares the save, picks the
 * level and loads the scene. Lessons load their own scene straight from the new save, and the
 * utilities entry puts a sample on the stage without a battle.
 */
using Quintar.Workbench.Driving;
using Quintar.Workbench.Saves;

namespace Quintar.Workbench.Showcase.Battle;

/// <summary>A campaign battle at its start, in the thick of it, and won or lost.</summary>
sealed class BattleShowcase : IShowcase
{
    public IEnumerable<Entry> Entries =>
        [
            new("battle/start", game => Fight(game, seconds: 6.2f, zone: 3, stage: 5)),
            new("battle/thick", game => Fight(game, seconds: 20, zone: 3, stage: 2)),
            new("battle/tutorial", game => Lesson(game, BattleScenes.Tutorial, seconds: 8)),
            new("battle/trial", game => Lesson(game, BattleScenes.Trial, seconds: 8)),
            new("battle/boss", game => Fight(game, "late", seconds: 40, zone: 10, stage: 10)),
            new("battle/won", game => ToTheEnd(game, "middle", zone: 1, stage: 4, GameStatus.Win)),
            new("battle/lost", game => ToTheEnd(game, "start", zone: 1, stage: 10, GameStatus.GameOver)),
            new("battle/paused", Paused),
            new("battle/level-bar", LevelBar),
            new("battle/utilities", Utilities),
        ];

    static void Paused(Driver game)
    {
        Fight(game, seconds: 6, zone: 3, stage: 5);
        Script.Play(game, "tap Pause\nuntil PopupPause\nwait 0.5");
    }

    /// <summary>The level bar beside a battle that has reached its boss wave.</summary>
    static void LevelBar(Driver game)
    {
        BattleOpening.Open(game, "middle", zone: 1, stage: 10);
        var bar = Stage
            .Add(Screen(15, WaveProgressBarLayout.Build().At(Anchor.Left, 230, -40)))
            .GetBelow<WaveProgressBar>()!;
        // The level is not there as soon as the scene opens, and both the bar's set-up and the
        // search for the boss wave come after this wait.
        game.Until(() => EnemyWaveManager.Instance?.currentLevel != null, "the level");
        bar.SetUp();
        var level = EnemyWaveManager.Instance!.currentLevel!;
        // Gives -1 when no wave holds a boss, which the Math.Max below turns into the first wave.
        // With a boss only in the tenth wave it gives 9.
        int boss = level.listWaveLevel.FindIndex(wave => wave.listEnemy.Exists(enemy => enemy.isBoss));
        game.Wait(8);
        bar.UpdateProgress(0, isNewWave: true, waveIndex: Math.Max(boss, 0));
        game.Wait(1);
    }

    static void Utilities(Driver game)
    {
        game.Prepare();
        Stage.Add(UtilitiesSample.Build());
        // Gives the sample a frame on the stage before PickTile looks for its particle sheet.
        game.Step();
        UtilitiesSample.PickTile(3);
        game.Wait(1.2f);
    }

    /// <summary>Plays on, at the speed that the game allows, until the battle is over.</summary>
    static void ToTheEnd(Driver game, string save, int zone, int stage, GameStatus end)
    {
        BattleOpening.Open(game, save, zone, stage);
        // Only the expected status ends the wait. A battle that ends the other way does not meet
        // it, and the wait goes on until its patience is used up.
        game.Until(() => GamePlayController.instance?.gameStatus == end, $"the battle to end in {end}", patience: 400);
        game.Wait(1);
    }

    /// <summary>
    /// Fights on the middle save unless a save is named.
    /// </summary>
    static void Fight(Driver game, float seconds, int zone, int stage) => Fight(game, "middle", seconds, zone, stage);

    static void Fight(Driver game, string save, float seconds, int zone, int stage)
    {
        BattleOpening.Open(game, save, zone, stage);
        game.Wait(seconds);
    }

    /// <summary>A battle on a lent hero, as a new player meets it.</summary>
    static void Lesson(Driver game, string scene, float seconds)
    {
        game.Prepare("new");
        Stage.Load(scene);
        game.Wait(seconds);
    }
}

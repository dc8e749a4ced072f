using Quintar.Workbench.Driving;
using Quintar.Workbench.Showcase.Battle;

namespace Quintar.Tests.Game.Battle;

/// <summary>A campaign battle opened as a player opens one, with its heroes standing.</summary>
static class BattleFixture
{
    public static GamePlayController Controller => GamePlayController.instance!;
    public static CastleIngameController Castle => CastleIngameController.GetInstance()!;
    public static EnemyWaveManager Waves => EnemyWaveManager.Instance!;

    /// <param name="withWaves">Without them the field stays empty, for a castle's own rules.</param>
    public static void Open(
        Driver game,
        string save = "middle",
        int zone = 1,
        int stage = 4,
        bool withWaves = true,
        Action<LevelModel>? shape = null
    )
    {
        BattleOpening.Open(game, save, zone, stage, shape);
        if (!withWaves)
            Castle.enemyWaveManager = null;
        game.Until(() => Castle.isFinishLoad, "the heroes to stand");
    }

    public static void PlayTo(Driver game, GameStatus end, float patience = 300) =>
        game.Until(() => Controller.gameStatus == end, $"the battle to end in {end}", patience);
}

using Quintar.Game.Battle.Results;
using Quintar.Workbench.Driving;
using Quintar.Workbench.Saves;
using Quintar.Workbench.Showcase.Battle;

namespace Quintar.Workbench.Showcase.Results;

/// <summary>The end of a battle: won with three stars and with one, a first clear that gives a gun, lost, and a lesson won.</summary>
sealed class ResultsShowcase : IShowcase
{
    public IEnumerable<Entry> Entries =>
        [
            new("results/won-3-stars", game => Won(game, "middle", zone: 1, stage: 4)),
            new("results/won-1-star", game => Won(game, "middle", zone: 1, stage: 4, wallLeft: 0.45f)),
            new("results/first-clear", game => Won(game, "start", zone: 1, stage: 4)),
            new("results/lost", Lost),
            new("results/tutorial-win", TutorialWin),
        ];

    /// <param name="wallLeft">The wall's health as the last enemy falls, to grade the battle lower.</param>
    static void Won(Driver game, string save, int zone, int stage, float? wallLeft = null)
    {
        BattleOpening.Open(game, save, zone, stage);
        if (wallLeft is { } left)
            ResultSteps.WoundAtTheEnd(game, left);

        game.Until(() => GamePlayController.instance is { isWinSettled: true }, "the win to be paid", patience: 400);
        game.Wait(1.5f);
    }

    static void Lost(Driver game)
    {
        BattleOpening.Open(game, "start", zone: 1, stage: 10);
        game.Until(() => Stage.Scene.GetBelow<PopupLoseController>() != null, "the defeat", patience: 400);
        game.Wait(1.5f);
    }

    static void TutorialWin(Driver game)
    {
        game.Prepare("new");
        Stage.Load(BattleScenes.Tutorial);
        Tutorials.FirstBattleSteps.PlayTheLessons(game);
        game.Until(() => GamePlayController.instance is { isWinSettled: true }, "the lesson to be won", patience: 400);
        game.Wait(1.5f);
    }
}

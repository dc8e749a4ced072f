using Quintar.Workbench.Driving;
using Quintar.Workbench.Saves;

namespace Quintar.Workbench.Showcase.Battle;

/// <summary>A campaign battle at its start, in the thick of it, and won or lost.</summary>
sealed class BattleShowcase : IShowcase
{
    public IEnumerable<Entry> Entries =>
        [
            new("battle/start", game => Fight(game, seconds: 4)),
            new("battle/thick", game => Fight(game, seconds: 20)),
            new("battle/tutorial", game => Tutorial(game, seconds: 8)),
        ];

    static void Fight(Driver game, float seconds)
    {
        BattleOpening.Open(game, "middle", zone: 3, stage: 5);
        game.Wait(seconds);
    }

    static void Tutorial(Driver game, float seconds)
    {
        game.Prepare("new");
        Stage.Load(BattleScenes.Tutorial);
        game.Wait(seconds);
    }
}

using Quintar.Game.Quests.Tutorials.Finish;
using Quintar.Workbench.Driving;
using Quintar.Workbench.Showcase.Battle;

namespace Quintar.Workbench.Showcase.Tutorials;

/// <summary>The two small screens that close lessons: the finish popup over home, and the first ally's notice in battle.</summary>
sealed class FinishShowcase : IShowcase
{
    const string ToHome = "save start\nuntil Splash/Start\nwait 5\ntap Splash/Start\nuntil WorldMap\nwait 1.5\n";

    public IEnumerable<Entry> Entries =>
        [new("tutorials/finish-popup", FinishPopup), new("tutorials/first-ally", FirstAlly)];

    /// <summary>As the castle lesson ends it: over the home screen.</summary>
    static void FinishPopup(Driver game)
    {
        Script.Play(game, ToHome);
        MainController.GetInstance().ShowPopupFinishTutorial();
        game.Wait(0.8f);
    }

    /// <summary>Over a battle, a moment after it starts.</summary>
    static void FirstAlly(Driver game)
    {
        BattleOpening.Open(game, "middle", zone: 1, stage: 4);
        game.Wait(2);
        Stage.Add(Screen(17, UnlockFirstAlliesLayout.Build()));
        game.Wait(1.2f);
    }
}

using Quintar.Game.Quests.Tutorials;
using Quintar.Workbench.Driving;

namespace Quintar.Workbench.Showcase.Tutorials;

/// <summary>The overlay that every lesson is made of, over the real home screen: it dims all but one tab and types.</summary>
sealed class LessonOverlayShowcase : IShowcase
{
    const string ToHome = "save start\nuntil Splash/Start\nwait 5\ntap Splash/Start\nuntil WorldMap\nwait 1.5\n";

    public IEnumerable<Entry> Entries => [new("tutorials/spotlight", Spotlight)];

    static void Spotlight(Driver game)
    {
        Script.Play(game, ToHome);
        var lesson = Stage.Add(LessonOverlayLayout.Build(200, out var chat, out var spotlight));
        var tab = Sight.FindAll("TabBar/Craft").First();
        chat.SlideIn(() => chat.Type(Lang.Text("lesson_upgrade_weapon"), then: () => spotlight.Point(tab)));
        game.Wait(3.5f);
        lesson.SetActive(true);
    }
}

using Quintar.Tests.Support;
using Quintar.Workbench.Driving;

namespace Quintar.Tests.Game.Economy.Gifts;

/// <summary>A real save with the shell and its popups.</summary>
public abstract class GiftTest : SaveTest
{
    protected GiftTest()
    {
        MainControllerLayout.Template.Create(Stage.Persistent);
        Game.Step();
    }

    /// <summary>Puts a screen on the stage and lets it start.</summary>
    protected T Shown<T>(Node screen)
        where T : Behaviour
    {
        Stage.Add(Screen(0, screen));
        screen.SetActive(true);
        Game.Step(2);
        return screen.Need<T>();
    }

    /// <summary>Plays a video through to its end, and a moment more for the delayed payment.</summary>
    protected void WatchVideo()
    {
        Game.Until(() => Sight.Shows("VideoCard"), "the video");
        Game.Until(() => !Sight.Shows("VideoCard"), "the end of the video");
        Game.Wait(1.5f);
    }
}

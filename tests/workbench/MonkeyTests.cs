/*
 * Plays the game at random through the monkey, once over prepared saves where it must find
 * nothing, and once on a screen built to have no way out, where it must stop with a
 * DriveException.
 */
using Quintar.Workbench;
using Quintar.Workbench.Driving;
using Quintar.Workbench.Monkey;
using Quintar.Workbench.Saves;

namespace Quintar.Tests.Workbench;

public sealed class MonkeyTests
{
    /// <summary>A short run of ./dev monkey: a new, a middle and a late save, played at random without a fault.</summary>
    [Fact]
    public void RandomPlayOverThreeSavesFindsNoFaultNoTrapAndNoNegativeCount()
    {
        // 2400 steps in rounds of 800 make three rounds, one for each save. The fixed seed keeps
        // the random choices the same from run to run.
        var outcome = MonkeyVerb.Run(new CommandLine("--steps", "2400", "--round", "800", "--seed", "3"));
        Assert.True(outcome.Succeeded, "The monkey found a fault; its report is above.");
    }

    [Fact]
    public void AScreenThatNeitherTheBackKeyNorAnyButtonLeavesIsATrap()
    {
        using var game = new Driver();
        game.Prepare("start");
        game.Launch();
        game.Until("Splash/Start");
        // The trap fills the stage with a backdrop and a title and offers no button. It goes up
        // only once the start screen is there, hence the name Splash/Trap in the message.
        Stage.Keep(
            Screen(1000, Stack(Backdrop(), Title("Trapped").At(Anchor.Center)).Pinned(Anchor.Fill).Named("Trap"))
        );
        game.Step();

        var monkey = new Monkey(game, seed: 1) { Restarts = false };
        var trapped = Assert.Throws<DriveException>(() => monkey.Play(steps: 1000));
        Assert.Contains("No way out of Splash/Trap", trapped.Message);
    }
}

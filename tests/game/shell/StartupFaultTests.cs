/*
 * Spoils a file, lets the game read it and waits for what the player sees. A broken data file,
 * written to a copy of the assets, holds the title with its start button off; a broken save is
 * moved aside and the game goes on to an alert.
 */
using Quintar.Tests.Support;
using Quintar.Workbench.Saves;

namespace Quintar.Tests.Game.Shell;

/// <summary>What the title does when the game's own files or the player's save are not as they should be.</summary>
public sealed class StartupFaultTests : GameTest
{
    [Fact]
    public void ABrokenDataFileStopsTheTitleAndNamesTheFile()
    {
        using var assets = new AssetsCopy();
        new SaveBuilder().PastTheTutorial().Save();
        assets.Write("data/heroes.json", "{ not json");

        Stage.Load("Splash");
        Game.Until(() => Stage.Find<SplashController>()?.stoppedBy != null, "the broken file", patience: 10);
        // Gives the title three more seconds in which it could move on, so the scene name below
        // proves that it stays.
        Game.Wait(3);

        var splash = Stage.Find<SplashController>()!;
        Assert.False(splash._btnStart.Interactable);
        Assert.Contains("assets/data/heroes.json", splash._txtLoading!.Text);
        Assert.Equal("Splash", Stage.SceneName);
    }

    [Fact]
    public void ADamagedSaveIsSetAsideAndThePlayerIsTold()
    {
        new SaveBuilder().PastTheTutorial().Save();
        // The save is spoiled between closing and launching, so the new launch is what reads it.
        Game.Close();
        File.WriteAllText(SaveFolder.PathOf("GameData/user.dat"), "noise, not a save");
        Game.Launch();

        Game.Until(() => MainController.instance?.popupAlert.OrNull() is { IsActive: true }, "the alert", patience: 10);
        Play("expect user.dat was damaged");
        Assert.Empty(SaveFolder.Notices);
        Assert.Single(Directory.GetFiles(SaveFolder.PathOf("GameData"), "user.dat.damaged*"));
    }
}

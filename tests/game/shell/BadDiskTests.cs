/*
 * Makes the disk refuse the game's files in several ways and checks what the player is told and
 * what stays saved. A directory put where a file has to go makes a write fail, a page limit fills
 * the database, and a second process takes the folder's lock. Some tests read the save folder's
 * notices directly; others play the title with a script and look for the alert. When the save
 * itself cannot be opened, the title stops and keeps the exception as its reason.
 */
using System.Diagnostics;
using Quintar.Tests.Support;
using Quintar.Workbench.Driving;
using Quintar.Workbench.Saves;

namespace Quintar.Tests.Game.Shell;

/// <summary>A disk that refuses the player's files: one clear word for each, and nothing that was saved is lost.</summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class BadDiskTests : GameTest
{
    static string SettingsFile => SaveFolder.PathOf(Prefs.FileName);

    [Fact]
    public void AFileThatKeepsFailingIsToldOnceUntilItIsSavedAgain()
    {
        SaveSetting(1);
        byte[] saved = File.ReadAllBytes(SettingsFile);
        // The settings are written under this name first, so a directory here makes the write fail
        // before the saved file is touched.
        Directory.CreateDirectory($"{SettingsFile}.tmp");
        Assert.False(SaveSetting(2));
        Assert.Equal(SaveTrouble.NotSaved, SaveFolder.TakeNotice()?.Trouble);

        // TakeNotice has removed the first notice, so an empty list means the second failure added
        // none.
        Assert.False(SaveSetting(3));
        Assert.Empty(SaveFolder.Notices);
        Assert.Equal(saved, File.ReadAllBytes(SettingsFile));

        Directory.Delete($"{SettingsFile}.tmp");
        // A save that succeeds ends the silence: the next failure is told again.
        Assert.True(SaveSetting(4));
        Directory.CreateDirectory($"{SettingsFile}.tmp");
        Assert.False(SaveSetting(5));
        Assert.Single(SaveFolder.Notices);
    }

    [Fact]
    public void AWriteThatFailsAfterItsFirstStepLeavesTheOldFileAndNothingBesideIt()
    {
        string cards = SaveFolder.PathOf(VediraDeriRuriVizuruz.USER_DATA_PATH);
        Directory.CreateDirectory(cards);

        // The new file is written whole beside the old one, and then cannot take its place.
        VediraDeriRuriVizuruz.instance.AddHeroCard(2, heroID: 1);

        Assert.Equal(SaveTrouble.NotSaved, SaveFolder.TakeNotice()?.Trouble);
        Assert.False(Path.Exists($"{cards}.tmp"));
        // The directory must survive as well: cleaning up may remove the temporary file, but not
        // what stands at the final name.
        Assert.True(Directory.Exists(cards));
    }

    /// <summary>The stamina tick saves the settings every second: the player is told once, and plays on.</summary>
    [Fact]
    public void OnAFullDiskTheTitleIsPassedAfterOneAlertAndTheGameGoesOn()
    {
        new SaveBuilder().PastTheTutorial().Save();
        Directory.CreateDirectory($"{SettingsFile}.tmp");
        Directory.CreateDirectory(SaveFolder.PathOf($"{VediraDeriRuriVizuruz.USER_DATA_PATH}.tmp"));
        Game.Launch();
        Play("until Alert\nexpect prefs.json could not be saved\ntap Alert/CloseAlert\nwait 3\ngone Alert");
        VediraDeriRuriVizuruz.instance.AddHeroCard(5, heroID: 1);
        VediraDeriRuriVizuruz.instance.AddHeroCard(1, heroID: 1);
        Play("until Alert\nexpect user.dat could not be saved\ntap Alert/CloseAlert");
        Play("wait 5\ngone Alert\ntap Splash/Start\nuntil WorldMap\nwait 3\ngone Alert");
        // Both additions count in memory, 5 + 1, although neither reached the disk.
        Assert.Equal(6, VediraDeriRuriVizuruz.instance.GetHeroCard(1));
    }

    /// <summary>
    /// A screen tells its success as it pays; when the disk then refuses the change, the game goes back to the title at
    /// once rather than wait for the player to close a success that was never kept.
    /// </summary>
    [Fact]
    public void ARefusedChangeTakesThePlayerToTheTitleOverTheAlertOfItsSuccess()
    {
        new SaveBuilder().PastTheTutorial().Save();
        Game.Launch();
        Play("until Splash/Start\nwait 5\ntap Splash/Start\nuntil WorldMap");
        long coins = PlayerState.Record.money;
        var connection = PlayerManager.GetInstance().ds._connection;
        // SQLite does not set this limit below the pages already in use, so 1 freezes the database
        // at its present size and the long name below cannot fit.
        connection.ExecuteScalar<int>("pragma max_page_count = 1");
        Ledger.Grant(new Purse(Coins: 500), CurrencyDestination.Shop, () =>
            PlayerState.Record.name = new string('x', 100_000)
        );
        // Shown before the game steps, so the success is already up when the refusal is handled.
        AppShell.Current.ShowAlert("", "Evolution succeeded!");
        Game.Step();
        // Lifted again so that the game can write after it returns to the title.
        connection.ExecuteScalar<int>("pragma max_page_count = 1000000");

        Play("until Splash\nuntil Alert\nexpect would not take your last change");
        Assert.DoesNotContain("Evolution succeeded!", Sight.Texts());
        Play("wait 2\ntap Alert/CloseAlert\nwait 5\ntap Splash/Start\nuntil WorldMap");
        // The coins were granted together with the name, so neither is kept and the balance is
        // what it was before.
        Assert.Equal(coins, PlayerState.Record.money);
    }

    [Fact]
    public void AFolderInPlaceOfTheDatabaseStopsTheTitleWithItsReason()
    {
        new SaveBuilder().PastTheTutorial().Save();
        // The game has to let go of the database before its files are moved.
        Game.Close();
        string database = SaveFolder.PathOf(PlayerManager.DB_NAME);
        string kept = Directory.CreateDirectory(SaveFolder.PathOf("kept")).FullName;
        MoveDatabase(Game.Folder, kept);
        Directory.CreateDirectory(database);

        Game.Launch();
        string told = TitleStoppedWith<SaveFolderException>();
        Assert.Contains($"Your save {database} cannot be opened", told);

        Game.Close();
        Directory.Delete(database);
        MoveDatabase(kept, Game.Folder);
        Game.Launch();
        Play("until Splash/Start\nwait 5\ntap Splash/Start\nuntil WorldMap");
    }

    /// <summary>The database with what SQLite keeps beside it.</summary>
    static void MoveDatabase(string from, string to)
    {
        // The trailing * takes in SQLite's side files, such as -wal and -journal, which may hold
        // changes the database still needs.
        foreach (string file in Directory.GetFiles(from, $"{PlayerManager.DB_NAME}*"))
            File.Move(file, Path.Combine(to, Path.GetFileName(file)));
    }

    [Fact]
    public void AFolderInPlaceOfTheDatabaseOnTheFirstRunStopsTheTitle()
    {
        Directory.CreateDirectory(SaveFolder.PathOf(PlayerManager.DB_NAME));
        Game.Launch();
        Assert.Contains("cannot be opened", TitleStoppedWith<SaveFolderException>());
    }

    [Fact]
    public void AReadOnlyFolderThatWasUsedBeforeIsToldAsSuchAndKeepsItsSave()
    {
        new SaveBuilder().PastTheTutorial().Save();
        // One full start first, so that the folder counts as used and the snapshot is taken after
        // its files exist.
        Game.Launch();
        Play("until Splash/Start\nwait 2");
        Game.Close();
        var before = SavedFiles();

        using (new ReadOnlyFolder(Game.Folder))
        {
            Game.Launch();
            string told = TitleStoppedWith<SaveFolderException>();
            Assert.Contains($"The save folder {Game.Folder} cannot be written", told);
            // Closed while the folder is still read-only, so that closing cannot change the save
            // either.
            Game.Close();
        }

        var after = SavedFiles();
        Assert.Equal(before.Keys.Order(), after.Keys.Order());
        Assert.All(before, file => Assert.True(file.Value == after[file.Key], $"{file.Key} is as it was"));
    }

    [Fact]
    public void AFolderLockedByAnotherCopyIsToldAsSuch()
    {
        // The test's own game lets go of the folder so that flock can take the lock.
        Game.Close();
        using var other = Process.Start("flock", [Path.Combine(Game.Folder, ".lock"), "sleep", "60"]);
        try
        {
            // Gives the other process time to take the lock, which it then holds while sleep runs.
            Thread.Sleep(500);
            var refused = Assert.Throws<SaveFolderException>(Game.Launch);
            Assert.Equal(FolderTrouble.InUse, refused.Trouble);
        }
        finally
        {
            other.Kill();
        }
    }

    static bool SaveSetting(int count)
    {
        Prefs.SetInt("count", count);
        return Prefs.Save();
    }

    string TitleStoppedWith<T>()
    {
        Game.Until(() => Stage.Find<SplashController>()?.stoppedBy != null, "the title to stop", patience: 10);
        // Waits on after the stop, so that a start button enabled late would be caught below.
        Game.Wait(2);
        var splash = Stage.Find<SplashController>()!;
        Assert.IsType<T>(splash.stoppedBy);
        Assert.False(splash._btnStart.Interactable);
        return splash._txtLoading!.Text;
    }

    /// <summary>All but the logs, which only grow.</summary>
    Dictionary<string, string> SavedFiles() =>
        Directory
            .GetFiles(Game.Folder, "*", SearchOption.AllDirectories)
            .Where(file => !file.EndsWith("log.txt") && !file.EndsWith(".lock") && !file.EndsWith(".jsonl"))
            .ToDictionary(file => file, file => Convert.ToHexString(File.ReadAllBytes(file)));
}

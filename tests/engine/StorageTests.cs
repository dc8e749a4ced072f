/*
 * Checks that settings and files survive restarts, damage and refused writes. Closing and
 * preparing the game stands for a restart, and failures are provoked with real files and folders
 * in the save folder. The player's notice and the bytes on disk are then compared.
 */
using Quintar.Tests.Support;

namespace Quintar.Tests.Engine;

public sealed class StorageTests : GameTest
{
    [Fact]
    public void SettingsComeBackAfterARestart()
    {
        Prefs.SetFloat("volume", 0.25f);
        Prefs.Add("count", int.MaxValue);
        // The count is already at its maximum, and adding more must leave it there rather than
        // wrap to a negative number.
        Prefs.Add("count");
        Game.Prepare();
        Assert.Equal(
            (0.25f, int.MaxValue, 7),
            (Prefs.GetFloat("volume"), Prefs.GetInt("count"), Prefs.GetInt("absent", 7))
        );
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"count\": \"1")]
    public void ADamagedStoreIsSetAsideAndThePlayerIsTold(string damage)
    {
        string file = SaveFolder.PathOf(Prefs.FileName);
        // The game is closed first, so that the damage is written while no running game holds the
        // store.
        Game.Close();
        File.WriteAllText(file, damage);
        Game.Prepare();
        Prefs.SetInt("count", 2);
        Prefs.Save();
        // The damaged text must still be there after a new store has been saved.
        Assert.Equal(damage, File.ReadAllText($"{file}.damaged"));
        Assert.Contains(Prefs.FileName, SaveFolder.TakeNotice()?.Text);
    }

    [Fact]
    public void AFailedWriteIsReportedAndLeavesTheOldStoreWhole()
    {
        Prefs.SetInt("count", 1);
        Prefs.Save();
        // A folder at the path of the temporary file makes the write fail before the store itself
        // is touched.
        Directory.CreateDirectory(SaveFolder.PathOf($"{Prefs.FileName}.tmp"));
        Prefs.SetInt("count", 2);
        Assert.False(Prefs.Save());
        Assert.Contains("could not be saved", SaveFolder.TakeNotice()?.Text);
        Game.Prepare();
        Assert.Equal(1, Prefs.GetInt("count"));
    }

    [Fact]
    public void FilesWrittenAsideLandInOrderAndAreReadAsHandedOverMeanwhile()
    {
        string file = SaveFolder.PathOf("aside.txt");
        List<bool> landed = [];
        for (byte round = 1; round <= 20; round++)
            FilesAside.Write(file, [round], landed.Add);
        // Either the writes have landed and nothing is owed, or the newest content is; an older
        // round must not show.
        Assert.True(FilesAside.Owed(file) is null or [20]);

        FilesAside.Settle();
        Assert.Null(FilesAside.Owed(file));
        Assert.Equal([20], File.ReadAllBytes(file));
        // The files are on disk, but their callbacks wait for the next frame.
        Assert.Empty(landed);
        Game.Step();
        Assert.Equal(Enumerable.Repeat(true, 20), landed);
    }

    [Fact]
    public void AWriteAsideThatTheDiskRefusesIsToldAndLeavesTheOldFile()
    {
        string file = SaveFolder.PathOf("aside.txt");
        File.WriteAllBytes(file, [1]);
        Directory.CreateDirectory(AtomicFile.StagedPath(file));
        bool? landed = null;
        FilesAside.Write(file, [2], ok => landed = ok);
        Game.Step();
        Assert.False(landed);
        Assert.Equal([1], File.ReadAllBytes(file));
        Assert.Contains("could not be saved", SaveFolder.TakeNotice()?.Text);
        Assert.Null(FilesAside.Owed(file));
    }

    [Fact, System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void AFolderAndAFileThatOthersCouldReadAreTakenBackAtTheNextStartAndWrite()
    {
        // The owner may do everything, group and others may read and enter.
        const UnixFileMode open = (UnixFileMode)0b111_101_101;
        string file = SaveFolder.PathOf(Prefs.FileName);
        Game.Close();
        File.SetUnixFileMode(SaveFolder.Root, open);
        File.WriteAllText($"{file}.tmp", "left by a crash");
        // A leftover temporary file keeps its wide mode when merely written over, so the save must
        // not pass that mode on to the store.
        File.SetUnixFileMode($"{file}.tmp", open);
        Game.Prepare();
        Prefs.SetInt("count", 3);
        Prefs.Save();
        Assert.Equal(
            (OwnerOnly.ForFolders, OwnerOnly.ForFiles),
            (File.GetUnixFileMode(SaveFolder.Root), File.GetUnixFileMode(file))
        );
    }
}

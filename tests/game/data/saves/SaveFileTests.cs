using Quintar.Tests.Support;

namespace Quintar.Tests.Game.Data.Saves;

public class SaveFileTests : SaveTest
{
    [Fact]
    public void AWriteThatFailsIsReportedAndLeavesTheOldFileWhole()
    {
        SaveFiles.AddHeroCard(4, heroID: 1);
        string path = SaveFolder.PathOf(VediraDeriRuriVizuruz.USER_DATA_PATH);
        byte[] saved = File.ReadAllBytes(path);

        // Where the new file would be written first, there is no room for it.
        Directory.CreateDirectory($"{path}.tmp");
        SaveFiles.AddHeroCard(3, heroID: 1);
        Assert.Contains("user.dat could not be saved", SaveFolder.TakeNotice()?.Text);
        Assert.Equal(saved, File.ReadAllBytes(path));
        Assert.Equal(7, SaveFiles.GetHeroCard(1));

        Directory.Delete($"{path}.tmp");
        Reopen();
        Assert.Equal(4, SaveFiles.GetHeroCard(1));
    }

    [Fact]
    public void AFirstStartWritesAllThreeFilesAndAnEmptyKeyRingGetsTheWelcomeKey()
    {
        string[] files =
        [
            VediraDeriRuriVizuruz.USER_DATA_PATH,
            VediraDeriRuriVizuruz.TREASURE_DATA_PATH,
            VediraDeriRuriVizuruz.CITY_TAX_DATA_PATH,
        ];
        Assert.All(files, file => Assert.True(SaveFiles.CheckExistData(file), file));
        Assert.Equal(1, SaveFiles._treasureSaveData.GetTreasureKey(1));
        Assert.Empty(SaveFiles._cityTaxSaveData.listCityTaxSave);

        SaveFiles._treasureSaveData.treasureKey.Clear();
        SaveFiles.SaveTreasureData();
        Reopen();
        Assert.Equal(1, SaveFiles._treasureSaveData.GetTreasureKey(1));
    }
}

using Quintar.Game.Online.Service.Standin;
using Quintar.Platform.Backend;
using Quintar.Platform.Store;
using Quintar.Tests.Support;
using Quintar.Workbench.Driving;
using Quintar.Workbench.Saves;

namespace Quintar.Tests.Game.Data.Saves;

/// <summary>Every file of a save folder, cut short, emptied or overwritten with noise: the game starts, sets it aside and says so.</summary>
public sealed class DamagedFolderTests : GameTest
{
    const string ComeHome = "until Splash/Start\nwait 5\ntap Splash/Start\nuntil WorldMap\nwait 2";

    /// <summary>The files that a player's folder holds after a first visit home.</summary>
    static readonly string[] playersFiles =
    [
        PlayerManager.DB_NAME,
        VediraDeriRuriVizuruz.USER_DATA_PATH,
        VediraDeriRuriVizuruz.TREASURE_DATA_PATH,
        VediraDeriRuriVizuruz.CITY_TAX_DATA_PATH,
        Prefs.FileName,
        Settings.FileName,
        "standins/accounts-default.json",
    ];

    /// <summary>Those that some later play adds, each with what it may hold.</summary>
    static readonly (string File, string Whole)[] laterFiles =
    [
        (LocalPush.FileName, """[{"from":"backend","id":"7","data":{"Gem":"5"}}]"""),
        ("standins/social-user.json", "\"Ann Archer\""),
        (LocalStore.FileName, """[{"transactionId":"t-1","productId":"gem_pack_1","receipt":"{}"}]"""),
    ];

    public static TheoryData<string> Damages => ["truncated", "emptied", "noise"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void EachDamagedFileIsSetAsideAndNamedInTheAlert(string damage)
    {
        PreparedSaves.Middle();
        Game.Launch();
        Play(ComeHome);
        Game.Close();
        foreach (var (file, whole) in laterFiles)
            File.WriteAllText(SaveFolder.PathOf(file), whole);

        string[] files = [.. playersFiles, .. laterFiles.Select(later => later.File)];
        var noise = new Random(files.Length);
        foreach (string file in files)
            Damage(file, damage, noise);

        Game.Launch();
        string told = ReadAlertsUntilPlay();
        Assert.All(files, file =>
        {
            Assert.Contains($"{Path.GetFileName(file)} was damaged", told);
            Assert.True(File.Exists(SaveFolder.PathOf($"{file}.damaged")), $"{file} is set aside");
        });
    }

    /// <summary>The web service's stand-in keeps its own database, which it opens when the leaderboards first ask.</summary>
    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedServiceDatabaseIsSetAsideWhenTheLeaderboardsOpen(string damage)
    {
        PreparedSaves.Middle();
        Game.Launch();
        Play($"{ComeHome}\ntap Ranks\nuntil Leaderboards\nwait 2");
        Game.Close();
        Damage(WebServiceStandIn.FileName, damage, new Random(damage.Length));

        Game.Launch();
        Play($"{ComeHome}\ntap Ranks\nuntil Alert\nwait 1\nexpect web-service.sqlite was damaged");
        Assert.True(File.Exists(SaveFolder.PathOf($"{WebServiceStandIn.FileName}.damaged")));
    }

    static void Damage(string file, string damage, Random noise)
    {
        string path = SaveFolder.PathOf(file);
        byte[] bytes = File.ReadAllBytes(path);
        File.WriteAllBytes(
            path,
            damage switch
            {
                "truncated" => bytes[..(bytes.Length / 2)],
                "emptied" => [],
                _ => Noise(noise, bytes.Length),
            }
        );
    }

    /// <summary>
    /// Notices come as the start-up finds them, each alert with those found while the last was open. The database's
    /// rows came back from the copy that the game kept as it closed, so the title lets the player on once all is told.
    /// </summary>
    string ReadAlertsUntilPlay()
    {
        var told = new List<string>();
        Game.Until(
            () =>
            {
                if (MainController.instance?.popupAlert.OrNull() is not { IsActive: true } alert)
                    return SaveFolder.Notices.Count == 0
                        && Sight
                            .FindAll("Splash/Start")
                            .Any(start => start.Get<ButtonView>() is { Interactable: true });

                told.Add(alert.Get<AlertController>()!.lblContent!.Text);
                Game.Wait(1);
                Game.Tap("Alert/CloseAlert");
                Game.Until(() => !alert.IsActive, "the alert to close");
                return false;
            },
            "the title to let the player on, with every alert read"
        );
        return string.Join("\n", told);
    }

    static byte[] Noise(Random noise, int length)
    {
        byte[] bytes = new byte[Math.Max(length, 64)];
        noise.NextBytes(bytes);
        return bytes;
    }
}

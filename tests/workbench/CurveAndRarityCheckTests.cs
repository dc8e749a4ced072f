/*
 * Breaks a copy of the assets on purpose and expects the checks to name what was broken. Each test
 * edits an AssetsCopy, then AssertProblems gathers CheckVerb.Problems() and keeps the lines that
 * mention one file. The edit has to come first, since the problems are gathered inside that call.
 */
using Quintar.Tests.Support;
using Quintar.Workbench.Checks;

namespace Quintar.Tests.Workbench;

public sealed class CurveAndRarityCheckTests : GameTest
{
    [Fact]
    public void ARareGunWeakerThanItsCommonIsRefused()
    {
        using var assets = new AssetsCopy();
        // One weakened gun must give two problems, because it is compared with item 5 both on its
        // card and in a hero's hands. Single throws unless exactly one gun has id 8.
        assets.Edit<ListItemModel>(DataFiles.Weapons, guns =>
            guns.listItemModel.Single(gun => gun.itemID == 8).evolutionList[0].damage = 7
        );

        AssertProblems(
            "weapons.json",
            "assets/data/items/weapons.json: item 8: on its card it shoots less than the Common Uzi (item 5) at 1 stars and level 1",
            "assets/data/items/weapons.json: item 8: in the hands of Rambo at level 1 it shoots less than the Common Uzi (item 5) at 1 stars and level 1"
        );
    }

    [Fact]
    public void AWallInTheCampaignIsRefused()
    {
        using var assets = new AssetsCopy();
        // The expected lines stop at "hold x", so the measured factor may change without breaking
        // the test.
        Scale(assets, zone: 3, stage: 1, health: 4);
        Scale(assets, zone: 5, stage: 6, health: 3);

        AssertProblems(
            "campaign.json",
            "assets/data/levels/campaign.json: zone 3 stage 1: its enemies hold x",
            "assets/data/levels/campaign.json: zone 5 stage 6: its enemies hold x"
        );
    }

    /// <summary>Multiplies the health of a built level, as a plan with a wall in it would have built it.</summary>
    static void Scale(AssetsCopy assets, int zone, int stage, float health)
    {
        // The level list only gives the path of the level's own file. That file is stored encoded,
        // so what is read with LoadEncoded must be encoded again before it is written.
        var entry = DataFiles.LevelList.Load<ListLevelSave>().GetLevel(zone, stage)!;
        var file = DataFiles.Level(entry.levelJsonPath);
        var level = file.LoadEncoded<LevelModel>();
        // The factor multiplies what the level already has: 1.5 scaled by 4 becomes 6.
        level.levelBloodFactor *= health;
        assets.Write(file.Name, StringToolbox.Base64ZipEncodeString(DataJson.Write(level)));
    }

    /// <summary>The check's problems about one file are these, in this order, and no others.</summary>
    static void AssertProblems(string file, params string[] expected)
    {
        var problems = CheckVerb.Problems().Where(problem => problem.Contains(file)).ToList();
        // Zip stops at the shorter list, so without this count a third problem beside two expected
        // ones would go unseen.
        Assert.Equal(expected.Length, problems.Count);
        Assert.All(expected.Zip(problems), pair => Assert.StartsWith(pair.First, pair.Second));
    }
}

using Quintar.Tests.Support;
using Quintar.Workbench.Checks;

namespace Quintar.Tests.Workbench;

public sealed class CurveAndRarityCheckTests : GameTest
{
    [Fact]
    public void ARareGunWeakerThanItsCommonIsRefused()
    {
        using var assets = new AssetsCopy();
        assets.Edit<ListItemModel>(DataFiles.Weapons, guns =>
            guns.listItemModel.Single(gun => gun.itemID == 8).evolutionList[0].damage = 7
        );

        AssertProblems(
            "weapons.json",
            "assets/data/items/weapons.json: item 8: on its card it shoots less than the Common Uzi (item 5) at 1 stars and level 1",
            "assets/data/items/weapons.json: item 8: in the hands of Rambo at level 1 it shoots less than the Common Uzi (item 5) at 1 stars and level 1"
        );
    }

    /// <summary>The check's problems about one file are these, in this order, and no others.</summary>
    static void AssertProblems(string file, params string[] expected)
    {
        var problems = CheckVerb.Problems().Where(problem => problem.Contains(file)).ToList();
        Assert.Equal(expected.Length, problems.Count);
        Assert.All(expected.Zip(problems), pair => Assert.StartsWith(pair.First, pair.Second));
    }
}

/*
 * Draws the armoury's stat bar and the item sheet's stat line on the stage and checks the text
 * they show, so rounding in the display counts as much as the maths behind it.
 */
using System.Globalization;
using Quintar.Tests.Support;

namespace Quintar.Tests.Game.Progression;

/// <summary>A gun's figure and the gain beside it add up to the figure that the next level shows.</summary>
public sealed class StatGainTests : SaveTest
{
    static double Read(string text) =>
        double.Parse(text.TrimStart('+'), NumberStyles.Number, CultureInfo.InvariantCulture);

    [Theory]
    [InlineData(GameStatType.Damage)]
    [InlineData(GameStatType.FirRate)]
    public void TheArmourysBarReadsItsFigurePlusItsGainOneLevelOn(GameStatType type)
    {
        var gun = Rewards.GrantItem(1, 1)!._itemModel!;
        Stage.Add(Screen(0, GameStatLayout.Build("damage", Key("damage"), out var bar)));
        for (; gun.level < gun.CurrentRow().maxLevel; gun.level++)
        {
            bar.SetItemStat(gun, type, null);
            var (figure, gain) = (Read(bar.stat.Value.Text), Read(bar.stat.Gain.Text));
            // The level is raised only for the second drawing and then put back, so the loop still
            // visits each level below the cap.
            gun.level++;
            bar.SetItemStat(gun, type, null);
            gun.level--;
            Assert.Equal(figure + gain, Read(bar.stat.Value.Text), precision: 2);
        }
    }

    [Fact]
    public void TheItemSheetKeepsTheFractionThatItsGainAdds()
    {
        var line = new ItemLineUI();
        Stage.Add(Screen(0, StatRow(null, "", bar: false).Ref(out line.line).With(line)));
        // Rounded to whole numbers, 11.5 and 1.5 would no longer add up to 13.
        line.SetItemLineData("Damage", 11.5f, 1.5f);
        Assert.Equal(("11.5", "+1.5"), (line.line.Value.Text, line.line.Gain.Text));
    }
}

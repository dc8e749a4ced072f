/*
 * Pins the battle payout rules by calling them directly, with no battle scene opened. The star,
 * scrap and doubling rules take all they need as arguments. The VIP rule reads the level from the
 * loaded player record, so that test loads the state first.
 */
using Quintar.Game.Battle.Results;
using Quintar.Tests.Support;

namespace Quintar.Tests.Game.Battle.Results;

/// <summary>The arithmetic of a battle's end: stars, the three-star bonus, the VIP coins and the defeat's offer.</summary>
public sealed class ResultRulesTests : GameTest
{
    /// <summary>
    /// Both bounds belong to the lower side of the rule: 90 already earns three stars, while
    /// exactly 60 still earns one.
    /// </summary>
    [Theory]
    [InlineData(100, 3)]
    [InlineData(90, 3)]
    [InlineData(89.99f, 2)]
    [InlineData(60.01f, 2)]
    [InlineData(60, 1)]
    [InlineData(0.5f, 1)]
    public void TheWallsHealthGivesTheStars(float health, int stars) =>
        Assert.Equal(stars, BattlePayout.StarsFor(health));

    /// <summary>
    /// On paper 200 × 1.06 is 212; the expected 211 pins a product just below it that is cut, not
    /// rounded.
    /// </summary>
    [Theory]
    [InlineData(1, 200)]
    [InlineData(2, 211)]
    [InlineData(11, 358)]
    public void TheFirstThreeStarBonusGrowsBySixPercentALevelAndDropsItsFraction(int level, int scrap) =>
        Assert.Equal(scrap, BattlePayout.ThreeStarScrap(level));

    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(2, 7, true)]
    [InlineData(3, 1, false)]
    [InlineData(3, 2, true)]
    [InlineData(4, 3, true)]
    [InlineData(5, 4, false)]
    [InlineData(7, 4, true)]
    [InlineData(7, 6, false)]
    public void TheDefeatsDoublingIsOfferedLessOftenInLaterZones(int zone, int battles, bool offered) =>
        Assert.Equal(offered, PopupLoseController.OffersDoubling(zone, battles));

    /// <summary>
    /// VIP level 1 adds nothing; from level 2, 101 coins become 151.5 and are paid as 151.
    /// </summary>
    [Theory]
    [InlineData(1, 101, 101)]
    [InlineData(2, 101, 151)]
    [InlineData(3, 0, 0)]
    public void AVipGetsHalfAsManyCoinsAgainWithoutTheFraction(int vipLevel, int coins, int paid)
    {
        PlayerState.Load();
        PlayerState.Record.vipLevel = vipLevel;

        Assert.Equal(paid, EndRewards.WithBonuses(coins));
    }
}

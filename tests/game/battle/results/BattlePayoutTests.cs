using Quintar.Game.Battle.Results;
using Quintar.Tests.Support;
using Quintar.Workbench.Saves;

namespace Quintar.Tests.Game.Battle.Results;

/// <summary>What a battle pays, worked out and paid without a screen, on the real save.</summary>
public sealed class BattlePayoutTests : GameTest
{
    /// <summary>Stage 3 of zone 1, which gives a box's key and a gun on its first clear.</summary>
    static LevelModel Level() =>
        new()
        {
            zoneId = 1,
            id = 3,
            treasureKey = 2,
            itemID = 5,
        };

    /// <summary>A player whose coins no VIP bonus raises.</summary>
    static void PlainPlayer()
    {
        PlayerState.Load();
        PlayerState.Record.vipLevel = 1;
    }

    [Theory]
    // stars, stars held before: gems, first three stars' scrap, new stars stored, first-clear gifts
    [InlineData(1, 0, 1, 0, true, 2)]
    [InlineData(3, 0, 5, 224, true, 2)]
    [InlineData(3, 2, 5, 224, true, 0)]
    [InlineData(2, 2, 0, 0, false, 0)]
    [InlineData(2, 3, 0, 0, false, 0)]
    [InlineData(3, 3, 0, 0, false, 0)]
    public void AWinPaysGemsForNewStarsTheFirstThreeStarsScrapOnceAndTheFirstClearsGifts(
        int stars,
        int before,
        int gems,
        int bonus,
        bool raises,
        int gifts
    )
    {
        PlainPlayer();
        var payout = BattlePayout.ForWin(Level(), stars, before, gathered: 120);

        Assert.Equal(
            (3, 120, gems, BattlePayout.ScrapPerWin, bonus, raises, gifts),
            (
                payout.Level,
                payout.Coins,
                payout.Gems,
                payout.Scrap,
                payout.ThreeStarBonus,
                payout.RaisesStars,
                payout.FirstClear.Count
            )
        );
    }

    [Fact]
    public void AVipsWinAndDefeatCountTheirCoinsWithTheBonus()
    {
        PlayerState.Load();
        PlayerState.Record.vipLevel = 2;

        Assert.Equal(150, BattlePayout.ForWin(Level(), 1, 0, gathered: 100).Coins);
        Assert.Equal((150, 0, 0), Figures(BattlePayout.ForDefeat(Level(), gathered: 100)));
        Assert.Equal((0, 0, 0), Figures(BattlePayout.ForDefeat(null, gathered: 0)));
    }

    static (int, int, int) Figures(BattlePayout payout) => (payout.Coins, payout.Gems, payout.Scrap);
}

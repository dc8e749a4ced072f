using Quintar.Tests.Support;
using Quintar.Workbench.Kills;

namespace Quintar.Tests.Workbench;

/// <summary>
/// The game killed after any frame of a claim or a spend starts again wholly before it or wholly after it. Each
/// journey is played by pointer, and the save folder is copied after every frame that wrote to it.
/// </summary>
public sealed class FrameKillTests
{
    static readonly string journeys = Checkout.PathOf("tests/journeys");

    [Theory]
    [InlineData("ally-pack")]
    [InlineData("battle")]
    [InlineData("battle-items")]
    [InlineData("battle-items-paid")]
    [InlineData("battle-skills")]
    [InlineData("boss-daily")]
    [InlineData("boss-daily-video")]
    [InlineData("boss-lose")]
    [InlineData("boss-win")]
    [InlineData("boxes-open")]
    [InlineData("campaign")]
    [InlineData("castle")]
    [InlineData("claim-collected")]
    [InlineData("claim-left-early")]
    [InlineData("craft")]
    [InlineData("craft-tab")]
    [InlineData("devtools")]
    [InlineData("devtools-battle")]
    [InlineData("finish-tutorial")]
    [InlineData("first-ally")]
    [InlineData("first-battle")]
    [InlineData("first-battle-skip")]
    [InlineData("gifts-days")]
    [InlineData("hero-kinds")]
    [InlineData("hero-stats")]
    [InlineData("heroes-tab")]
    [InlineData("home")]
    [InlineData("home-buttons")]
    [InlineData("item-lesson")]
    [InlineData("item-lesson-left")]
    [InlineData("kit")]
    [InlineData("ledger")]
    [InlineData("lesson-equip")]
    [InlineData("lesson-hero")]
    [InlineData("lesson-new-hero")]
    [InlineData("lesson-research")]
    [InlineData("lesson-shop")]
    [InlineData("lesson-squad")]
    [InlineData("lesson-squad-early")]
    [InlineData("lesson-weapon")]
    [InlineData("lesson-weapon-event")]
    [InlineData("levelup-battle")]
    [InlineData("lootbox-open")]
    [InlineData("lucky-spin")]
    [InlineData("market-buy")]
    [InlineData("market-city-tax")]
    [InlineData("market-gems")]
    [InlineData("new-player")]
    [InlineData("online-accounts")]
    [InlineData("online-change-cache")]
    [InlineData("online-leaderboards")]
    [InlineData("online-profile-link")]
    [InlineData("online-profile-take")]
    [InlineData("online-rating")]
    [InlineData("profile-power")]
    [InlineData("progression-battle")]
    [InlineData("quests")]
    [InlineData("recipes-craft")]
    [InlineData("results-lose")]
    [InlineData("results-one-star")]
    [InlineData("results-three-stars")]
    [InlineData("results-tutorial")]
    [InlineData("settings")]
    [InlineData("shop-buy")]
    [InlineData("shop-cancel")]
    [InlineData("shop-interrupt")]
    [InlineData("short-of-scrap")]
    [InlineData("standins")]
    [InlineData("support")]
    [InlineData("support-cannons")]
    [InlineData("title")]
    [InlineData("video-abort")]
    [InlineData("video-offer")]
    [InlineData("vip-days")]
    public void AKillAfterAnyFrameLeavesTheSaveWhollyBeforeOrAfter(string journey)
    {
        int started = FrameKills.Check(File.ReadAllText(Path.Combine(journeys, $"{journey}.drive")));
        Assert.True(started > 1, "No frame of the journey wrote to the save.");
    }
}

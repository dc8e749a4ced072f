using System.Text.Json;
using Quintar.Platform.Backend;
using Quintar.Tests.Support;
using Quintar.Workbench.Driving;
using Quintar.Workbench.Kills;

namespace Quintar.Tests.Workbench;

/// <summary>
/// The game killed after any frame of a claim or a spend starts again wholly before it or wholly after it. Each
/// journey is played by pointer, and the save folder is copied after every frame that wrote to it. Where the game makes
/// two changes of its own between two acts (a battle that ends, then home opening), the journey waits for something
/// between them, so that each is judged on its own.
/// </summary>
public sealed class FrameKillTests
{
    static readonly string journeys = Checkout.PathOf("tests/journeys");

    [Theory]
    [InlineData("market-city-tax")] // city tax and a city's daily gift
    [InlineData("lucky-spin")] // the lucky spin, for a video and bought
    [InlineData("boxes-open")] // the shop's chests, free and paid
    [InlineData("lootbox-open")] // a box opened with its key
    [InlineData("shop-buy")] // a pack bought
    [InlineData("shop-cancel")] // a purchase cancelled
    [InlineData("shop-interrupt")] // a purchase cut short
    [InlineData("ally-pack")] // an ally pack
    [InlineData("market-buy")] // the black market
    [InlineData("market-gems")] // gem packs
    [InlineData("vip-days")] // the VIP days
    [InlineData("craft")] // a gun upgraded, fused and sold
    [InlineData("craft-tab")] // the workshop
    [InlineData("recipes-craft")] // a recipe crafted
    [InlineData("heroes-tab")] // a hero levelled, evolved, armed and its skill raised
    [InlineData("castle")] // the castle and its allies raised
    [InlineData("lesson-research")] // research
    [InlineData("lesson-weapon")] // a lesson's gift
    [InlineData("short-of-scrap")] // a spend refused
    [InlineData("claim-collected")] // the claim popup, to its end
    [InlineData("claim-left-early")] // the claim popup, left early
    [InlineData("results-three-stars")] // a win with a new best star count
    [InlineData("results-one-star")] // a win with one star
    [InlineData("levelup-battle")] // the heroes raised mid-battle
    [InlineData("battle-items-paid")] // battle items bought
    [InlineData("boss-win")] // a boss won
    [InlineData("boss-lose")] // a boss lost
    [InlineData("boss-daily")] // the boss hunt's daily play
    [InlineData("video-abort")] // a video closed early
    [InlineData("devtools")] // the cheat panel
    [InlineData("gifts-days")] // the calendars, the day's gifts and a doubled message gift
    [InlineData("quests")] // a story quest, a daily quest and an event goal
    [InlineData("star-steps")] // a star step from the list
    [InlineData("star-step")] // a star step from its own popup
    [InlineData("special-offer")] // a special offer
    [InlineData("exchange")] // gems exchanged for coins
    [InlineData("hero-pack")] // a hero's pack
    [InlineData("results-lose")] // a defeat's coins, doubled for a video
    [InlineData("lesson-new-hero")] // a zone's last stage: its new hero and the next zone's stamina
    [InlineData("boss-daily-video")] // one more boss fight for a video
    [InlineData("support")] // cannons and barriers bought in a battle
    [InlineData("airdrop-claim")] // a supply crate, with its extra prizes for a video
    [InlineData("drone-claim")] // the supply drone
    [InlineData("help-coins")] // the help card's coins
    [InlineData("first-battle")] // the first lesson's hero and gems
    [InlineData("first-battle-skip")] // the first lesson skipped
    [InlineData("results-tutorial")] // the first lesson won
    [InlineData("item-lesson")] // the battle item lesson's step
    [InlineData("finish-tutorial")] // the lessons' closing coins
    public void AKillAfterAnyFrameLeavesTheSaveWhollyBeforeOrAfter(string journey)
    {
        int started = FrameKills.Check(File.ReadAllText(Path.Combine(journeys, $"{journey}.drive")));
        Assert.True(started > 1, "No frame of the journey wrote to the save.");
    }

    /// <summary>
    /// One span that holds two changes, the fight counted and then the hunt's own toggles, is neither before nor after
    /// at the copy between them: the judgement can fail, on a showcase's journey too.
    /// </summary>
    [Fact]
    public void ASpanThatHoldsTwoChangesIsRefused()
    {
        const string script = """
            show boss/daily-used
            tap Play
            until PopupBossDaily
            tap PopupBossDaily/OneMore
            until VideoCard
            gone VideoCard
            until BossHunterScene
            """;

        var refused = Assert.Throws<DriveException>(() => FrameKills.Check(script));
        Assert.Contains(
            "after \"until BossHunterScene\" leaves a save that is neither before nor after it",
            refused.Message
        );
    }

    /// <summary>
    /// The stand-in's inbox is part of what a kill leaves: on any frame, the title's too, the gift is still waiting
    /// or kept, and playing on pays it once and empties the inbox.
    /// </summary>
    [Theory]
    [InlineData("push-gift")] // waiting at the start
    [InlineData("push-gift-live")] // sent while the game runs
    public void AKillOnAnyFrameOfAPushGiftLeavesItWaitingOrKeptAndPaidOnce(string journey)
    {
        int played = FrameKills.CheckPlayedOn(
            File.ReadAllText(Path.Combine(journeys, $"{journey}.drive")),
            ComeHomeAndClaimAnyGift,
            "coins 49500, gems 1270, waiting 0"
        );
        Assert.True(played > 1, "No frame of the journey wrote to the save.");
    }

    static string ComeHomeAndClaimAnyGift(Driver game)
    {
        game.Until("Splash/Start");
        game.Wait(5);
        game.Tap("Splash/Start");
        game.Until("WorldMap");
        game.Wait(3);
        if (Sight.Shows("PopupNotificationMoney/Claim"))
        {
            game.Tap("PopupNotificationMoney/Claim");
            game.Until("AddMoney/add_money_ok");
            game.Wait(1);
            game.Tap("AddMoney/add_money_ok");
            game.UntilGone("AddMoney");
        }

        var wallet = PlayerState.Record;
        return $"coins {wallet.money}, gems {wallet.diamond}, waiting {Waiting()}";
    }

    static int Waiting()
    {
        string inbox = SaveFolder.PathOf(LocalPush.FileName);
        return File.Exists(inbox) ? JsonDocument.Parse(File.ReadAllBytes(inbox)).RootElement.GetArrayLength() : 0;
    }
}

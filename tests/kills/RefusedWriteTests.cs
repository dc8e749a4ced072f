using Quintar.Tests.Support;
using Quintar.Workbench.Kills;
using Xunit.Abstractions;

namespace Quintar.Tests.Kills;

/// <summary>
/// A disk that refuses each write of a claim or a spend in turn: whatever the game does then, a kill after it starts
/// wholly before or wholly after the act, and as the game showed it. A refused change takes the game back to its title.
/// </summary>
public sealed class RefusedWriteTests(ITestOutputHelper output)
{
    static readonly string journeys = Checkout.PathOf("tests/journeys");

    /// <summary>
    /// A claim, a box, a purchase, a wheel and a market's spend; a spend played on past the notice, whose later stamps
    /// come as late as the player took; a new player's first lesson, whose record each start begins anew; and a claim
    /// followed by a showcase's start. A spend inside a battle, which goes back to the title from there; the workshop,
    /// whose success is told over a change that the disk may refuse; a lesson's step; and the boss hunt's reset for gems.
    /// `./dev kill --refusing` takes any other journey, such as a battle's win or the star steps, which would make this
    /// suite too long to run at every change.
    /// </summary>
    [Theory]
    [InlineData("boxes-open")] // the shop's chests, free and paid
    [InlineData("shop-buy")] // a pack bought
    [InlineData("market-buy")] // the black market
    [InlineData("lucky-spin")] // the lucky spin, for a video and bought
    [InlineData("market-gems")] // gem packs
    public void EveryRefusedWriteOfAClaimOrASpendInTheShopsLeavesTheSaveWhollyBeforeOrAfterAndAsShown(string journey) =>
        Refuses(journey, part: 1, parts: 1);

    [Theory]
    [InlineData("first-battle-skip")] // the first lesson skipped
    [InlineData("finish-tutorial")] // the lessons' closing coins
    [InlineData("battle-items-paid")] // battle items bought with gems
    [InlineData("castle")] // a perk, a cannon, the castle and an ally's evolution
    [InlineData("lesson-research")] // the research lesson's perk
    [InlineData("boss-daily")] // the boss hunt's fights reset for gems
    public void EveryRefusedWriteOfAClaimOrASpendElsewhereLeavesTheSaveWhollyBeforeOrAfterAndAsShown(string journey) =>
        Refuses(journey, part: 1, parts: 1);

    /// <summary>
    /// A story quest, a daily quest and an event goal. The event's half hour online saves the settings every second,
    /// so the journey has many times the writes of any other: they are refused in quarters, each a test of its own,
    /// which the test run spreads over processes of their own.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void EveryRefusedWriteOfTheQuestsLeavesTheSaveWhollyBeforeOrAfterAndAsShown(int quarter) =>
        Refuses("quests", part: quarter, parts: 4);

    void Refuses(string journey, int part, int parts)
    {
        int refused = RefusedWrites.Check(
            File.ReadAllText(Path.Combine(journeys, $"{journey}.drive")),
            part: part,
            parts: parts
        );
        output.WriteLine($"{journey}: {refused} writes refused in turn");
        Assert.True(refused > 0, "No act of the journey wrote to the save.");
    }
}

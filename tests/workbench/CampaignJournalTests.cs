/*
 * Feeds made-up battles to the campaign journal and checks the figures drawn from them. Note adds
 * one battle, and the rows, medians and stop signal are then read from the same journal. Each test
 * has its own journal and needs no running game. The inputs are chosen so that counting the wrong
 * battles would give another number.
 */
using Quintar.Workbench.Campaign;

namespace Quintar.Tests.Workbench;

public sealed class CampaignJournalTests
{
    [Fact]
    public void TheFiguresCountClearedLevelsAndEveryBattle()
    {
        var journal = new CampaignJournal();
        journal.Note(1, won: true, seconds: 40, stars: 3, squadLevel: 1);
        journal.Note(2, won: false, seconds: 50, stars: 0, squadLevel: 2);
        journal.Note(2, won: false, seconds: 60, stars: 0, squadLevel: 2);
        journal.Note(2, won: true, seconds: 70, stars: 1, squadLevel: 3);
        journal.Note(3, won: false, seconds: 80, stars: 0, squadLevel: 3);

        // A row holds the level, its tries, then the seconds, stars and squad level of the win.
        // Level 2 took three tries and was won in 70. Level 3 was not cleared and has no row.
        Assert.Equal([new(1, 1, 40, 3, 1), new CampaignJournal.LevelRow(2, 3, 70, 1, 3)], journal.Rows());
        // The median is over all five battles, 40 to 80, which gives 60. The two wins alone would
        // give 55.
        Assert.Equal(
            (2, 5, 3, 60f, 2),
            (journal.Cleared, journal.Battles.Count, journal.MostTries, journal.MedianSeconds, journal.FirstRetry)
        );
        Assert.Equal([1, 0, 1], journal.StarCounts);
        Assert.False(journal.IsStopped);
    }

    [Fact]
    public void SixLossesInARowStopTheBotWhereTheyHappen()
    {
        var journal = new CampaignJournal();
        // This loss is followed by a win, so it must not count towards the row of losses on level
        // 8.
        journal.Note(7, won: false, seconds: 30, stars: 0, squadLevel: 1);
        journal.Note(7, won: true, seconds: 30, stars: 2, squadLevel: 1);
        for (int i = 0; i < CampaignJournal.LossesThatStop; i++)
        {
            // Checked before each further loss, so the stop may not come until the last of them. A
            // 0 means that no level has stopped the bot.
            Assert.Equal(0, journal.StoppedAt);
            journal.Note(8, won: false, seconds: 30, stars: 0, squadLevel: 1);
        }

        Assert.True(journal.IsStopped);
        Assert.Equal(8, journal.StoppedAt);
        Assert.Equal(7, journal.Rows().Last().Level);
    }

    [Fact]
    public void EachZoneKeepsTheMedianOfTheCastleHealthThatItsWinsLeft()
    {
        var journal = new CampaignJournal();
        journal.Note(1, won: true, seconds: 30, stars: 3, squadLevel: 1, castleLeft: 100);
        journal.Note(2, won: true, seconds: 30, stars: 2, squadLevel: 1, castleLeft: 70);
        journal.Note(11, won: false, seconds: 30, stars: 0, squadLevel: 1, castleLeft: 40);
        journal.Note(11, won: true, seconds: 30, stars: 1, squadLevel: 1, castleLeft: 20);
        journal.Note(12, won: true, seconds: 30, stars: 1, squadLevel: 1, castleLeft: 50);
        journal.Note(13, won: true, seconds: 30, stars: 2, squadLevel: 1, castleLeft: 61);

        // The first zone's wins left 100 and 70, so the median is 85. The second's left 20, 50 and
        // 61, giving 50. Counting the loss with 40 would have made it 45.
        Assert.Equal([85, 50], journal.CastleLeftByZone);
        Assert.Equal(1, journal.Retried);
        // The lost battle was noted with 40, but a loss is kept as 0.
        Assert.Equal(0, journal.Battles[2].CastleLeft);
    }
}

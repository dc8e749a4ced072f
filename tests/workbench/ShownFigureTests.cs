/*
 * Checks that ShownFigure.Read turns shown texts into numbers and throws a DriveException for
 * texts that are none.
 */
using Quintar.Workbench.Campaign;
using Quintar.Workbench.Driving;

namespace Quintar.Tests.Workbench;

public sealed class ShownFigureTests
{
    /// <summary>
    /// Compared to three decimals, since a float holds 4.3 only nearly.
    /// </summary>
    [Theory]
    [InlineData("14", 14)]
    [InlineData("1,500", 1500)]
    [InlineData("4.3", 4.3f)]
    [InlineData("52.5K", 52_500)]
    [InlineData(" 2M ", 2_000_000)]
    public void ReadsAFigureAsTheScreensWriteIt(string shown, float figure) =>
        Assert.Equal(figure, ShownFigure.Read(shown, "a level"), 3);

    [Theory]
    [InlineData("Lv 14")]
    [InlineData("")]
    [InlineData("Max")]
    public void ATextThatIsNoFigureStopsTheBotAndNamesIt(string shown)
    {
        // The empty text must be quoted too, as a bare pair of quotes.
        var fault = Assert.Throws<DriveException>(() => ShownFigure.Read(shown, "a hero's level"));
        Assert.Contains($"\"{shown}\"", fault.Message);
    }
}

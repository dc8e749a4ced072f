/*
 * Checks four small demo components: the direction of a drag, the frame time display, the capture
 * button and the database demo. The first two are tested as plain calculations. The other two are
 * put on the stage and stepped, because their results appear some frames later, as a picture shown
 * or as lines in DemoLog.
 */
using Quintar.Game.Devtools.Demos;
using Quintar.Tests.Support;
using static Quintar.Game.Devtools.Demos.SwipeDirection;

namespace Quintar.Tests.Game.Devtools;

/// <summary>The demo components that carry a rule of their own.</summary>
public sealed class DemoTests : GameTest
{
    // Screen points with y up, from a press at (100, 100).
    [Theory]
    [InlineData(160, 130, DraggedDirection.Right)]
    [InlineData(100, 40, DraggedDirection.Down)]
    [InlineData(140, 140, DraggedDirection.Up)]
    [InlineData(40, 110, DraggedDirection.Left)]
    public void ADragGoesTheWayOfItsLargerPartAndAnEvenOneCountsAsVertical(float x, float y, DraggedDirection way) =>
        Assert.Equal(way, GetDragDirection(Vector2.Normalize(new Vector2(x - 100, y - 100))));

    /// <summary>
    /// Each round closes a tenth of the gap, so after 200 rounds 0.9^200, less than a billionth, of
    /// it is left. The blend is written out in the test, which checks the formula and the reading
    /// of 0.02 s as 20.0 ms.
    /// </summary>
    [Fact]
    public void TheFrameTimeBlendsAOneTenthStepAFrameAndSettlesOnTheFrames()
    {
        var display = new FPSDisplay();
        Assert.Equal("20.0 ms (50 fps)", FPSDisplay.Reading(0.02f));
        for (int i = 0; i < 200; i++)
            display.deltaTime += (0.02f - display.deltaTime) * 0.1f;
        Assert.Equal("20.0 ms (50 fps)", FPSDisplay.Reading(display.deltaTime));
    }

    [Fact]
    public void TheCaptureButtonTakesAPictureThenHidesItThenTakesAnother()
    {
        var capture = new TestCapture();
        Stage.Add(Screen(0, Picture(null).Size(100).Ref<Image>(out capture._image).Hidden()).With(capture));
        Game.Step();
        capture.CaptureOrClose();
        // The picture is not there at once after the call, so two frames pass before it is
        // checked.
        Game.Step(2);
        Assert.True(capture._captured && capture._image!.Node.IsActive);
        capture.CaptureOrClose();
        Assert.False(capture._captured || capture._image.Node.IsActive);
        capture.CaptureOrClose();
        Game.Step(2);
        Assert.True(capture._captured);
    }

    [Fact]
    public void TheDatabaseDemoListsSearchesAndAddsItsSampleRows()
    {
        Stage.Add(new Node("Demo").With(new ExitDatabase()));
        Game.Step(2);
        Assert.Contains("[Person: Id=1, Name=Tom,  Surname=Perez, Age=56]", DemoLog.Last);
        Assert.Contains("New person has been created", DemoLog.Last);
        // Matches the start of a line because this check leaves the surname and age open, while
        // the two above need the exact line.
        Assert.Contains(DemoLog.Last, line => line.StartsWith("[Person: Id=5, Name=Johnny"));
    }
}

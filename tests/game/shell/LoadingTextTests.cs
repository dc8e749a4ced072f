/*
 * Samples a loading label that swaps its text about once a second, even with the game's time scale
 * at 0.
 */
using Quintar.Tests.Support;

namespace Quintar.Tests.Game.Shell;

public sealed class LoadingTextTests : GameTest
{
    [Fact]
    public void TheTextsGoRoundOnRealTimeAndStartAgainWhenShownAgain()
    {
        var node = Stage.Add(Screen(0, Heading("Loading").Verbatim().With(new LoadingText("One", "Two"))));
        var label = node.GetBelow<Label>()!;
        Time.Scale = 0;
        // The samples fall at 0.5, 1.0, 1.5 and 2.0 s, so the text has changed by 1.0 and again by
        // 2.0.
        string[] seen = [.. Enumerable.Range(0, 4).Select(_ => Sample(0.5f))];
        Assert.Equal(["One", "Two", "Two", "One"], seen);

        node.SetActive(false);
        node.SetActive(true);
        Assert.Equal(["One", "Two"], [Sample(0.7f), Sample(0.5f)]);

        string Sample(float seconds)
        {
            Game.Wait(seconds);
            return label.Text;
        }
    }
}

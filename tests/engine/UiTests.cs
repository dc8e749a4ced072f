/*
 * Builds small screens and checks their layout, presses, scrolling, popups and text. Play runs a
 * short script of taps, drags and waits against the stage, and Noting makes nodes that write their
 * clicks and releases into heard, so a test can compare the order of events. Layout tests read a
 * node's place through Area, in whole canvas units from the top left. Text tests put a Label in a
 * stack and read back its text, its box and whether it overflows.
 */
using Quintar.Tests.Support;

namespace Quintar.Tests.Engine;

public sealed class UiTests : GameTest
{
    readonly List<string> heard = [];

    [Fact]
    public void RowsColumnsAndGridsFitTheirContentAndFollowItsChanges()
    {
        var row = Row(10, Stack().Size(100, 40).Ref(out Node first), Stack().Height(20).Grow().Ref(out Node rest))
            .Width(500)
            .Pad(5);
        var grid = Grid(2, 10, Enumerable.Range(0, 3).Select(_ => Stack().Size(50)));
        Stage.Add(Screen(0, Column(20, row, grid).At(Anchor.TopLeft).Ref(out Node column)));
        // The row is 40 + 2 × 5 = 50 high and the grid 2 × 50 + 10 = 110, so with the gap of 20
        // the column is 180.
        Assert.Equal((0, 0, 500, 180), Area(column));
        // The growing child gets what is left: 500 - 10 padding - 100 - 10 gap = 380.
        Assert.Equal((115, 15, 380, 20), Area(rest));
        // The grid is 110 wide and centred in 500, so it starts at 195; its second line starts at
        // 50 + 20 + 60 = 130.
        Assert.Equal((195, 130, 50, 50), Area(grid.Children[2]));

        // An index below zero counts as the first place, which moves the fixed child to 5 + 380 +
        // 10 = 395.
        rest.Index = -3;
        Assert.Equal((395, 5, 100, 40), Area(first));
        first.SetActive(false);
        // A child that is switched off takes neither room nor a gap, so the other grows to 490.
        Assert.Equal((5, 5, 490, 20), Area(rest));
    }

    [Fact]
    public void TheFrontChildTakesThePressAndItsReleaseWhereverThatIs()
    {
        Stage.Add(Screen(0, Noting("back"), Noting("front").Ref(out Pressable front)));
        // The tap gives a release and then a click. The press that is let go far away gives the
        // release alone.
        Play("tap front \n press 540 960 \n move 10 10 \n release");
        front.FiresOnPress = true;
        Play("press 540 960");
        Assert.Equal("front released, front, front released, front", string.Join(", ", heard));
        // The front node covers the back one, so a tap by name has to fail rather than reach what
        // a player could not.
        Assert.ThrowsAny<Exception>(() => Game.Tap("back"));
    }

    [Fact]
    public void TogglesFireOnAChangeOnlyAndAGroupKeepsOneOn()
    {
        var group = new ToggleGroup();
        foreach (string name in (string[])["a", "b"])
            group.Add(new Toggle()).Changed += on => heard.Add($"{name} {on}");
        Stage.Add(Screen(0, Stack().Size(100).Named("b").With(group.Members[1])));

        (group.Members[0].IsOn, group.Members[0].IsOn) = (true, true);
        // The first tap turns a off before b comes on. The second would leave the group with none
        // on, so nothing changes.
        Play("tap b \n tap b");
        Assert.Equal("a True, a False, b True", string.Join(", ", heard));
    }

    [Fact]
    public void ADragScrollsWithInertiaInPlaceOfClickingAndTheWindowClipsPresses()
    {
        var rows = Column(0, Enumerable.Range(0, 20).Select(i => Noting($"row {i}")));
        Stage.Add(Screen(0, Scroll(rows).Size(300, 400).Ref(out ScrollList list)));
        // The window spans 760 to 1160, so the tap at 1300 falls on a row that is clipped away.
        // The drag starts on row 1, which hears its release but no click.
        Play("tap 540 1300 \n drag 540 1100 540 900 \n wait 2");
        Assert.Equal(["row 1 released"], heard);
        // The finger moved only 200, so at least 100 of the offset comes from inertia.
        Assert.InRange(list.Offset, 300, 700);

        Play("scroll row 19 \n tap row 19 \n wheel 99 \n wait 1");
        Assert.Equal(("row 19", 0), (heard[^1], list.Offset));
    }

    [Fact]
    public void ASnappingListRestsOnAPage()
    {
        Stage.Add(
            Screen(
                0,
                Scroll(Row(0, Enumerable.Range(0, 4).Select(_ => Stack().Size(600))), sideways: true)
                    .Size(600)
                    .Ref(out ScrollList list)
            )
        );
        list.Snaps = true;
        // A drag of 150 is a quarter of a page, yet the list must come to rest on the next page
        // and not between two.
        Play("drag 700 960 550 960 \n wait 1");
        Assert.Equal((1, 600), (list.Page, Scalar.Round(list.Offset)));
    }

    [Fact]
    public void AClosingPopupTakesNoPressesAndMovesWhileTheGameIsPaused()
    {
        Time.Scale = 0;
        var popup = Stage.Add(Screen(0, Noting("pay"))).Attach(new PopupAnimator());
        popup.Hide();
        // The tap comes right after Hide, while the popup is still closing. It leaves the screen
        // only if its movement ignores the game's scale of 0.
        Play("tap 540 960 \n gone pay");
        popup.Show();
        Play("tap pay");
        Assert.Equal(["pay released", "pay"], heard);
    }

    [Theory]
    [InlineData("<color=#f00>a</color><color=\"yellow\">b<color=red>c", "abc")]
    [InlineData("<b>a</b><s>b</s><sup>c</sup><size=80%>d</size><sprite=99>", "abcd")]
    [InlineData("</color></size>a<size=>b<color=>c<size=1e99>d", "abcd")]
    [InlineData("1 < 2 <col", "1 < 2 <col")]
    [InlineData("<<b>>\n<sprite=-1>\n", "<>\n<sprite=-1>\n")]
    public void TagsAreReadAndHalfTypedOnesNeverThrow(string text, string plain)
    {
        var label = new Label { Wraps = true };
        Stage.Add(Screen(0, Stack().Width(60).With(label)));
        // Goes through each beginning of the text, from empty to whole, as if it were typed, and
        // draws each so that layout meets the half-written tags too.
        for (int typed = 0; typed <= text.Length; typed++)
        {
            label.Text = text[..typed];
            label.Draw(new DrawList());
        }

        Assert.Equal(plain, label.PlainText);
    }

    [Theory]
    [InlineData("Hold the wall until the sun comes up")]
    [InlineData("Держите стену до самого рассвета")]
    [InlineData("夜明けまで城壁を守り抜いてください")]
    [InlineData("ปกป้องกำแพงไว้จนกว่าจะถึงเวลาเช้า")]
    public void TextWrapsInEveryScriptAndShrinksIntoItsBox(string text)
    {
        var label = new Label(text, 40) { Wraps = true };
        Stage.Add(Screen(0, Stack().Width(300).With(label)));
        // A height over 90 at size 40 means more than one line. The Japanese and Thai texts have
        // no spaces to break at.
        Assert.True(label.Node.Box.Size.Y > 90 && !label.Overflows && !label.LacksGlyphs);
        label.Node.Height(70);
        Assert.False(label.Overflows);
        // Shrinking has a limit: at 20 high the text no longer fits and must say so.
        label.Node.Height(20);
        Assert.True(label.Overflows);
    }

    [Fact]
    public void AFigureWrittenByTheFrameMakesNoStringYetReadsBackAndResizesItsBox()
    {
        var label = new Label("7", 40);
        Stage.Add(Screen(0, Stack().With(label)));
        float narrow = label.Node.Box.Size.X;

        // The first call lets one-time work happen before the measured call, which has the same
        // number of characters.
        label.SetText("12345");
        long before = GC.GetAllocatedBytesForCurrentThread();
        label.SetText("67890");
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Text is read only after the measurement, since reading it back may make the string.
        Assert.Equal("67890", label.Text);
        Assert.True(label.Node.Box.Size.X > narrow);

        label.Text = "7";
        label.SetText("7");
        Assert.Equal(("7", narrow), (label.Text, label.Node.Box.Size.X));
    }

    static (int, int, int, int) Area(Node node)
    {
        var area = node.Box.OnCanvas;
        return (
            Scalar.Round(area.Min.X),
            Scalar.Round(area.Min.Y),
            Scalar.Round(area.Width),
            Scalar.Round(area.Height)
        );
    }

    Node Noting(string name)
    {
        // A click notes the bare name and a release notes "released" after it, so a release
        // without the bare name is a press that did not click.
        var node = Stack().Size(300, 200).Named(name).OnClick(() => heard.Add(name));
        node.Need<Pressable>().Released += () => heard.Add($"{name} released");
        return node;
    }
}

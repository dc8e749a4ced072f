/*
 * Builds one page that puts text rendering through its styles, markup tags, scripts and sprites.
 * Build stacks the style samples, then one block for each entry of the phrase table, then the
 * sprite lines. The phrases all go through the same template, so scripts can be compared under
 * identical markup.
 */
namespace Quintar.Workbench.Showcase.Widgets;

/// <summary>Every text style and tag, in every script that the game is translated into.</summary>
static class TextSample
{
    /// <summary>
    /// Flag completes the icon path, so "thai" needs an icon at flags/thai. Adding a row here is
    /// enough to add a block to the page.
    /// </summary>
    static readonly (string Flag, string Hold, string Wall)[] phrases =
    [
        ("english", "Hold", "the wall"),
        ("russian", "Держите", "стену"),
        ("vietnamese", "Giữ vững", "tường thành"),
        ("chinese", "守住", "城墙"),
        ("japanese", "城壁を", "まもれ"),
        ("korean", "성벽을", "지켜라"),
        ("thai", "ปกป้อง", "กำแพงนี้"),
    ];

    public static Node Build() =>
        Page("Text", Panel(Column(18, [Styles(), .. phrases.Select(Phrase), Divider(), Sheets()])));

    /// <summary>
    /// The broken markup is the test itself: the color tag must stay unclosed and the last tag cut
    /// short. The 860 width keeps the long heading short of room.
    /// </summary>
    static Node Styles() =>
        Column(
            10,
            Row(30, Title("Title"), Heading("Heading"), Number("1,260"), BodyText("Body"), DimText("Dim")),
            BodyText(
                "Running text wraps at the edge of its room. An <color=orange>unclosed tag lasts to the end, and half a tag is only text: <spri"
            ),
            Well(Heading("A line that is too long for its room shrinks until it fits", 48)).Width(860)
        );

    static Node Phrase((string Flag, string Hold, string Wall) phrase) =>
        Well(
                Row(
                        24,
                        Icon($"flags/{phrase.Flag}", 84),
                        Column(
                            0,
                            Heading(
                                    $"<color=yellow>{phrase.Hold}</color> <size=52>{phrase.Wall}</size> <sprite=0> 9<sup>99</sup>"
                                )
                                .LeftAligned(),
                            BodyText(
                                    $"<b>{phrase.Hold}</b> <color=#8cf050>{phrase.Wall}</color> <color=\"red\"><s>{phrase.Hold}</s></color>"
                                )
                                .LeftAligned()
                        )
                    )
                    .Packed(Align.Start)
                    .FillWidth()
            )
            .FillWidth();

    /// <summary>
    /// Each sprite follows its own index, as in "0&lt;sprite=0&gt; 1&lt;sprite=1&gt;", so a wrong
    /// picture can be told by its number. The plain line ends at index 7, the emoticon line at 8.
    /// </summary>
    static Node Sheets()
    {
        static string Sprites(int count) =>
            string.Join(' ', Enumerable.Range(0, count).Select(index => $"{index}<sprite={index}>"));

        return Column(10, Number(Sprites(8), 44), Number(Sprites(9), 44).WithEmoticons());
    }
}

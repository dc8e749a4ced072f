namespace Quintar.Game.Standins;

/// <summary>What the sheets have in common, above all the mark that nobody can take them for the real thing.</summary>
static class SheetLayout
{
    public static Node Frame(Sheet sheet, Wording title, Wording note, Node content, Node? footer = null) =>
        Popup(
                title,
                Column(
                    28,
                    content.FillWidth(),
                    Row(20, Tag(Key("standin_mark"), Tone.Magic), DimText(note, 28).LeftAligned().Grow()).FillWidth()
                ),
                onClose: sheet.Dismiss,
                tone: Tone.Magic,
                footer: footer
            )
            .With(sheet);

    public static Node Choices(Sheet sheet, Node accept) =>
        Row(24, Button(Key("standin_cancel"), Tone.Plain, sheet.Dismiss).Named("Cancel"), accept.AtLeast(400));
}

namespace Quintar.Game.Devtools.Demos;

/// <summary>A green line near the top right corner, 400 pixels wide and a fiftieth of the screen high.</summary>
public static class FPSDisplayLayout
{
    public const int Order = 14500;
    const float Width = 400;
    const float Top = 150;
    static readonly Color green = Color.Parse("#33ff33");

    public static Node Build()
    {
        var display = new FPSDisplay();
        float height = Canvas.Height * 2 / 100;
        return Screen(
                Order,
                BodyText("", height)
                    .Wrapped(false)
                    .LeftAligned()
                    .Verbatim()
                    .Tinted(green)
                    .Ref<Label>(out display.label)
                    .Size(Width, height)
                    .Pinned(Anchor.TopLeft, Canvas.Width - Width, Top)
            )
            .Named("FrameTime")
            .With(display);
    }
}

using Quintar.Game.Devtools.Demos;

namespace Quintar.Workbench.Showcase.Devtools;

/// <summary>Shows on screen the last lines that the demo components logged.</summary>
sealed class DemoLogView(Label label) : Behaviour
{
    protected override void OnUpdate() => label.Text = string.Join('\n', DemoLog.Last);

    public static Node Build() =>
        Slab(Palette.Well, BodyText("", 28).LeftAligned().Verbatim().Ref(out Label label).FillWidth())
            .Pad(20, 12)
            .FillWidth()
            .With(new DemoLogView(label));
}

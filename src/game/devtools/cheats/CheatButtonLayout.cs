namespace Quintar.Game.Devtools.Cheats;

/// <summary>The small spanner at the screen's left edge that opens the cheat panel.</summary>
public static class CheatButtonLayout
{
    /// <summary>Over the screen's own popups, under the shell's.</summary>
    public const int Order = 15000;

    public static Node Build(ButtonAction action = ButtonAction.Click) =>
        Screen(
                Order,
                IconButton("icons/wrench", Tone.Danger, size: 84)
                    .Named("Cheat")
                    .With(new ButtonCheat { _action = action })
                    .Pinned(Anchor.Left, 12, 360)
            )
            .Named("CheatButton");
}

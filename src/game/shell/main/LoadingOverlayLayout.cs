namespace Quintar.Game.Shell.Main;

/// <summary>Covers everything while the game waits on something that the player cannot hurry.</summary>
public static class LoadingOverlayLayout
{
    public const int Order = MainControllerLayout.Order + 2;

    public static readonly Template Template = new("LoadingPopup", Build);

    static Node Build() =>
        Screen(
                Order,
                Dimmer(0.7f),
                Column(24, Icon("icons/refresh", 120).Spinning(), Heading(Key("Loading"))).At(Anchor.Center)
            )
            .Named("LoadingPopup");
}

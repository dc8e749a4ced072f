namespace Quintar.Game.Shell.Startup;

/// <summary>The title: the castle at dusk, the name of the game, the start button and what is loading.</summary>
public static class SplashLayout
{
    /// <summary>What stops the start names a file and its place in it, so the line wraps rather than being cut.</summary>
    const float LineWidth = 960;

    public static Node Build()
    {
        var splash = new SplashController();
        return Screen(
                0,
                Picture("scenery/title").Pinned(Anchor.Fill),
                Picture("scenery/logo").At(Anchor.Top, 0, 30),
                TapAnywhere(splash),
                Column(
                        28,
                        Button(Key("start"), Tone.Go, splash.OnButtonStartClick, ButtonSize.Large)
                            .Named("Start")
                            .Ref(out splash._btnStart),
                        Heading(Key("Loading"), 44)
                            .Wrapped()
                            .Width(LineWidth)
                            .Named("LoadingLabel")
                            .Ref<Label>(out splash._txtLoading)
                    )
                    .At(Anchor.Bottom, 0, -220)
            )
            .Named("Splash")
            .With(splash);
    }

    /// <summary>The title says "Tap to play": once the start is open, a tap anywhere on it is a tap on Start.</summary>
    static Node TapAnywhere(SplashController splash)
    {
        var press = new Pressable();
        press.Clicked += splash.OnTitleTapped;
        return Stack().Pinned(Anchor.Fill).Named("TapToPlay").With(press);
    }
}

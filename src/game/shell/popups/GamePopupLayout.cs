namespace Quintar.Game.Shell.Popups;

/// <summary>The home scene's popup host: the dark filter, and the popups made on first use above it.</summary>
public static class GamePopupLayout
{
    /// <summary>Over the home screen's own canvas.</summary>
    public const int Order = 100;

    /// <summary>Light, since each popup brings its own dimmer as well.</summary>
    const float FilterOpacity = 0.3f;

    public static Node Build(Action<GamePopupController>? templates = null)
    {
        var host = new GamePopupController();
        templates?.Invoke(host);
        return Screen(Order, Dimmer(FilterOpacity).Named("BlackFilter").Hidden().Ref(out host.blackFilter))
            .Named("GamePopup")
            .With(host);
    }
}

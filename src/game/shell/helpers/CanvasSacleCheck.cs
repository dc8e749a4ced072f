namespace Quintar.Game.Shell.Helpers;

/// <summary>Scales a layout drawn for another size to the canvas: by its width on tall screens, else by its height.</summary>
public class CanvasSacleCheck(Vector2? drawnFor = null) : Behaviour
{
    protected override void OnStarted()
    {
        if (drawnFor is { } size)
            Node.Scaled(Prefs.GetInt("isIphoneX") == 1 ? Canvas.Width / size.X : Canvas.Height / size.Y);
    }
}

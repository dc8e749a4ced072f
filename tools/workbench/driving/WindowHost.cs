using Quintar.Desktop;

namespace Quintar.Workbench.Driving;

/// <summary>What the game asks of its surroundings under the workbench: a capture works once a window is open.</summary>
sealed class WindowHost : Host
{
    public override Raster? Capture(int width, int height) => GameWindow.Opened?.Capture(new Letterbox(width, height));
}

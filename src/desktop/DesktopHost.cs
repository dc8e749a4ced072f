/*
 * Answers the game's requests to its Host with desktop means, handing most of them on to Sdl,
 * NativeHeap or the open GameWindow.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Quintar.Desktop;

sealed class DesktopHost : Host
{
    /// <summary>
    /// The shift divides by 1,048,576: 8,589,934,592 bytes give 8192.
    /// </summary>
    public override long MemoryMegabytes => GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20;

    public override string Clipboard
    {
        get => Sdl.Clipboard;
        set => Sdl.Clipboard = value;
    }

    public override void GiveBackFreedMemory() => NativeHeap.GiveBackFreed();

    /// <summary>
    /// Null while no window is open.
    /// </summary>
    public override Raster? Capture(int width, int height) => GameWindow.Opened?.Capture(new Letterbox(width, height));

    protected override void Launch(Uri address)
    {
        try
        {
            // Start may return null when no new process began; disposing releases the handle, not
            // the program.
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warn($"No program opened {address}: {exception.Message}");
        }
    }
}

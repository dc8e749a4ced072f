using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Quintar.Desktop;
using SkiaSharp;

namespace Quintar.Workbench;

/// <summary>The real window, opened when a verb first needs to draw; on a virtual screen when there is no other.</summary>
public static class Display
{
    public const int DefaultHeight = 900;

    static GameWindow? window;
    static Process? virtualScreen;

    public static GameWindow Window => window ??= Open();

    /// <summary>Saves what is on the stage now as a PNG.</summary>
    public static void Shoot(string path, int height = (int)Canvas.Height)
    {
        var shot = Window.Capture(new Letterbox(Scalar.Round(height * Canvas.Width / Canvas.Height), height));
        using var image = SKImage.FromPixelCopy(
            new SKImageInfo(shot.Width, shot.Height, SKColorType.Rgba8888, SKAlphaType.Opaque),
            shot.Pixels
        );
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png!.ToArray());
    }

    public static void Close()
    {
        window?.Dispose();
        window = null;
    }

    static GameWindow Open()
    {
        bool hasScreen =
            Environment.GetEnvironmentVariable("DISPLAY") != null
            || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") != null;
        if (OperatingSystem.IsLinux() && !hasScreen && virtualScreen == null)
            StartVirtualScreen();
        return GameWindow.Open(DefaultHeight);
    }

    static void StartVirtualScreen()
    {
        try
        {
            // It picks a free display number and prints it.
            var command = new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1920x1200x24 -nolisten tcp -noreset")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            virtualScreen = Process.Start(command)!;
        }
        catch (Win32Exception exception)
        {
            throw new NoScreenException(exception);
        }

        AppDomain.CurrentDomain.ProcessExit += (_, _) => virtualScreen.Kill();
        string screen = $":{virtualScreen.StandardOutput.ReadLine()}";
        SetNativeVariable("DISPLAY", screen, overwrite: 1);
        // And for the programs that a verb starts, such as the player's build that the bench measures.
        Environment.SetEnvironmentVariable("DISPLAY", screen);
        SetNativeVariable("ALSOFT_DRIVERS", "null", overwrite: 0);
    }

    // The runtime keeps its own copy of the environment, which native libraries do not see.
    [DllImport("libc", EntryPoint = "setenv")]
    static extern int SetNativeVariable(string name, string value, int overwrite);
}

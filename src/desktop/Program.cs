/*
 * Starts the desktop game from its command line and turns the outcome into an exit code. Main
 * reads the options, hooks up the signals, launches the game, and only then opens the window and
 * stays in Play until it closes. The window is disposed before the finally block calls
 * Runtime.Stop. Bad options, SaveFolderException and NoScreenException end in Refuse.
 */
using System.Runtime.InteropServices;
using Quintar.Game;

namespace Quintar.Desktop;

static class Program
{
    const string Usage = "Usage: play [--data DIR] [--dev]";

    [STAThread]
    static int Main(string[] arguments)
    {
        if (ReadOptions(arguments) is not { } options)
            return Refuse(Usage);

        using var interrupted = QuitOn(PosixSignal.SIGINT, options.Host);
        using var terminated = QuitOn(PosixSignal.SIGTERM, options.Host);
        try
        {
            WardenTowersGame.Launch(options);
            RasterCache.Folder = SaveFolder.PathOf("cache");
            Atlas.DrawsAside = true;
            using var window = GameWindow.Open();
            window.Play();
            return 0;
        }
        catch (Exception exception) when (exception is SaveFolderException or NoScreenException)
        {
            return Refuse(exception.Message);
        }
        finally
        {
            Runtime.Stop();
        }
    }

    /// <summary>
    /// Takes one option off the front and applies it after the rest are read, so the leftmost of a
    /// repeated option wins: "--data a --data b" gives a. An unknown word, or "--data" with nothing
    /// after it, makes the whole result null.
    /// </summary>
    static RuntimeOptions? ReadOptions(ReadOnlySpan<string> arguments) =>
        arguments switch
        {
            [] => new RuntimeOptions(SaveFolder.Default) { Seed = Environment.TickCount, Host = new DesktopHost() },
            ["--dev", .. var rest] => ReadOptions(rest) is { } options ? options with { Dev = true } : null,
            ["--data", var folder, .. var rest] => ReadOptions(rest) is { } options
                ? options with
                {
                    SaveFolder = folder,
                }
                : null,
            _ => null,
        };

    // Ctrl+C and logging out close the game as its window does, so that queued saves are written.
    static PosixSignalRegistration QuitOn(PosixSignal signal, Host host) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            // Cancelling keeps the process alive until GameWindow.Update sees QuitRequested and
            // exits. A signal that comes once that is set gets its default action.
            context.Cancel = !host.QuitRequested;
            host.Quit();
        });

    static int Refuse(string why)
    {
        Console.Error.WriteLine(why);
        return 1;
    }
}

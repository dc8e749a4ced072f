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

        try
        {
            WardenTowersGame.Launch(options);
            RasterCache.Folder = SaveFolder.PathOf("cache");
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

    static int Refuse(string why)
    {
        Console.Error.WriteLine(why);
        return 1;
    }
}

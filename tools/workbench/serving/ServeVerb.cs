/*
 * Runs a ServiceHost from the command line and keeps the process open until SIGINT or SIGTERM sets
 * the event that Run waits on. The address is printed before the key, and ServedProcess finds both
 * by their prefixes in that order, so a change to these lines must be made there too.
 */
using System.Runtime.InteropServices;
using Quintar.Platform.SignIn;

namespace Quintar.Workbench.Serving;

/// <summary>
/// ./dev serve [--data DIR] [--port N] [--network DIR]: the web service's stand-in on a loopback port, until it is interrupted or
/// terminated. It prints the address and the key for the game's settings.
/// </summary>
static class ServeVerb
{
    static readonly string[] options = ["--data", "--port", "--network"];

    const string Help = """
        Usage: dev serve [--data DIR] [--port N] [--network DIR]
        Serves the game's web service on 127.0.0.1 until interrupted, and prints the two settings that point a save
        folder at it: webservice.address and webservice.macKey.
          --data DIR  where it keeps its players, saves, scores and key (a folder of the system's temporary files unless given)
          --port N    the port to listen on (a free one unless given)
          --network DIR  the sign-in network whose tokens it takes (this user's own unless given)
        """;

    public static Outcome Run(CommandLine line)
    {
        if (line.Has("--help") || line.Words.Count > 0 || line.Options.Any(option => !options.Contains(option)))
        {
            Console.WriteLine(Help);
            // The outcome is true only when help was asked for, and false when a stray word or
            // unknown option brought it up.
            return new Outcome(line.Has("--help"), new { help = true });
        }

        string folder = line.Text("--data") ?? Path.Combine(Path.GetTempPath(), "warden-towers-service");
        if (line.Text("--network") is { } network)
            SignInNetwork.Folder = network;
        using var host = new ServiceHost(folder, line.Number("--port", 0));
        Console.WriteLine($"webservice.address={host.Address}");
        Console.WriteLine($"webservice.macKey={host.Key}");
        // Flushed before the wait, so that a parent reading through a pipe gets both lines now.
        Console.Out.Flush();

        using var stop = new ManualResetEventSlim();
        void Stop(PosixSignalContext signal)
        {
            // Without this the signal's default handling would end the process before the host is
            // disposed.
            signal.Cancel = true;
            stop.Set();
        }

        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        stop.Wait();
        return new Outcome(true, new { port = host.Port });
    }
}

using System.Runtime.InteropServices;

namespace Quintar.Workbench.Serving;

/// <summary>
/// ./dev serve [--data DIR] [--port N]: the web service's stand-in on a loopback port, until it is interrupted or
/// terminated. It prints the address and the key for the game's settings.
/// </summary>
static class ServeVerb
{
    public static Outcome Run(CommandLine line)
    {
        string folder = line.Text("--data") ?? Path.Combine(Path.GetTempPath(), "warden-towers-service");
        using var host = new ServiceHost(folder, line.Number("--port", 0));
        Console.WriteLine($"webservice.address={host.Address}");
        Console.WriteLine($"webservice.macKey={host.Key}");
        Console.Out.Flush();

        using var stop = new ManualResetEventSlim();
        void Stop(PosixSignalContext signal)
        {
            signal.Cancel = true;
            stop.Set();
        }

        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        stop.Wait();
        return new Outcome(true, new { port = host.Port });
    }
}

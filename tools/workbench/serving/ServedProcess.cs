/*
 * Starts the serve verb of this assembly as a child process and returns from the constructor only
 * once the child has printed its address and key. Both output streams are read to their end,
 * because a child blocks when a redirected pipe fills up. Memory reads /proc and so needs Linux,
 * and Dispose ends the child and removes its data folder.
 */
using System.Diagnostics;
using Quintar.Workbench.Driving;

namespace Quintar.Workbench.Serving;

/// <summary>./dev serve in a process of its own, on throw-away folders, so that its memory is its own to measure.</summary>
public sealed class ServedProcess : IDisposable
{
    const string AddressLine = "webservice.address=";
    const string KeyLine = "webservice.macKey=";
    static readonly TimeSpan StartTime = TimeSpan.FromSeconds(60);

    readonly Process process;
    readonly string folder = Directory.CreateTempSubdirectory("warden-towers-served-").FullName;

    /// <param name="network">The sign-in network whose tokens the service takes.</param>
    public ServedProcess(string network)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            ArgumentList = { typeof(ServeVerb).Assembly.Location, "serve", "--data", folder, "--network", network },
        };
        process = Process.Start(start) ?? throw new DriveException("The service would not start.");
        _ = process.StandardError.ReadToEndAsync();
        // ReadLine has no time limit of its own, so it runs in a task that the constructor can
        // stop waiting for.
        var reading = Task.Run(() =>
        {
            string? address = null;
            while (process.StandardOutput.ReadLine() is { } line)
            {
                if (line.StartsWith(AddressLine))
                    address = line[AddressLine.Length..];
                else if (line.StartsWith(KeyLine))
                    return (address, line[KeyLine.Length..]);
            }
            // Reached when the output ends before a key, as when the child exits early; the null
            // fails the pattern below.
            return (address, (string?)null);
        });
        if (!reading.Wait(StartTime) || reading.Result is not ({ } found, { } key))
        {
            // A constructor that throws leaves the caller nothing to dispose, so the child and
            // folder are cleared here.
            Dispose();
            throw new DriveException("The service said no address and key.");
        }
        (Address, Key) = (found, key);
        _ = process.StandardOutput.ReadToEndAsync();
    }

    public string Address { get; }
    public string Key { get; }
    public bool HasExited => process.HasExited;

    /// <summary>What the process holds in memory now, and the most it has held, in megabytes.</summary>
    public (double Now, double Most) Memory()
    {
        var lines = File.ReadAllLines($"/proc/{process.Id}/status");
        // A line such as "VmRSS: 20480 kB" splits into three parts, and the second, over 1024,
        // gives 20 megabytes.
        double Of(string field) =>
            long.Parse(lines.First(line => line.StartsWith(field)).Split(' ', StringSplitOptions.RemoveEmptyEntries)[1])
            / 1024.0;
        return (Of("VmRSS:"), Of("VmHWM:"));
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill();
            // Kill does not wait, and the folder should go only after the child has stopped using
            // it.
            process.WaitForExit();
        }
        process.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}

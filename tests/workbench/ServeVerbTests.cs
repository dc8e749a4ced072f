using System.Diagnostics;
using Quintar.Workbench.Serving;

namespace Quintar.Tests.Workbench;

public sealed class ServeVerbTests
{
    /// <summary>Asked for its help, or given an option it does not know, it says how to use it and serves nothing.</summary>
    [Theory]
    [InlineData("--help", 0)]
    [InlineData("--prot", 1)]
    public async Task ServePrintsItsHelpInsteadOfServing(string option, int exitCode)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            ArgumentList = { typeof(ServiceHost).Assembly.Location, "serve", option, "8080" },
        };
        using var serve = Process.Start(start)!;
        var said = serve.StandardOutput.ReadToEndAsync();
        bool ended = serve.WaitForExit(TimeSpan.FromSeconds(60));
        string text = ended ? await said : "";
        if (!ended)
            serve.Kill();
        Assert.True(ended, "It went on serving.");

        Assert.Equal(exitCode, serve.ExitCode);
        Assert.StartsWith("Usage: dev serve", text);
        Assert.DoesNotContain("webservice.address=", text);
    }
}

using System.Diagnostics;
using Quintar.Workbench.Driving;

namespace Quintar.Workbench.Bench;

/// <summary>The system's tool that moves the real pointer and presses the real keys of a window.</summary>
static class Xdo
{
    const string Tool = "xdotool";

    /// <summary>Does it; a refusal (a window just closed) is no fault, since the hand only goes on.</summary>
    public static void Tell(params string[] arguments) => Ask(arguments);

    /// <returns>What it printed.</returns>
    public static string Ask(params string[] arguments)
    {
        var start = new ProcessStartInfo(Tool) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string argument in arguments)
            start.ArgumentList.Add(argument);
        try
        {
            using var tool = Process.Start(start)!;
            string said = tool.StandardOutput.ReadToEnd();
            tool.StandardError.ReadToEnd();
            tool.WaitForExit();
            return said;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new DriveException($"{Tool} is needed to press the player's window.");
        }
    }
}

using System.Diagnostics;

namespace Quintar.Tests.Support;

/// <summary>
/// A folder in which no file can be made or removed, as the player's may be. Its mode is enough for an ordinary user;
/// root, whom modes do not stop, is stopped by the folder's immutable flag.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
sealed class ReadOnlyFolder : IDisposable
{
    readonly string folder;
    readonly UnixFileMode mode;

    public ReadOnlyFolder(string folder)
    {
        (this.folder, mode) = (folder, File.GetUnixFileMode(folder));
        if (Environment.UserName == "root")
            Run("chattr", "+i", folder);
        else
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);

        string probe = Path.Combine(folder, ".probe");
        Assert.Throws<UnauthorizedAccessException>(() => File.Create(probe).Dispose());
    }

    public void Dispose()
    {
        if (Environment.UserName == "root")
            Run("chattr", "-i", folder);
        else
            File.SetUnixFileMode(folder, mode);
    }

    static void Run(string command, params string[] arguments)
    {
        using var process = Process.Start(command, arguments);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }
}

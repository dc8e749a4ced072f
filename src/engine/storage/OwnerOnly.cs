namespace Quintar.Engine.Storage;

/// <summary>Files and folders that only the user who runs the game may read: saves, keys and sessions.</summary>
public static class OwnerOnly
{
    public const UnixFileMode ForFiles = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    public const UnixFileMode ForFolders = ForFiles | UnixFileMode.UserExecute;

    /// <summary>Makes the folder if it is missing, and takes it from everybody else if it is not.</summary>
    public static void MakeFolder(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(path);
            return;
        }

        Directory.CreateDirectory(path, ForFolders);
        // What the player has taken from themselves, a folder they made read-only, stays taken.
        File.SetUnixFileMode(path, File.GetUnixFileMode(path) & ForFolders);
    }

    /// <summary>Options that create a file for writing, readable by its owner alone.</summary>
    public static FileStreamOptions NewFile()
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = ForFiles;
        return options;
    }

    /// <summary>Options that open a file for reading and writing, making it if it is missing, readable by its owner alone.</summary>
    public static FileStreamOptions OpenOrNew(FileShare share = FileShare.Read)
    {
        var options = new FileStreamOptions
        {
            Mode = FileMode.OpenOrCreate,
            Access = FileAccess.ReadWrite,
            Share = share,
        };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = ForFiles;
        return options;
    }

    /// <summary>Adds the text at the end of the file, which is made for its owner alone, or taken back if others could read it.</summary>
    public static void Append(string path, string text)
    {
        var options = new FileStreamOptions
        {
            Mode = FileMode.Append,
            Access = FileAccess.Write,
            Share = FileShare.Read,
        };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = ForFiles;
        using var stream = new FileStream(path, options);
        Restrict(stream.SafeFileHandle);
        stream.Write(System.Text.Encoding.UTF8.GetBytes(text));
    }

    /// <summary>Takes an open file from everybody else, also one that was there before it was opened.</summary>
    public static void Restrict(Microsoft.Win32.SafeHandles.SafeFileHandle file)
    {
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(file, ForFiles);
    }

    /// <summary>Takes a file that exists already from everybody else.</summary>
    public static void Restrict(string path)
    {
        if (!OperatingSystem.IsWindows() && File.Exists(path))
            File.SetUnixFileMode(path, ForFiles);
    }
}

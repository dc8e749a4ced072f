namespace Quintar.Engine.Core;

/// <summary>What the game may ask of the desktop around it. Without a window these only remember what was asked.</summary>
public class Host
{
    public static Host Current => Runtime.Options.Host;

    public virtual string Clipboard { get; set; } = "";
    public string? LastOpenedAddress { get; private set; }
    public bool QuitRequested { get; private set; }

    public virtual long MemoryMegabytes => 8192;

    /// <summary>The system is short of memory: whatever nothing uses any more should go.</summary>
    public event Action? LowMemory;

    public void ReportLowMemory() => LowMemory?.Invoke();

    public void Quit() => QuitRequested = true;

    /// <summary>
    /// Gives back to the system what the native libraries have freed but their allocator still holds. It may hold up
    /// their other threads for a few milliseconds: only where no player waits for a frame, as behind the cover.
    /// </summary>
    public virtual void GiveBackFreedMemory() { }

    /// <summary>The stage drawn off screen at a size; nothing without a window.</summary>
    public virtual Raster? Capture(int width, int height) => null;

    /// <summary>Opens a web or mail address in the player's own program. Anything else is refused.</summary>
    public void OpenAddress(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("https" or "http" or "mailto"))
        {
            Log.Warn($"Not opening \"{address}\": it is no web or mail address.");
            return;
        }

        LastOpenedAddress = address;
        Launch(uri);
    }

    protected virtual void Launch(Uri address) { }
}

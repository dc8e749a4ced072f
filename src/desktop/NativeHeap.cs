using System.Runtime.InteropServices;

namespace Quintar.Desktop;

/// <summary>
/// The system's allocator on Linux moves its bar for a large block up to the size of each one freed, and from then on
/// puts such blocks in its main heap, which gives memory back to the system only from its top. The graphics driver's
/// textures and the decoded pictures are such blocks, made and freed at every scene, so that heap would only grow over a
/// session. With the bar fixed, each large block has a mapping of its own, which goes back to the system when freed.
/// </summary>
static class NativeHeap
{
    /// <summary>The allocator's own first bar.</summary>
    const int LargeBlockBytes = 128 * 1024;

    /// <summary>The allocator's name for the bar.</summary>
    const int MapThreshold = -3;

    public static void KeepLargeBlocksApart()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = mallopt(MapThreshold, LargeBlockBytes);
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another allocator, which keeps large blocks as it will.
        }
    }

    /// <summary>
    /// The pictures, textures and buffers of a scene are freed in the allocator's heaps, which keep the pages that they
    /// held; this hands back every whole page that is free, wherever it lies in them.
    /// </summary>
    public static void GiveBackFreed()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = malloc_trim(0);
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another allocator, which gives memory back as it will.
        }
    }

    [DllImport("libc")]
    static extern int mallopt(int option, int value);

    [DllImport("libc")]
    static extern int malloc_trim(nuint keptBytes);
}

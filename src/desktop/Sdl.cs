using System.Runtime.InteropServices;

namespace Quintar.Desktop;

/// <summary>The few things of the window system that MonoGame does not pass on, from the SDL that it ships.</summary>
static class Sdl
{
    const string Library = "SDL2";
    const uint MinimisedFlag = 0x40;

    static Sdl() =>
        NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (name, assembly, path) =>
            name == Library ? NativeLibrary.Load(FileName, assembly, path) : 0
        );

    public static string Clipboard
    {
        get => SDL_GetClipboardText();
        set => SDL_SetClipboardText(value);
    }

    static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll"
        : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
        : "libSDL2-2.0.so.0";

    /// <summary>Left to itself, SDL on a Linux without a display would draw where nobody can see it.</summary>
    public static void InsistOnADisplay()
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHint(
                "SDL_VIDEODRIVER",
                Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") == null ? "x11" : "x11,wayland"
            );
    }

    public static bool IsMinimised(nint window) => (SDL_GetWindowFlags(window) & MinimisedFlag) != 0;

    public static void SetIcon(nint window, Raster icon)
    {
        var pixels = GCHandle.Alloc(icon.Pixels, GCHandleType.Pinned);
        nint surface = SDL_CreateRGBSurfaceFrom(
            pixels.AddrOfPinnedObject(),
            icon.Width,
            icon.Height,
            32,
            icon.Width * 4,
            0xff,
            0xff00,
            0xff0000,
            0xff000000
        );
        SDL_SetWindowIcon(window, surface);
        SDL_FreeSurface(surface);
        pixels.Free();
    }

    /// <summary>
    /// Calls back for every move of the mouse and every press and release of its left button, in the order that the
    /// window had them, even a click too quick for a frame to see and a move while the button is held.
    /// </summary>
    /// <returns>The callback, which the caller must keep alive.</returns>
    public static object WatchPointer(Action<InputKind, int, int> changed)
    {
        const int Motion = 0x400,
            ButtonDown = 0x401,
            ButtonUp = 0x402,
            ButtonAt = 16,
            XAt = 20,
            YAt = 24,
            Left = 1;
        EventWatch watch = (_, happened) =>
        {
            InputKind? kind = Marshal.ReadInt32(happened) switch
            {
                Motion => InputKind.Move,
                ButtonDown when Marshal.ReadByte(happened, ButtonAt) == Left => InputKind.Press,
                ButtonUp when Marshal.ReadByte(happened, ButtonAt) == Left => InputKind.Release,
                _ => null,
            };
            if (kind != null)
                changed(kind.Value, Marshal.ReadInt32(happened, XAt), Marshal.ReadInt32(happened, YAt));
            return 0;
        };
        SDL_AddEventWatch(watch, 0);
        return watch;
    }

    static GlFinish? finishDrawing;

    /// <summary>Waits until the graphics driver has drawn all that it was sent, reading nothing back.</summary>
    public static void FinishDrawing() =>
        (finishDrawing ??= Marshal.GetDelegateForFunctionPointer<GlFinish>(SDL_GL_GetProcAddress("glFinish")))();

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate int EventWatch(nint userData, nint happened);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate void GlFinish();

    [DllImport(Library)]
    static extern nint SDL_GL_GetProcAddress(string name);

    [DllImport(Library)]
    static extern void SDL_AddEventWatch(EventWatch watch, nint userData);

    [DllImport(Library)]
    static extern int SDL_SetHint(string name, string value);

    [DllImport(Library)]
    static extern uint SDL_GetWindowFlags(nint window);

    [DllImport(Library)]
    static extern nint SDL_CreateRGBSurfaceFrom(
        nint pixels,
        int width,
        int height,
        int depth,
        int pitch,
        uint red,
        uint green,
        uint blue,
        uint alpha
    );

    [DllImport(Library)]
    static extern void SDL_SetWindowIcon(nint window, nint surface);

    [DllImport(Library)]
    static extern void SDL_FreeSurface(nint surface);

    [DllImport(Library)]
    static extern int SDL_SetClipboardText([MarshalAs(UnmanagedType.LPUTF8Str)] string text);

    [DllImport(Library)]
    [return: MarshalAs(UnmanagedType.LPUTF8Str)]
    static extern string SDL_GetClipboardText();
}

/*
 * Binds the SDL functions that the window code needs and wraps those that take several steps. The
 * static constructor maps the import name to each platform's file name before the first call goes
 * out. FindDisplay chooses a video driver and starts the video subsystem, while the other wrappers
 * mostly work on a window handle that the caller supplies.
 */
using System.Runtime.InteropServices;

namespace GrabArm.Desktop.Window;

/// <summary>The few calls into SDL, the library under MonoGame, that MonoGame itself does not offer.</summary>
static class Sdl
{
    const string Library = "SDL2";
    const uint VideoSubsystem = 0x20;
    const uint MaximizedFlag = 0x80;
    const int OverrideEnvironment = 2;
    const uint RgbaBytes = 0x16762004;

    /// <summary>
    /// A resolver can be set only once per assembly; a second call throws. Returning 0 for other
    /// names leaves them to the runtime's usual search.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly,
        (name, assembly, paths) => name == Library ? NativeLibrary.Load(FileName, assembly, paths) : 0);

    /// <summary>
    /// SDL holds only a native pointer to the callback, so whoever registers one must keep the
    /// delegate referenced until it is removed.
    /// </summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint userData, in SdlEvent raised);

    static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    /// <summary>Whether there is a screen to open a window on. Without one SDL silently picks a driver that shows nothing.</summary>
    public static bool FindDisplay()
    {
        // Probing for a Wayland that isn't there makes its library print a complaint.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            // Must precede the initialisation below, which is where SDL picks its driver.
            SetHint("SDL_VIDEODRIVER", "x11");
        }

        // Zero means success, and only then is there a driver to ask about. A null name counts as
        // no display, like the drivers without a window.
        return SDL_InitSubSystem(VideoSubsystem) == 0
            && Marshal.PtrToStringUTF8(SDL_GetCurrentVideoDriver()) is not (null or "offscreen" or "dummy" or "evdev");
    }

    /// <summary>
    /// At this priority the hint wins over an environment variable of the same name.
    /// </summary>
    public static void SetHint(string name, string value) => SDL_SetHintWithPriority(name, value, OverrideEnvironment);

    /// <summary>The part of the window's display that task bars and docks leave free.</summary>
    public static Bounds UsableBounds(nint window)
    {
        // SDL reports a failed lookup as a negative index, which becomes display 0.
        SDL_GetDisplayUsableBounds(Math.Max(0, SDL_GetWindowDisplayIndex(window)), out var bounds);
        return bounds;
    }

    public static bool IsMaximized(nint window) => (SDL_GetWindowFlags(window) & MaximizedFlag) != 0;

    public static void ResizeAndCentre(nint window, int width, int height)
    {
        // Read before the window changes, so it stays on the display it was on. The display's own
        // offset counts too: at X 1920 and 1920 wide, a window of 540 goes to 1920 + 690 = 2610.
        var display = UsableBounds(window);
        SDL_SetWindowSize(window, width, height);
        SDL_SetWindowPosition(window, display.X + (display.Width - width) / 2, display.Y + (display.Height - height) / 2);
    }

    /// <summary>Waits until the graphics device has carried out everything that it was told.</summary>
    public static unsafe void FinishDrawing() => ((delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFinish"))();

    public static unsafe void SetIcon(nint window, byte[] rgba, int size)
    {
        // The surface borrows these pixels instead of copying them, so the array must stay pinned
        // until the surface is freed. It needs four bytes a pixel: 65,536 for a size of 128. SDL
        // keeps its own copy of the icon, so freeing the surface afterwards does no harm.
        fixed (byte* pixels = rgba)
        {
            var surface = SDL_CreateRGBSurfaceWithFormatFrom(pixels, size, size, 32, size * 4, RgbaBytes);
            SDL_SetWindowIcon(window, surface);
            SDL_FreeSurface(surface);
        }
    }

    [DllImport(Library)] public static extern void SDL_AddEventWatch(EventWatch watch, nint userData);
    /// <summary>
    /// Removes a watch only if both the callback and the user data match those it was added with.
    /// </summary>
    [DllImport(Library)] public static extern void SDL_DelEventWatch(EventWatch watch, nint userData);
    [DllImport(Library)] public static extern void SDL_SetWindowMinimumSize(nint window, int width, int height);
    [DllImport(Library)] public static extern void SDL_StopTextInput();
    [DllImport(Library)] static extern int SDL_InitSubSystem(uint subsystems);
    [DllImport(Library)] static extern nint SDL_GL_GetProcAddress(string name);
    [DllImport(Library)] static extern nint SDL_GetCurrentVideoDriver();
    [DllImport(Library)] static extern int SDL_SetHintWithPriority(string name, string value, int priority);
    [DllImport(Library)] static extern int SDL_GetWindowDisplayIndex(nint window);
    [DllImport(Library)] static extern int SDL_GetDisplayUsableBounds(int display, out Bounds bounds);
    [DllImport(Library)] static extern uint SDL_GetWindowFlags(nint window);
    [DllImport(Library)] static extern void SDL_SetWindowSize(nint window, int width, int height);
    [DllImport(Library)] static extern void SDL_SetWindowPosition(nint window, int x, int y);
    [DllImport(Library)] static extern void SDL_SetWindowIcon(nint window, nint surface);
    [DllImport(Library)] static extern void SDL_FreeSurface(nint surface);

    [DllImport(Library)]
    static extern unsafe nint SDL_CreateRGBSurfaceWithFormatFrom(
        byte* pixels, int width, int height, int depth, int pitch, uint format);

    /// <summary>
    /// SDL writes its rectangle straight into this struct, so the order and the int type of the
    /// members must stay.
    /// </summary>
    public readonly record struct Bounds(int X, int Y, int Width, int Height);
}

using System.Runtime.InteropServices;

namespace Brookvale.Desktop;

/// <summary>The few calls of the window library that MonoGame loads but does not pass on.</summary>
internal static unsafe partial class Sdl
{
    private const string Library = "SDL2";
    private const uint ErrorBox = 0x10;

    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, static (name, assembly, paths) => name == Library
        ? NativeLibrary.Load(OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0", assembly, paths)
        : 0);

    public enum EventType : uint
    {
        Window = 0x200,
        KeyDown = 0x300,
        TextInput = 0x303,
        MouseMotion = 0x400,
        MouseDown = 0x401,
        MouseUp = 0x402,
        MouseWheel = 0x403,
        FingerDown = 0x700,
        FingerUp = 0x701,
        FingerMotion = 0x702,
    }

    public enum WindowChange : byte
    {
        Minimised = 7,
        Maximised = 8,
        Restored = 9,
        FocusGained = 12,
        FocusLost = 13,
    }

    /// <summary>False when the library fell back to drawing where nobody can see it.</summary>
    public static bool HasDisplay => Marshal.PtrToStringUTF8(SDL_GetCurrentVideoDriver()) is not (null or "offscreen" or "dummy");

    /// <summary>The height of the main screen, less its task bars.</summary>
    public static int UsableHeight
    {
        get
        {
            int* rect = stackalloc int[4];
            return SDL_GetDisplayUsableBounds(0, rect) == 0 ? rect[3] : 1080;
        }
    }

    /// <summary>
    /// The game takes no gamepads, so on Windows their drivers are kept from starting: under Wine, shutting the library down
    /// then crashes now and then in the driver's own threads, after the game has saved but before it can end cleanly.
    /// </summary>
    public static void LeaveOutGamepads()
    {
        if (OperatingSystem.IsWindows())
        {
            _ = SDL_SetHint("SDL_XINPUT_ENABLED", "0");
            _ = SDL_SetHint("SDL_JOYSTICK_HIDAPI", "0");
        }
    }

    /// <summary>Shows a message in a box of the system's own, and returns once the player has closed it, or at once if there is no screen.</summary>
    public static void ShowError(string title, string message)
    {
        try
        {
            _ = SDL_ShowSimpleMessageBox(ErrorBox, title, message, 0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without the library there is no box to show; the command line has been told.
        }
    }

    public static void SetIcon(nint window, Pixels icon)
    {
        var bitmap = icon.Bitmap;
        nint surface = SDL_CreateRGBSurfaceFrom(bitmap.GetPixels(), bitmap.Width, bitmap.Height, 32, bitmap.RowBytes, 0xff, 0xff00, 0xff0000, 0xff000000);
        SDL_SetWindowIcon(window, surface);
        SDL_FreeSurface(surface);
    }

    [LibraryImport(Library)]
    public static partial void SDL_AddEventWatch(delegate* unmanaged[Cdecl]<nint, Event*, int> watch, nint state);

    [LibraryImport(Library)]
    public static partial void SDL_DelEventWatch(delegate* unmanaged[Cdecl]<nint, Event*, int> watch, nint state);

    [LibraryImport(Library)]
    public static partial void SDL_SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SDL_SetHint(string name, string value);

    [LibraryImport(Library)]
    private static partial nint SDL_GetCurrentVideoDriver();

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SDL_ShowSimpleMessageBox(uint flags, string title, string message, nint window);

    [LibraryImport(Library)]
    private static partial int SDL_GetDisplayUsableBounds(int display, int* rect);

    [LibraryImport(Library)]
    private static partial nint SDL_CreateRGBSurfaceFrom(nint pixels, int width, int height, int depth, int pitch, uint red, uint green, uint blue, uint alpha);

    [LibraryImport(Library)]
    private static partial void SDL_SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library)]
    private static partial void SDL_FreeSurface(nint surface);

    /// <summary>The fields of the library's event union that the game reads.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 56)]
    public struct Event
    {
        [FieldOffset(0)] public EventType Type;
        [FieldOffset(12)] public WindowChange WindowChange;
        [FieldOffset(13)] public byte KeyRepeats;
        [FieldOffset(20)] public int Key;
        [FieldOffset(12)] public fixed byte Text[32];
        [FieldOffset(16)] public byte Button;
        [FieldOffset(20)] public int X;
        [FieldOffset(24)] public int Y;
        [FieldOffset(20)] public int WheelNotches;
        [FieldOffset(16)] public long Finger;
        [FieldOffset(24)] public float FingerX;
        [FieldOffset(28)] public float FingerY;
    }
}

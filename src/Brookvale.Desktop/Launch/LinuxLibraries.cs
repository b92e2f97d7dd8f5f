using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brookvale.Desktop;

public static unsafe class LinuxLibraries
{
    /// <summary>From this size up, a block of the C heap is mapped on its own and goes back to the system when freed.</summary>
    public const int MappedAlone = 256 << 10;

    private const int MallocTrimThreshold = -1;
    private const int MallocMapThreshold = -3;
    private const int MallocArenas = -8;
    private static delegate* unmanaged[Cdecl]<nuint, int> s_trim;

    public static void Prepare()
    {
        if (OperatingSystem.IsLinux())
        {
            LeaveErrorsToTheGame();
            ReturnFreedMemory();
        }
    }

    /// <summary>Gives the system back the pages that the C heaps hold free, which a scene that has just been replaced leaves scattered.</summary>
    public static void ReturnFreePages()
    {
        if (s_trim is not null)
        {
            s_trim(0);
        }
    }

    // By default each thread that has drawn a large picture keeps the memory of it.
    private static void ReturnFreedMemory()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out nint libc))
        {
            return;
        }

        if (NativeLibrary.TryGetExport(libc, "mallopt", out nint mallopt))
        {
            var set = (delegate* unmanaged[Cdecl]<int, int, int>)mallopt;

            // From a quarter of a megabyte up (the pixels of a picture from 256 pixels a side, the GL driver's larger buffers) each block is mapped on its own and
            // goes back to the system when freed: in the heaps such blocks left holes between smaller ones that no trim gives back.
            set(MallocMapThreshold, MappedAlone);

            // Enough stays for the GL driver, which would otherwise fetch its scratch memory from the system anew for every frame.
            set(MallocTrimThreshold, 16 << 20);
            set(MallocArenas, 4);
        }

        if (NativeLibrary.TryGetExport(libc, "malloc_trim", out nint trim))
        {
            s_trim = (delegate* unmanaged[Cdecl]<nuint, int>)trim;
        }
    }

    /// <summary>
    /// Without OpenGL the X library ends the process on the spot, and without a sound card ALSA fills the terminal.
    /// With their handlers replaced, both failures come back to the game, which says in one line what is wrong.
    /// </summary>
    private static void LeaveErrorsToTheGame()
    {
        ReplaceHandler("libX11.so.6", "XSetErrorHandler");
        ReplaceHandler("libasound.so.2", "snd_lib_error_set_handler");
    }

    private static void ReplaceHandler(string library, string setter)
    {
        if (NativeLibrary.TryLoad(library, out nint handle) && NativeLibrary.TryGetExport(handle, setter, out nint set))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<int>, nint>)set)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Ignore() => 0;
}

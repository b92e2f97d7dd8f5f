using System.Runtime.InteropServices;

namespace Brookvale.Desktop;

/// <summary>
/// On Windows the game is a windowed program, so that starting it opens no console beside the window; and so it has no console of its own
/// to print its help, its version or why it cannot start. Before it says any of these it borrows the console of the command line that
/// started it, if one did. Output sent to a file or a pipe keeps going there.
/// </summary>
internal static partial class WindowsConsole
{
    private const uint ParentProcess = uint.MaxValue;
    private const int StandardOutput = -11;
    private const int StandardError = -12;
    private const uint GenericWrite = 0x40000000;
    private const uint ShareWrite = 2;
    private const uint OpenExisting = 3;
    private const uint UnknownFileType = 0;
    private const uint CharacterFileType = 2;
    private const uint PipeFileType = 3;

    /// <summary>Call before the first use of <see cref="Console"/>, which keeps the outputs it found then.</summary>
    public static void ReachTheCommandLine()
    {
        if (!OperatingSystem.IsWindows() || (IsOpen(StandardOutput) && IsOpen(StandardError)) || !AttachConsole(ParentProcess))
        {
            return;
        }

        foreach (var output in (ReadOnlySpan<int>)[StandardOutput, StandardError])
        {
            if (!IsOpen(output))
            {
                SetStdHandle(output, CreateFileW("CONOUT$", GenericWrite, ShareWrite, 0, OpenExisting, 0, 0));
            }
        }
    }

    /// <summary>Whether the errors go to a console or to a program that reads them through a pipe, after <see cref="ReachTheCommandLine"/>.</summary>
    public static bool ErrorsAreRead() => GetFileType(GetStdHandle(StandardError)) is CharacterFileType or PipeFileType;

    private static bool IsOpen(int output) => GetFileType(GetStdHandle(output)) != UnknownFileType;

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint process);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int output);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetStdHandle(int output, nint handle);

    [LibraryImport("kernel32.dll")]
    private static partial uint GetFileType(nint file);

    [LibraryImport("kernel32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint CreateFileW(string name, uint access, uint share, nint security, uint disposition, uint attributes, nint template);
}

using System.Runtime.InteropServices;

namespace Brookvale.Tools.Bench;

/// <summary>
/// The sound library's output that plays to nowhere, for the game in this process and for every process that the bench starts, the
/// empty window among them: the game then has a sound device, as on a player's computer, and synthesises and holds its sound as there.
/// </summary>
internal static partial class SilentSound
{
    private const string Drivers = "ALSOFT_DRIVERS";

    public static void Use()
    {
        // The processes started take the runtime's copy of the environment; the sound library in this one reads the system's.
        Environment.SetEnvironmentVariable(Drivers, "null");
        if (!OperatingSystem.IsWindows())
        {
            _ = SetVariable(Drivers, "null", 1);
        }
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetVariable(string name, string value, int overwrite);
}

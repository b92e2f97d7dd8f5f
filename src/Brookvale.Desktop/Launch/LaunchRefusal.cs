namespace Brookvale.Desktop;

/// <summary>
/// Says why the game will not start. The command line is told always; a player who started it from an icon has no command line to
/// read, so unless one is plainly reading what it says (a terminal, or a program that reads its output through a pipe), a message
/// box says it too.
/// </summary>
public static class LaunchRefusal
{
    /// <summary>Reads the arguments and plays, handing the sentence of a refusal to <paramref name="tell"/>.</summary>
    /// <returns>The exit code: 1 after a refusal.</returns>
    public static int Run(string[] arguments, Func<LaunchOptions, int> play, Action<string> tell)
    {
        try
        {
            return CommandLine.Run(arguments, play);
        }
        catch (LaunchException problem)
        {
            tell(problem.Message.TrimEnd('.'));
            return 1;
        }
    }

    /// <summary>Tells the player, on the command line and, if nobody may be reading that, in a message box that waits for them.</summary>
    public static void TellPlayer(string reason)
    {
        WindowsConsole.ReachTheCommandLine();
        Console.Error.WriteLine($"Brookvale: {reason}.");
        if (!ErrorsAreRead())
        {
            Sdl.ShowError("Brookvale", $"Brookvale cannot start: {reason}.");
        }
    }

    private static bool ErrorsAreRead()
    {
        if (OperatingSystem.IsWindows())
        {
            return WindowsConsole.ErrorsAreRead();
        }

        // On Linux the descriptor's link names what it is, such as pipe:[4711], /dev/pts/3, socket:[815] or a file.
        return !Console.IsErrorRedirected
            || (OperatingSystem.IsLinux() && new FileInfo("/proc/self/fd/2").LinkTarget?.StartsWith("pipe:", StringComparison.Ordinal) == true);
    }
}

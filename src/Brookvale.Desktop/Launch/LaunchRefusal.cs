using Brookvale.Platform;

namespace Brookvale.Desktop;

/// <summary>
/// Says why the game will not start. The command line is told always; a player who started it from an icon has no command line to
/// read, so unless one is plainly reading what it says (a terminal, or a program that reads its output through a pipe), a message
/// box says it too.
/// </summary>
public static class LaunchRefusal
{
    // The system's box is as wide as its longest line; some 60 letters of its font fit a small screen with room to spare.
    private const int BoxWidth = 60;
    private static readonly char[] Separators = ['/', '\\', '-', '_', '.'];

    /// <summary>
    /// Reads the arguments and plays, handing the sentence of a refusal to <paramref name="tell"/>. Any other failure, such as
    /// running out of memory, is told in a plain sentence too, its reason written to the log.
    /// </summary>
    /// <returns>The exit code: 1 after a refusal or a failure.</returns>
    public static int Run(string[] arguments, Func<LaunchOptions, int> play, Action<string> tell)
    {
        string? dataFolder = null;
        try
        {
            return CommandLine.Run(arguments, options =>
            {
                dataFolder = options.DataFolder;
                return play(options);
            });
        }
        catch (LaunchException problem)
        {
            tell(problem.Message.TrimEnd('.'));
            return 1;
        }
        catch (Exception failure)
        {
            tell(Logged(failure, dataFolder) is { } logs
                ? $"something went wrong; the log in '{logs}' says what"
                : $"something went wrong: {Reason(failure)}");
            return 1;
        }
    }

    /// <summary>
    /// What went wrong, on one line. Work that failed on several threads at once, as when memory runs out, says each thing once
    /// rather than the same sentence for each thread.
    /// </summary>
    public static string Reason(Exception failure)
    {
        var failures = failure is AggregateException many ? many.Flatten().InnerExceptions : [failure];
        return string.Join("; ", failures.Select(static one => one.Message.ReplaceLineEndings(" ").TrimEnd('.')).Distinct());
    }

    /// <returns>The folder of the log the failure was written to, or null if there is none.</returns>
    private static string? Logged(Exception failure, string? dataFolder)
    {
        if (dataFolder is null)
        {
            return null;
        }

        try
        {
            using var log = new FileLog(dataFolder);
            return log.TryError("The start failed.", failure) ? PlatformOptions.LogsIn(dataFolder) : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // From closing the file.
            return null;
        }
    }

    /// <summary>Tells the player, on the command line and, if nobody may be reading that, in a message box that waits for them.</summary>
    public static void TellPlayer(string reason)
    {
        WindowsConsole.ReachTheCommandLine();
        Console.Error.WriteLine($"Brookvale: {reason}.");
        if (!ErrorsAreRead())
        {
            // A player who logs out, or a system that shuts down, meanwhile does not wait for the box.
            using var _ = new ChildrenEndedBySignals();
            Sdl.ShowError("Brookvale", Wrap($"Brookvale cannot start: {reason}.", BoxWidth));
        }
    }

    /// <summary>
    /// Breaks the text into lines of at most <paramref name="width"/> letters: between words, and a word longer than a line, such as
    /// a path, after a separator where one comes late enough in the line, or else where the line is full.
    /// </summary>
    public static string Wrap(string text, int width)
    {
        var lines = new List<string>();
        string line = "";
        foreach (string word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.Length > 0 && line.Length + 1 + word.Length <= width)
            {
                line += " " + word;
                continue;
            }

            if (line.Length > 0)
            {
                lines.Add(line);
            }

            string rest = word;
            while (rest.Length > width)
            {
                int cut = rest.LastIndexOfAny(Separators, width - 1) + 1;
                cut = cut > width / 2 ? cut : width;
                lines.Add(rest[..cut]);
                rest = rest[cut..];
            }

            line = rest;
        }

        lines.Add(line);
        return string.Join('\n', lines);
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

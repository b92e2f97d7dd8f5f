/*
 * Declares the game's options, parses the arguments and turns them into a LaunchOptions for the
 * play callback, whose result becomes the exit code. Parse errors are thrown before anything runs,
 * while a malformed size or address is found only when the action runs.
 */
using System.CommandLine;

namespace Brookvale.Desktop;

internal static class CommandLine
{
    /// <summary>Reads the arguments and plays with them, unless they ask for help or the version.</summary>
    /// <exception cref="LaunchException">An argument is wrong.</exception>
    public static int Run(string[] arguments, Func<LaunchOptions, int> play)
    {
        var dataFolder = new Option<string>("--data-dir") { HelpName = "DIR", Description = $"Where the save and the logs are kept [default: {LaunchOptions.DefaultDataFolder}]" };
        var window = new Option<string>("--window") { HelpName = "WxH", Description = "The window's size in pixels" };
        var server = new Option<string>("--server") { HelpName = "URL", Description = "Keep the cloud copy on this server and not on this computer" };
        var offline = new Option<bool>("--offline") { Description = "Play as if there were no network" };
        var command = new RootCommand("Brookvale: merge items and bring a village back to life.") { dataFolder, window, server, offline };
        // Runs only from Invoke below, and not for help or the version. An option left out gives
        // null, or false for the offline switch.
        command.SetAction(given => play(new LaunchOptions(
            given.GetValue(dataFolder) ?? LaunchOptions.DefaultDataFolder,
            given.GetValue(window) is { } size ? LaunchOptions.ParseSize(size) : null,
            given.GetValue(server) is { } address ? ParseAddress(address) : null,
            given.GetValue(offline))));

        var parsed = command.Parse(arguments);
        if (parsed.Errors is [var error, ..])
        {
            throw new LaunchException($"{error.Message.TrimEnd('.')}; see --help");
        }

        // The parser puts its own action here for --help or --version.
        if (parsed.Action != command.Action)
        {
            // Help or the version, which are printed and not played.
            WindowsConsole.ReachTheCommandLine();
        }

        // Without the default handler, a LaunchException from the action reaches the caller
        // instead of being printed here. The null timeout keeps the library from handling
        // termination signals, which the launcher handles itself.
        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
    }

    /// <summary>
    /// Only an absolute address passes, so a bare 'localhost' is refused.
    /// </summary>
    private static Uri ParseAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) ? address : throw new LaunchException($"'{text}' is not a server address");
}

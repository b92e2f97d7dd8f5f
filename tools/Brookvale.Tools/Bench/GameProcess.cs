using System.Diagnostics;
using System.Globalization;
using Brookvale.Desktop;

namespace Brookvale.Tools.Bench;

/// <summary>The real game as a process of its own.</summary>
public sealed class GameProcess : IDisposable
{
    private readonly string _log;
    private readonly DateTime _started;

    public GameProcess(string dataFolder)
    {
        _log = FileLog.PathIn(dataFolder);
        if (File.Exists(_log))
        {
            File.Delete(_log);
        }

        _started = DateTime.UtcNow;
        Process = Start("Brookvale.Desktop", "--data-dir", dataFolder, "--window", "540x960");
    }

    public Process Process { get; }

    /// <summary>
    /// Starts a program that lies beside this one, with its output kept from the terminal. Its errors are read through a pipe and passed
    /// on, so that the game, which sees that a program reads them, says why it cannot start there and not in a message box.
    /// </summary>
    public static Process Start(string program, params string[] arguments)
    {
        var process = Process.Start(new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, program), arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        process.ErrorDataReceived += static (_, line) =>
        {
            if (line.Data is { } text)
            {
                Console.Error.WriteLine(text);
            }
        };
        process.BeginErrorReadLine();
        return process;
    }

    /// <summary>Waits for the first frame that a player can act on, and gives its time from the start of the process.</summary>
    public TimeSpan AwaitReady()
    {
        string ready = AwaitLine(static line => line.EndsWith(Launcher.ReadyLine, StringComparison.Ordinal));
        return DateTimeOffset.Parse(ready[..ready.IndexOf('[')], CultureInfo.InvariantCulture).UtcDateTime - _started;
    }

    /// <summary>Waits for the figures of the frames in the first seconds after the first playable frame.</summary>
    public FirstFrames.Figures AwaitFirstFrames() => FirstFrames.Figures.Read(AwaitLine(static line => FirstFrames.Figures.Read(line) is not null))!;

    private string AwaitLine(Func<string, bool> matches)
    {
        while (!Process.HasExited && DateTime.UtcNow - _started < TimeSpan.FromSeconds(30))
        {
            Thread.Sleep(50);
            if (File.Exists(_log) && File.ReadLines(_log).FirstOrDefault(matches) is { } line)
            {
                return line;
            }
        }

        throw new GameFault("The game did not get ready.");
    }

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }
}

/*
 * Hands links and notifications to programs of the system, started in the background. Open picks
 * the program by platform; Notify covers macOS and Linux and does nothing elsewhere. Both end in
 * Launch.
 */
using System.ComponentModel;
using System.Diagnostics;
using Brookvale.Engine;

namespace Brookvale.Platform;

/// <summary>The system's opener and, where it has one, its notifier. Texts travel as arguments, never through a shell.</summary>
internal sealed class SystemDesktop(ILog log) : IDesktop
{
    public bool AllowsNotifications => true;

    /// <summary>
    /// Windows needs the shell here, as an address is not a program that can be started.
    /// </summary>
    public void Open(string url) => Launch("opener", OperatingSystem.IsWindows()
        ? new ProcessStartInfo(url) { UseShellExecute = true }
        : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [url]));

    public void Notify(string title, string body)
    {
        if (OperatingSystem.IsMacOS())
        {
            // The script reads the title and the body as its arguments, so quotes in them can't
            // break it. The "--" keeps a text that starts with a dash from being read as an
            // option.
            Launch(
                "notifier",
                new ProcessStartInfo(
                    "osascript",
                    ["-e", "on run a", "-e", "display notification (item 2 of a) with title (item 1 of a)", "-e", "end run", "--", title, body]));
        }
        else if (OperatingSystem.IsLinux())
        {
            Launch("notifier", new ProcessStartInfo("notify-send", [$"--app-name={Device.ProductName}", "--", title, body]));
        }
    }

    private void Launch(string role, ProcessStartInfo program) => Task.Run(() =>
    {
        try
        {
            // Disposing lets go of the handle only; the started program runs on.
            Process.Start(program)?.Dispose();
        }
        catch (Win32Exception exception)
        {
            log.Warn($"The desktop's {role} could not be started (error {exception.NativeErrorCode}).");
        }
    });
}

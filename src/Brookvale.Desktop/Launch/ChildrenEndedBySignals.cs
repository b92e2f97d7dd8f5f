using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Brookvale.Desktop;

/// <summary>
/// While it stands, a signal to end the game, as at a log-out, the system's shutdown or Ctrl+C, ends the processes that the thread
/// which made it has started and is waiting for, and so ends the wait. On Linux the window library shows its message box from a
/// process of its own, which the signal would otherwise leave on the screen, the game waiting for it. Where nothing is ended, as on
/// other systems, the signal does as it always does.
/// </summary>
public sealed class ChildrenEndedBySignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    // The thread's own list, without the children of the process's other threads.
    private readonly string? _children = OperatingSystem.IsLinux() && new FileInfo("/proc/thread-self").LinkTarget is { } thread
        ? $"/proc/{thread}/children"
        : null;

    private readonly PosixSignalRegistration[] _registrations;

    public ChildrenEndedBySignals() => _registrations = Array.ConvertAll(Signals, signal => PosixSignalRegistration.Create(signal, context => context.Cancel = EndChildren()));

    /// <summary>Ends the thread's children, as a signal does; true if there were any.</summary>
    public bool EndChildren()
    {
        string list;
        try
        {
            list = _children is null ? "" : File.ReadAllText(_children);
        }
        catch (IOException)
        {
            return false;
        }

        bool any = false;
        foreach (string id in list.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            try
            {
                using var child = Process.GetProcessById(int.Parse(id, System.Globalization.CultureInfo.InvariantCulture));
                child.Kill();
                any = true;
            }
            catch (Exception exception) when (exception is ArgumentException or InvalidOperationException or System.ComponentModel.Win32Exception)
            {
                // Ended already.
            }
        }

        return any;
    }

    public void Dispose() => Array.ForEach(_registrations, static registration => registration.Dispose());
}

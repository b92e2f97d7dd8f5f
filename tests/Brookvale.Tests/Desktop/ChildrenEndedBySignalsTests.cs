using System.Diagnostics;
using Brookvale.Desktop;

namespace Brookvale.Tests.Desktop;

/// <summary>What a signal to end the game ends while a failure is told: the message box's own process, and nothing else the game runs.</summary>
public sealed class ChildrenEndedBySignalsTests
{
    [Fact]
    public void ASignalEndsWhatTheWaitingThreadStartedAndNoOtherProcess()
    {
        using var elsewhere = Process.Start("sleep", "30");
        using var started = new ManualResetEventSlim();
        ChildrenEndedBySignals? signals = null;
        Process? box = null;
        var telling = new Thread(() =>
        {
            using (signals = new ChildrenEndedBySignals())
            {
                box = Process.Start("sleep", "30");
                started.Set();
                box.WaitForExit();
            }
        });
        telling.Start();
        started.Wait();

        try
        {
            Assert.True(signals!.EndChildren());
            Assert.True(telling.Join(TimeSpan.FromSeconds(10)), "the wait for the box did not end");
            Assert.False(elsewhere.HasExited);
        }
        finally
        {
            elsewhere.Kill();
            box?.Kill();
            box?.Dispose();
        }
    }
}

using System.Diagnostics;
using Brookvale.Tools.Bench;
using static Brookvale.Tools.Soak.CrashRig;

namespace Brookvale.Tools.Soak;

/// <summary>
/// Clicks a generator in the real window now and then, and kills the game at a random moment, with no warning at all. The restart
/// must hold every item that was made more than <see cref="Kept"/> before the kill.
/// </summary>
public sealed class PlayKillTrial(Random dice)
{
    /// <summary>Leaves room on the board.</summary>
    private const int MostClicks = 40;

    private static readonly TimeSpan Kept = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan LongestPlay = TimeSpan.FromSeconds(70);

    /// <summary>What a click may take to reach the game and be acted on, on a busy computer.</summary>
    private static readonly TimeSpan Lag = TimeSpan.FromSeconds(1);

    public List<string> Faults { get; } = [];
    public int KeptAll { get; private set; }

    public TimeSpan LongestLoss { get; private set; }

    public void Run(int kills)
    {
        for (int kill = 0; kill < kills; kill++)
        {
            using var folder = new ScratchFolder();
            var rig = new CrashRig(folder.Path);
            Books start;
            List<TimeSpan> clicks;
            TimeSpan killedAt;
            using (var game = new GameProcess(folder.Path))
            {
                game.AwaitReady();
                var window = new GameWindow(game.Process);
                start = rig.StartProducing(window, rig.Save(window));
                (clicks, killedAt) = PlayAndKill(rig, game.Process, window);
            }

            using (var game = new GameProcess(folder.Path))
            {
                game.AwaitReady();
                Judge(rig, start, clicks, killedAt, rig.Save(new GameWindow(game.Process)));
            }
        }
    }

    /// <summary>Gives the moments of the clicks and of the kill, from the start of play. The kill comes late enough to find a loss of more than was allowed.</summary>
    private (List<TimeSpan> Clicks, TimeSpan KilledAt) PlayAndKill(CrashRig rig, Process game, GameWindow window)
    {
        var (clicks, watch) = (new List<TimeSpan>(), Stopwatch.StartNew());
        var end = Kept + Lag + (LongestPlay - Kept - Lag) * dice.NextDouble();
        for (var gap = Gap(); watch.Elapsed + gap < end && clicks.Count < MostClicks; gap = Gap())
        {
            Thread.Sleep(gap);
            clicks.Add(watch.Elapsed);
            window.Click(rig.Generator);
        }

        while (watch.Elapsed < end)
        {
            Thread.Yield();
        }

        var killedAt = watch.Elapsed;
        game.Kill();
        game.WaitForExit();
        return (clicks, killedAt);

        TimeSpan Gap() => TimeSpan.FromSeconds(0.2 + 3 * dice.NextDouble());
    }

    private void Judge(CrashRig rig, Books start, List<TimeSpan> clicks, TimeSpan killedAt, Books loaded)
    {
        int made = loaded.Items - start.Items;
        int due = clicks.Count(click => click + Lag <= killedAt - Kept);
        string? fault = rig.FaultIn(loaded)
            ?? (made > clicks.Count || made < 0 ? "items came or went"
            : made < due ? $"it lost the item of {(killedAt - clicks[made]).TotalSeconds:0.0} s before the kill" : null);
        if (fault is not null)
        {
            Faults.Add($"Killed {killedAt.TotalSeconds:0.0} s into play after {clicks.Count} clicks from {start}, the game came back with {loaded}: {fault}.");
        }

        KeptAll += made == clicks.Count ? 1 : 0;
        if (made is >= 0 && made < clicks.Count && killedAt - clicks[made] > LongestLoss)
        {
            LongestLoss = killedAt - clicks[made];
        }
    }
}

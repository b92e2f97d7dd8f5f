using System.Diagnostics;
using Brookvale.Tools.Bench;
using static Brookvale.Tools.Soak.CrashRig;

namespace Brookvale.Tools.Soak;

/// <summary>Clicks a generator in the real window and takes the focus away, which saves, and kills the game as it does so.</summary>
public sealed class CrashTrial(Random dice)
{
    /// <summary>As many as the board has room for the items of.</summary>
    private const int KillsPerBoard = 20;

    /// <summary>Follows the speed of the disk, so that the kills spread over the whole of a save and a little beyond.</summary>
    private TimeSpan _longestDelay = TimeSpan.FromMilliseconds(3);

    public List<string> Faults { get; } = [];
    public int MidWrite { get; private set; }
    public int KeptNewest { get; private set; }

    public void Run(int kills)
    {
        foreach (int[] batch in Enumerable.Range(0, kills).Chunk(KillsPerBoard))
        {
            using var folder = new ScratchFolder();
            var rig = new CrashRig(folder.Path);
            Books? last = null;
            for (int run = 0; run <= batch.Length; run++)
            {
                using var game = new GameProcess(folder.Path);
                game.AwaitReady();
                var window = new GameWindow(game.Process);

                // What the restarted game saves before anything is played is what it has loaded.
                var loaded = rig.Save(window);
                Judge(rig, last, loaded);
                last = run < batch.Length ? PlayAndKill(rig, game.Process, window, loaded) : null;
            }
        }
    }

    private void Judge(CrashRig rig, Books? last, Books loaded)
    {
        KeptNewest += loaded.Items > last?.Items ? 1 : 0;
        string? fault = rig.FaultIn(loaded) ?? (loaded.Items - last?.Items is null or 0 or 1 ? null : "items came or went");
        if (fault is not null)
        {
            Faults.Add($"Killed after the save of {last}, the game came back with {loaded}: {fault}.");
        }
    }

    /// <summary>Gives the last save that was seen complete.</summary>
    private Books PlayAndKill(CrashRig rig, Process game, GameWindow window, Books loaded)
    {
        var last = rig.StartProducing(window, loaded);
        window.Click(rig.Generator);
        var written = File.GetLastWriteTimeUtc(rig.Path);
        window.Unfocus();
        Await(() => File.Exists(rig.Draft) || File.GetLastWriteTimeUtc(rig.Path) != written, "begin to save");

        var (watch, delay) = (Stopwatch.StartNew(), _longestDelay * dice.NextDouble());
        while (watch.Elapsed < delay)
        {
            Thread.Yield();
        }

        game.Kill();
        game.WaitForExit();
        MidWrite += File.Exists(rig.Draft) ? 1 : 0;
        _longestDelay *= File.Exists(rig.Draft) ? 1.2 : 0.7;
        return last;
    }
}

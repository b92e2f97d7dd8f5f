using System.Globalization;
using Brookvale.Desktop;

namespace Brookvale.Tools.Bench;

/// <summary>From the start of the process to the first frame to act on: the terms on a first run, later the finished village.</summary>
public static class StartBench
{
    public const string EmptyWindowVerb = "empty-window";
    private const int Runs = 5;

    // A start keeps its code and its pictures for the next as its first seconds of play end; the writing takes some tens of milliseconds.
    private static readonly TimeSpan Keeping = TimeSpan.FromMilliseconds(500);

    public static void Run()
    {
        var emptyMemory = new List<double>();
        double empty = Median(() =>
        {
            var started = DateTime.UtcNow;
            using var window = GameProcess.Start("Brookvale.Tools", "bench", EmptyWindowVerb);
            long[] printed = Array.ConvertAll(window.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries), static line => long.Parse(line, CultureInfo.InvariantCulture));
            emptyMemory.Add(printed[1] / (double)(1 << 20));
            return new DateTime(printed[0]) - started;
        });

        var firstFrames = new List<FirstFrames.Figures>();
        double first = Median(() =>
        {
            using var folder = new ScratchFolder();
            using var game = new GameProcess(folder.Path);
            return Ready(game, firstFrames);
        });

        using var played = new ScratchFolder();
        using (var headless = new HeadlessGame(played.Path))
        {
            headless.Start(WindowSession.FinishedVillage()).Close();
        }

        // Once untimed, as a player's every start but the first has the pictures of the last one to draw ahead.
        using (var once = new GameProcess(played.Path))
        {
            Ready(once, []);
        }

        var warmFrames = new List<FirstFrames.Figures>();
        double warm = Median(() =>
        {
            using var game = new GameProcess(played.Path);
            return Ready(game, warmFrames);
        });

        BenchVerb.Print("start: empty window", empty, "s");
        BenchVerb.Print("start: first run", first, "s");
        BenchVerb.Print("start: warm, finished village", warm, "s");
        BenchVerb.Print("start: warm against the empty window", warm / empty, "times");
        PrintFirstFrames("first run", firstFrames);
        PrintFirstFrames("warm", warmFrames);
        BenchVerb.Print("resident memory: empty window", emptyMemory.Order().ElementAt(Runs / 2), "MB");
    }

    // The frames right after the first playable one are where what the start put off comes due.
    private static TimeSpan Ready(GameProcess game, List<FirstFrames.Figures> after)
    {
        var ready = game.AwaitReady();
        after.Add(game.AwaitFirstFrames());
        Thread.Sleep(Keeping);
        return ready;
    }

    private static void PrintFirstFrames(string start, List<FirstFrames.Figures> runs)
    {
        double[] gaps = [.. runs.Select(static run => run.LongestGap.TotalMilliseconds).Order()];
        BenchVerb.Print($"after the start, {start}: longest wait between frames, median", gaps[Runs / 2], "ms");
        BenchVerb.Print($"after the start, {start}: longest wait between frames, worst", gaps[^1], "ms");
        BenchVerb.Print($"after the start, {start}: of the longest wait, collections, median", Median(runs, static run => run.LongestPaused), "ms");
        BenchVerb.Print($"after the start, {start}: of the longest wait, compiling, median", Median(runs, static run => run.LongestCompiling), "ms");
        int before = runs.Count(static run => run.IsCollectedBefore);
        BenchVerb.Print($"after the start, {start}: the start's collection, median ({before} of {runs.Count} before the first frame)", Median(runs, static run => run.StartCollection), "ms");
        BenchVerb.Print($"after the start, {start}: collections in the first {FirstFrames.Span.TotalSeconds:0} s, median", Median(runs, static run => run.Paused), "ms");
    }

    private static double Median(List<FirstFrames.Figures> runs, Func<FirstFrames.Figures, TimeSpan> figure) =>
        runs.Select(run => figure(run).TotalMilliseconds).Order().ElementAt(Runs / 2);

    private static double Median(Func<TimeSpan> measure) => Enumerable.Range(0, Runs).Select(_ => measure().TotalSeconds).Order().ElementAt(Runs / 2);
}

using System.Globalization;

namespace Brookvale.Tools.Bench;

/// <summary>From the start of the process to the first frame to act on: the terms on a first run, later the finished village.</summary>
public static class StartBench
{
    public const string EmptyWindowVerb = "empty-window";
    private const int Runs = 5;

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

        double first = Median(static () =>
        {
            using var folder = new ScratchFolder();
            using var game = new GameProcess(folder.Path);
            return game.AwaitReady();
        });

        using var played = new ScratchFolder();
        using (var headless = new HeadlessGame(played.Path))
        {
            headless.Start(WindowSession.FinishedVillage()).Close();
        }

        // Once untimed, as a player's every start but the first has the pictures of the last one to draw ahead.
        using (var once = new GameProcess(played.Path))
        {
            once.AwaitReady();
            Thread.Sleep(500);
        }

        double warm = Median(() =>
        {
            using var game = new GameProcess(played.Path);
            return game.AwaitReady();
        });

        BenchVerb.Print("start: empty window", empty, "s");
        BenchVerb.Print("start: first run", first, "s");
        BenchVerb.Print("start: warm, finished village", warm, "s");
        BenchVerb.Print("start: warm against the empty window", warm / empty, "times");
        BenchVerb.Print("resident memory: empty window", emptyMemory.Order().ElementAt(Runs / 2), "MB");
    }

    private static double Median(Func<TimeSpan> measure) => Enumerable.Range(0, Runs).Select(_ => measure().TotalSeconds).Order().ElementAt(Runs / 2);
}

/*
 * Defines the bench command and the line format that its figures are printed in. Without --only,
 * the start is measured first, before this process opens a window of its own; the frames and then
 * the memory follow in one shared session. A hidden subcommand shows the empty window instead.
 */
using System.CommandLine;

namespace Brookvale.Tools.Bench;

public static class BenchVerb
{
    public static Command Command()
    {
        var only = new Option<string>("--only") { Description = "Measure only the start, the frames or the memory" }.AcceptOnlyFromAmong("start", "frames", "memory");
        var parts = new Option<bool>("--parts") { Description = "Split the worst frames of the village's pan and the board's play by what spent them; the watch costs every frame a little, so the figures are not the game's own" };
        var maps = new Option<bool>("--maps") { Description = "Split each figure of resident memory by what is mapped" };
        var empty = new Command(StartBench.EmptyWindowVerb) { Hidden = true };
        empty.SetAction(static _ => EmptyWindow.ShowOneFrame());
        var command = new Command("bench", "Measures the game in its real window and prints one figure a line. Build it for Release.") { only, parts, maps, empty };
        command.SetAction(given =>
        {
            // Has to come before any measurement, because a process started later inherits the
            // environment as it stands then.
            SilentSound.Use();
            string? wanted = given.GetValue(only);
            if (wanted is null or "start")
            {
                StartBench.Run();
            }

            if (wanted != "start")
            {
                using var session = new WindowSession();
                if (wanted != "memory")
                {
                    FrameBench.Run(session, given.GetValue(parts));
                }

                if (wanted != "frames")
                {
                    MemoryBench.Run(session, given.GetValue(maps));
                }
            }
        });
        return command;
    }

    /// <summary>
    /// Pads the label to 62 columns and the figure to 9, with a decimal point in any culture; a
    /// longer label is not cut but pushes its figure right.
    /// </summary>
    public static void Print(string what, double figure, string unit) => Console.WriteLine(FormattableString.Invariant($"{what,-62}{figure,9:0.00} {unit}"));
}

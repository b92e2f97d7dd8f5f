/*
 * Plays sessions of random input one after another, each with its own seed, until the frames are
 * used up or 20 sessions have failed. The sessions share one tally, which both ends the loop and
 * supplies the closing report.
 */
using System.CommandLine;
using Brookvale.Driver.Soak;

namespace Brookvale.Tools.Soak;

public static class FuzzVerb
{
    public static Command Command()
    {
        var seed = new Option<int>("--seed") { Description = "The first session's seed; the next ones count up from it", DefaultValueFactory = _ => 1 };
        var frames = new Option<long>("--frames") { Description = "The frames of random input; 1 plays a single session", DefaultValueFactory = _ => 100_000 };
        var command = new Command("fuzz", "Plays at random, and reports where the game fails, gets stuck or loses something.") { seed, frames };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(frames)));
        return command;
    }

    private static int Run(int seed, long frames)
    {
        var (tally, faults) = (new FuzzTally(), new List<string>());
        // The count is checked only between sessions, so the last may overshoot. With a limit of
        // 1, the first session that counts a frame ends the loop.
        for (; tally.Frames < frames && faults.Count < 20; seed++)
        {
            using var session = new FuzzSession(seed, tally);
            try
            {
                session.Run();
            }
            catch (Exception exception)
            {
                // The text doubles as the arguments that replay this session alone. A GameFault
                // needs only its message; other exceptions keep their stack trace.
                faults.Add($"--seed {seed} --frames 1: {(exception is GameFault ? exception.Message : exception)}");
            }
        }

        var screens = tally.Screens.ToLookup(static screen => screen.Value, static screen => screen.Key);
        Console.WriteLine($"Reached: {string.Join(", ", screens[true])}");
        Console.WriteLine($"Not reached: {string.Join(", ", screens[false].DefaultIfEmpty("none"))}");
        Console.WriteLine($"Books of the moves: {string.Join(", ", tally.Books.Select(static books => $"{books.Value} {books.Key}"))}");
        return Report.Faults(faults, $"{tally.Frames} random frames, {tally.Restarts} restarts, {tally.Proofs} saves proven");
    }
}

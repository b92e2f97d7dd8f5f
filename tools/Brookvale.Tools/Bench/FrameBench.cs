/*
 * Drives the game in an open session through a fixed tour and prints what its frames cost. Each
 * step runs inside a recording, whose frames the helpers below reduce to percentiles, a worst
 * frame or a mean allocation. The steps build on one another: the village is panned and its popups
 * opened before the board is entered, and play and the awaited save need the board still open, so
 * leaving it comes last.
 */
using System.Diagnostics;
using Brookvale.Desktop;
using Brookvale.Game.Profile;

namespace Brookvale.Tools.Bench;

/// <summary>What frames cost while panning, playing, standing still and opening things for the first time.</summary>
public static class FrameBench
{
    private static readonly string[] Popups = ["Hud/Settings", "Hud/Level", "Hud/Energy", "Hud/Gold"];

    public static void Run(WindowSession session, bool parts)
    {
        var game = session.Game;
        Allocation("idle village", session.Record(() => game.Wait(5)));
        if (parts)
        {
            // Started only after the idle village is measured, so that figure carries none of the
            // watch's cost; the later recordings do.
            session.WatchFrames();
        }

        // The session's count runs on, so a step's share is the difference from the value noted
        // before it.
        int forgotten = session.PicturesForgotten;
        var pan = session.Record(() => Pan(game));
        Percentiles("panning the village", pan);
        Worst("panning the village", pan);
        BenchVerb.Print("pictures let go while drawn and drawn again: panning the village", session.PicturesForgotten - forgotten, "");
        if (parts)
        {
            FrameParts.PrintWorst("panning the village", pan, count: 10);
        }

        // One recording spans all four popups and gives one figure, the worst frame of any
        // opening, wait or closing. A popup opened earlier in the run would no longer be a first
        // showing here.
        Worst("a popup's first showing", session.Record(() => Array.ForEach(Popups, button => OpenAndClose(game, button))));

        forgotten = session.PicturesForgotten;
        EnterBoard(game);
        // These two seconds come before the count is read, so pictures redrawn just after the
        // board appears are included.
        game.Wait(2);
        BenchVerb.Print("pictures let go while drawn and drawn again: entering the board", session.PicturesForgotten - forgotten, "");
        Allocation("idle board", session.Record(() => game.Wait(5)));
        game.Rehearsal.Wait(TimeSpan.FromMinutes(1));
        BenchVerb.Print($"the board's rehearsal on a copy, wall clock ({game.Rehearsal.Played})", game.Rehearsal.Took.TotalMilliseconds, "ms");
        var play = session.Record(() => Play(game));
        Percentiles("a full board in play", play);
        if (parts)
        {
            FrameParts.PrintWorst("a full board in play", play, count: 10);
        }

        Worst("merges and products", play);
        Worst("a save during play", [.. session.Record(() => AwaitSaveInPlay(game)).TakeLast(2)]);
        Worst("a save, leaving the board", session.Record(() => game.Open("Exit")));
    }

    // The curtain's time is the wall clock from the tap on Play until the board shows, its pictures included.
    private static void EnterBoard(HeadlessGame game)
    {
        long tapped = Stopwatch.GetTimestamp();
        game.EnterBoard().Settle();
        BenchVerb.Print("entering the board, from the tap until the curtain is open", Stopwatch.GetElapsedTime(tapped).TotalMilliseconds, "ms");
    }

    private static void Pan(HeadlessGame game)
    {
        Vector2[] strokes = [new(-380, 0), new(-380, -150), new(-380, 0), new(-200, -400), new(-380, 0), new(0, 500), new(380, 200), new(380, 300), new(380, 0), new(380, -300)];
        foreach (var stroke in strokes)
        {
            // Each stroke is centred on the screen: (-380, 0) starts 190 to the right of the
            // middle and ends 190 to the left. The half second after it is recorded too, so frames
            // after the release count towards the pan.
            game.Drag(game.ScreenSize / 2 - stroke / 2, game.ScreenSize / 2 + stroke / 2, frames: 60);
            game.Wait(0.5);
        }
    }

    private static void OpenAndClose(HeadlessGame game, string button)
    {
        game.Open(button);
        game.Wait(0.3);
        game.Back();
        // Settles before returning, since the caller opens the next button at once.
        game.Settle();
    }

    private static void Play(HeadlessGame game)
    {
        // Stepping by two pairs rows 1 and 2, 3 and 4, 5 and 6, so none of the 21 drags starts or
        // ends in a cell that another used. Each cell of row 7 is used three times.
        for (int y = 1; y < 7; y += 2)
        {
            for (int x = 0; x < 7; x++)
            {
                game.Drag(game.PointOf(x, y), game.PointOf(x, y + 1), frames: 15);
                game.Wait(0.2);
                game.UseCell(x, 7);
                game.Wait(0.2);
            }
        }
    }

    // The last two frames are the one that looked, copying the state, and the one that wrote it.
    private static void AwaitSaveInPlay(HeadlessGame game)
    {
        // Read before the drag, so that a save at any moment after it shows as a difference.
        string? saved = game.Stage.Preferences.Get(ProfileAssistant.keyTimeData);
        game.Drag(game.PointOf(0, 1), game.PointOf(0, 2), frames: 15);
        game.WaitUntil(() => game.Stage.Preferences.Get(ProfileAssistant.keyTimeData) != saved, seconds: 40);
    }

    /// <summary>
    /// Each figure is ranked on its own and may come from a different frame, so the parts need not
    /// add up to the whole.
    /// </summary>
    private static void Percentiles(string what, List<FrameRecord> frames)
    {
        Percentiles($"our work: {what}", frames, static cost => cost.Ours);
        BenchVerb.Print($"our work on the processor, 99th percentile: {what}", Percentile(frames, static cost => cost.OursOnCpu, 0.99), "ms");
        Percentiles($"in the graphics driver: {what}", frames, static cost => cost.Driver);
        BenchVerb.Print($"whole frame, 99th percentile: {what}", Percentile(frames, static cost => cost.Whole, 0.99), "ms");
    }

    private static void Percentiles(string what, List<FrameRecord> frames, Func<FrameCost, TimeSpan> part)
    {
        BenchVerb.Print($"{what}, median", Percentile(frames, part, 0.5), "ms");
        BenchVerb.Print($"{what}, 99th percentile", Percentile(frames, part, 0.99), "ms");
    }

    /// <summary>
    /// Max throws on an empty list, so a recording must hold at least one frame.
    /// </summary>
    private static void Worst(string what, List<FrameRecord> frames) =>
        BenchVerb.Print($"whole frame, worst: {what}", frames.Max(static frame => frame.Cost.Whole.TotalMilliseconds), "ms");

    /// <summary>
    /// A mean, so a rare allocation still shows: 5120 bytes in one frame of five gives 1.00 KB,
    /// where a median would give 0.
    /// </summary>
    private static void Allocation(string what, List<FrameRecord> frames) => BenchVerb.Print($"allocation a frame: {what}", frames.Average(static frame => frame.Bytes) / 1024, "KB");

    private static double Percentile(List<FrameRecord> frames, Func<FrameCost, TimeSpan> part, double share)
    {
        double[] sorted = [.. frames.Select(frame => part(frame.Cost).TotalMilliseconds).Order()];
        // The cast rounds the rank down, without interpolating: of 300 frames, 0.99 gives index
        // 296, the 297th cheapest, and of four the median is the second. An empty list throws
        // here.
        return sorted[(int)(share * (sorted.Length - 1))];
    }
}

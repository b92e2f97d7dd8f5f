using Brookvale.Desktop;
using Brookvale.Game.Village;

namespace Brookvale.Tools.Bench;

/// <summary>
/// Resident memory on the finished village, and whether it grows as screens and scenes come and go. Each figure is read right after
/// its step, then again once the game has stood still a few seconds, which gives it time to collect and give back what the step left.
/// </summary>
public static class MemoryBench
{
    private const double Megabyte = 1 << 20;
    private const int Switches = 200;
    private const int Reloads = 20;
    private const double Settling = 3;

    public static void Run(WindowSession session, bool maps)
    {
        var game = session.Game;
        void PrintOnce(string when)
        {
            PrintMemory(session, when);
            if (maps)
            {
                MemoryMap.Print();
                BenchVerb.Print("    blocks of a megabyte for small pictures' pixels, spares too", PixelStore.Shared.Blocks, "");
                PrintPages(session);
            }
        }

        void Print(string when)
        {
            PrintOnce(when);
            game.Wait(Settling);
            PrintOnce(FormattableString.Invariant($"{when}, {Settling} s later"));
        }

        // A page that stays drawn from while it drains is never given up, and no other page drains meanwhile.
        long longestDrain = 0;
        void LookAtDrains() => longestDrain = Math.Max(longestDrain, session.AtlasPages.Max(static page => page.Draining) ?? 0);

        Print("finished village");
        var zoom = session.Record(() => ZoomFully(game, LookAtDrains));
        Print("after zooming fully out and in");
        BenchVerb.Print("whole frame, worst: zooming fully out and in", zoom.Max(static frame => frame.Cost.Whole.TotalMilliseconds), "ms");
        BenchVerb.Print("longest that a page drained, through the zoom", longestDrain, "frames");
        longestDrain = 0;
        int forgotten = session.PicturesForgotten;
        for (int done = 2; done <= Switches; done += 2)
        {
            game.EnterBoard().Open("Exit");
            LookAtDrains();
            if (done == Switches)
            {
                BenchVerb.Print("longest that a page drained, through the switches", longestDrain, "frames");
                BenchVerb.Print("pictures let go while drawn and drawn again, through the switches", session.PicturesForgotten - forgotten, "");
            }

            if (done % (Switches / 2) == 0)
            {
                Print($"after {done} switches");
            }
        }

        for (int done = 1; done <= Reloads; done++)
        {
            game.Stage.Scenes.Load(0);
            game.Step();
            game.AwaitFirstScreen();
            game.Wait(0.5);
            if (done % (Reloads / 2) == 0)
            {
                Print($"after {done} scene reloads");
            }
        }
    }

    // Out as far as the camera goes and then in as far, a notch of the wheel at a time, which has the village drawn at every size between.
    private static void ZoomFully(HeadlessGame game, Action afterNotch)
    {
        const int MostTurns = 100;
        foreach (int notch in (int[])[-1, 1])
        {
            int before = -1;
            for (int turn = 0; turn < MostTurns && ViewWidth(game) is var width && width != before; turn++)
            {
                before = width;
                game.Wheel(game.ScreenSize / 2, notch);
                game.Wait(0.25);
                afterNotch();
            }
        }
    }

    private static int ViewWidth(HeadlessGame game)
    {
        game.Stage.MakeCurrent();
        return (int)(DecorationCamera.main.View.Width * 1000);
    }

    // The atlas's pages by kind, with what of them was drawn from lately and what nothing has been drawn from for a second.
    private static void PrintPages(WindowSession session)
    {
        const int Second = 60;
        BenchVerb.Print("    atlas, pages drained so far", session.AtlasPagesDrained, "");
        foreach (var kind in session.AtlasPages.GroupBy(static page => (page.IsShared, page.Draining is not null)).OrderBy(static kind => kind.Key))
        {
            var (shared, draining) = kind.Key;
            string what = (shared ? "shared pages" : "pages of their own") + (draining ? ", draining" : "");
            BenchVerb.Print($"    atlas, {kind.Count()} {what}", kind.Sum(static page => page.Bytes) / Megabyte, "MB");
            BenchVerb.Print("      drawn from lately", kind.Sum(static page => page.Busy) / Megabyte, "MB");
            BenchVerb.Print("      in pages idle for a second or more", kind.Where(static page => page.Idle >= Second).Sum(static page => page.Bytes) / Megabyte, "MB");
            if (draining)
            {
                BenchVerb.Print("      draining for", kind.Max(static page => page.Draining!.Value), "frames");
            }
        }
    }

    private static void PrintMemory(WindowSession session, string when)
    {
        BenchVerb.Print($"resident memory: {when}", Environment.WorkingSet / Megabyte, "MB");
        var heap = GC.GetGCMemoryInfo();
        BenchVerb.Print("  of which the managed heap", heap.TotalCommittedBytes / Megabyte, "MB");
        BenchVerb.Print("    alive at its last collection", (heap.HeapSizeBytes - heap.FragmentedBytes) / Megabyte, "MB");
        BenchVerb.Print("    its last collection's generation", heap.Generation, "");
        BenchVerb.Print("    whether that compacted", heap.Compacted ? 1 : 0, "");
        var full = GC.GetGCMemoryInfo(GCKind.FullBlocking);
        BenchVerb.Print("    the last full blocking one's pause", full.PauseDurations[0].TotalMilliseconds, "ms");
        BenchVerb.Print("  of which the atlas's textures", session.AtlasBytes / Megabyte, "MB");
    }
}

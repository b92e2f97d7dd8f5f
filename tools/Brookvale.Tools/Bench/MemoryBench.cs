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
            }
        }

        void Print(string when)
        {
            PrintOnce(when);
            game.Wait(Settling);
            PrintOnce(FormattableString.Invariant($"{when}, {Settling} s later"));
        }

        Print("finished village");
        var zoom = session.Record(() => ZoomFully(game));
        Print("after zooming fully out and in");
        BenchVerb.Print("whole frame, worst: zooming fully out and in", zoom.Max(static frame => frame.Cost.Whole.TotalMilliseconds), "ms");
        for (int done = 2; done <= Switches; done += 2)
        {
            game.EnterBoard().Open("Exit");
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
    private static void ZoomFully(HeadlessGame game)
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
            }
        }
    }

    private static int ViewWidth(HeadlessGame game)
    {
        game.Stage.MakeCurrent();
        return (int)(DecorationCamera.main.View.Width * 1000);
    }

    private static void PrintMemory(WindowSession session, string when)
    {
        BenchVerb.Print($"resident memory: {when}", Environment.WorkingSet / Megabyte, "MB");
        BenchVerb.Print("  of which the managed heap", GC.GetGCMemoryInfo().TotalCommittedBytes / Megabyte, "MB");
        BenchVerb.Print("  of which the atlas's textures", session.AtlasBytes / Megabyte, "MB");
    }
}

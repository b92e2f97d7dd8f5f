namespace Brookvale.Tools.Bench;

/// <summary>Resident memory on the finished village, and whether it grows as screens and scenes come and go.</summary>
public static class MemoryBench
{
    private const double Megabyte = 1 << 20;
    private const int Switches = 200;
    private const int Reloads = 20;

    public static void Run(WindowSession session)
    {
        var game = session.Game;
        Print("finished village");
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

    private static void Print(string when)
    {
        BenchVerb.Print($"resident memory: {when}", Environment.WorkingSet / Megabyte, "MB");
        BenchVerb.Print("  of which the managed heap", GC.GetGCMemoryInfo().TotalCommittedBytes / Megabyte, "MB");
    }
}

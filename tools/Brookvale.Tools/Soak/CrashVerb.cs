/*
 * Runs two trials against the real game, one killing it while it saves and one during play, then
 * merges their faults into a single report whose result the command returns. Each trial gathers
 * its own faults and figures in Run, so the summaries are printed only afterwards.
 */
using System.CommandLine;

namespace Brookvale.Tools.Soak;

public static class CrashVerb
{
    public static Command Command()
    {
        var seed = new Option<int>("--seed") { Description = "Decides the moments of the kills", DefaultValueFactory = _ => 1 };
        var kills = new Option<int>("--kills") { Description = "How often to kill the game while it saves", DefaultValueFactory = _ => 20 };
        var moments = new Option<int>("--moments") { Description = "How often to kill it at a random moment of play", DefaultValueFactory = _ => 5 };
        var command = new Command("crash", "Kills the real game while it saves and while it is played, and checks each restart. Needs xdotool and a display of its own.")
        {
            seed, kills, moments,
        };
        command.SetAction(given =>
        {
            // Both trials draw from this one generator, saves first. Swapping them, or drawing
            // more in the first, gives the second other moments for the same seed.
            var dice = new Random(given.GetValue(seed));
            var saves = new CrashTrial(dice);
            saves.Run(given.GetValue(kills));
            Console.WriteLine($"{saves.MidWrite} kills during a save left a half-made file; {saves.KeptNewest} restarts had the save under way, the others the one before.");
            var play = new PlayKillTrial(dice);
            play.Run(given.GetValue(moments));
            Console.WriteLine($"{play.KeptAll} restarts after a kill during play held every item; the longest loss was the last {play.LongestLoss.TotalSeconds:0.0} s.");
            return Report.Faults([.. saves.Faults, .. play.Faults], $"{given.GetValue(kills)} kills during a save, {given.GetValue(moments)} during play");
        });
        return command;
    }
}

using System.CommandLine;

namespace Brookvale.Tools.Soak;

public static class CrashVerb
{
    public static Command Command()
    {
        var seed = new Option<int>("--seed") { Description = "Decides the moments of the kills", DefaultValueFactory = _ => 1 };
        var kills = new Option<int>("--kills") { Description = "How often to kill the game", DefaultValueFactory = _ => 20 };
        var command = new Command("crash", "Kills the real game while it saves, and checks each restart. Needs xdotool and a display of its own.") { seed, kills };
        command.SetAction(given =>
        {
            var trial = new CrashTrial(new Random(given.GetValue(seed)));
            trial.Run(given.GetValue(kills));
            Console.WriteLine($"{trial.MidWrite} kills left a half-made file; {trial.KeptNewest} restarts had the save under way, the others the one before.");
            return Report.Faults(trial.Faults, $"{given.GetValue(kills)} kills");
        });
        return command;
    }
}

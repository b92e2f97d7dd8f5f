/*
 * Lets a bot play a headless game from its first run to a chosen point and judges the pacing.
 * Command declares the options and passes them to Run, whose faults go to Report for printing and
 * for the exit code. Run plays the tutorial, then the areas, then some days more, and prints the
 * journal whichever way it ends.
 */
using System.CommandLine;
using Brookvale.Driver.Bot;
using static Brookvale.Game.Data.QuestData;

namespace Brookvale.Tools.Play;

public static class PlayVerb
{
    private const string Tutorial = "tutorial";
    private const string End = "end";

    public static Command Command()
    {
        var seed = new Option<int>("--seed") { Description = "Decides every roll of the game", DefaultValueFactory = _ => 1 };
        var until = new Option<string>("--until") { Description = "Where to stop: after the tutorial, after an area, or at the end", DefaultValueFactory = _ => End };
        var saveTo = new Option<DirectoryInfo?>("--save-to") { Description = "A new data folder, which the game then opens at that point" };
        until.AcceptOnlyFromAmong([Tutorial, .. Enum.GetNames<QuestArea>(), End]);
        var command = new Command("play", "Has a bot play the game from a first run, and checks the campaign's pacing.") { seed, until, saveTo };
        command.SetAction(given => Report.Faults(Run(given.GetValue(seed), given.GetValue(until)!, given.GetValue(saveTo)), "play"));
        return command;
    }

    private static List<string> Run(int seed, string until, DirectoryInfo? saveTo)
    {
        // Checked before the game opens the folder, so that nothing in a folder already in use is
        // touched. A missing or empty one is accepted.
        if (saveTo is { Exists: true } && saveTo.EnumerateFileSystemInfos().Any())
        {
            return [$"{saveTo} is not empty, and may hold someone's game"];
        }

        saveTo?.Create();
        // Null stands for stopping after the tutorial. Parse can rely on the name, because the
        // option accepts only the two words and the names of the areas.
        QuestArea? last = until switch { Tutorial => null, End => Player.LastArea, _ => Enum.Parse<QuestArea>(until) };

        // The first run lies so far back that the last visit is over by now, in any time zone.
        var firstDay = DateTime.UtcNow.AddDays(-Pacing.MostDaysThrough(last ?? default) - Pacing.DaysAfterTheEnd);
        using var game = new HeadlessGame(saveTo?.FullName) { Seed = seed, Clock = new(Player.FirstVisitOn(firstDay)) };
        var player = new Player(game);
        try
        {
            player.PlayTutorial();
            if (last is { } area)
            {
                player.PlayThrough(area);
            }

            // Only a run to the end plays the extra days, which Pacing needs to see that the
            // events go on after the last quest.
            player.PlayOn(until == End ? Pacing.DaysAfterTheEnd : 0);
            // The rules are evaluated lazily and need a running game, so ToList has to come before
            // Close.
            var faults = Pacing.Faults(player.Journal).ToList();
            game.Close();
            return faults;
        }
        catch (GameFault fault)
        {
            // A fault of the game itself ends the run as the only line, without the judgement on
            // pacing.
            return [$"day {player.Journal.Day}: {fault}"];
        }
        finally
        {
            JournalTable.Print(player.Journal);
        }
    }
}

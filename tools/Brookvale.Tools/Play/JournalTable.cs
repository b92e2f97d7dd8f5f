/*
 * Prints what the bot's journal tells of a campaign: a row for each area, then totals and the
 * course of the events. The column widths in the heading and in the rows must be changed together,
 * or the table falls out of line.
 */
using Brookvale.Driver.Bot;

namespace Brookvale.Tools.Play;

internal static class JournalTable
{
    public static void Print(Journal journal)
    {
        if (journal.Areas.Count == 0)
        {
            return;
        }

        Console.WriteLine($"{"area",-16}{"days",6}{"by day",8}{"minutes",9}{"energy",8}{"usual",7}{"fullest",9}{"level",7}{"gold",7}");
        // DoneAfter counts from the start of the game, so an area's own days are the difference
        // from the row above. Areas done after 1.5 and 4 days show 1.5 and 2.5 days.
        var before = TimeSpan.Zero;
        foreach (var area in journal.Areas)
        {
            // DefaultIfEmpty puts in a 0 where no cells were noted, as Average and Max would throw
            // on an empty list.
            Console.WriteLine(
                $"{area.Area,-16}{(area.DoneAfter - before).TotalDays,6:F1}{area.DoneAfter.TotalDays,8:F1}{area.Played.TotalMinutes,9:F0}{area.EnergySpent,8}"
                + $"{area.CellsTaken.DefaultIfEmpty().Average(),7:F0}{area.CellsTaken.DefaultIfEmpty().Max(),9}{area.Level,7}{area.Gold,7}");
            before = area.DoneAfter;
        }

        var energy = journal.Areas.Sum(static area => area.EnergySpent);
        double hours = journal.Areas.Sum(static area => area.Played.TotalHours);
        // Sorting first makes the counts come out in rising order: visits with 3, 2 and 3 quests
        // open give "1 with 2, 2 with 3".
        var visits = journal.OpenQuests.Order().CountBy(static open => open).Select(static count => $"{count.Value} with {count.Key}");
        Console.WriteLine($"last quest on day {journal.QuestDays.Max}, after {energy} energy and {hours:F1} hours at {Hands.PerGesture.TotalSeconds} s a gesture");
        Console.WriteLine($"visits by quests open: {string.Join(", ", visits)}");
        Console.WriteLine($"wolf stages by event: {string.Join(' ', journal.WolfStages.Values)}");
        Console.WriteLine($"decorations by apple event: {string.Join(' ', journal.DecorationsBought.Values)}");
    }
}

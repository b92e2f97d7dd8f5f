/*
 * Stores one value per player and statistic and reads pages of the ranking. Read starts at the
 * requested position or centres on the caller through PositionOf, then attaches each listed
 * player's full statistics. Positions count from 0 and ties go to the lower player id; the page
 * query and PositionOf must keep the same order, or the centred page would miss the caller.
 */
using static Brookvale.Backend.RefusalException;

namespace Brookvale.Backend;

/// <summary>The players' statistics, and their ranking by any one of them, highest first.</summary>
internal sealed class Leaderboards(Database database)
{
    public Nothing Set(string player, Statistic statistic)
    {
        Require(statistic.Name.Length is > 0 and <= Limits.MaxLabelLength, "A statistic needs a short name.");
        database.Execute("INSERT OR REPLACE INTO statistics VALUES ($1, $2, $3)", player, statistic.Name, statistic.Value);
        // Counting after the write lets a player at the limit replace an existing statistic, while
        // a 17th is refused. The surrounding transaction must then undo the insert.
        Require(StatisticsOf(player).Count <= Limits.StatisticsPerPlayer, $"A player keeps at most {Limits.StatisticsPerPlayer} statistics.");
        return new Nothing();
    }

    public Leaderboard Read(string player, LeaderboardRequest request)
    {
        Require(request.Count is > 0 and <= Limits.LeaderboardPage, $"A page has 1 to {Limits.LeaderboardPage} entries.");
        Require(request.Start is null or >= 0, "The first position cannot be negative.");
        // The subtraction binds tighter than the ??, so it applies only to the caller's own
        // position: position 7 with a count of 5 starts at 5. A caller without this statistic
        // gives null and an empty page.
        if ((request.Start ?? PositionOf(player, request.Statistic) - request.Count / 2) is not { } first)
        {
            return new Leaderboard([]);
        }

        // Near the top the centred start can be negative: position 1 with a count of 10 gives -4,
        // which becomes 0.
        first = Math.Max(first, 0);
        var rows = database.Query(
            "SELECT id, display_name, value, region FROM statistics JOIN players ON id = player WHERE name = $1 ORDER BY value DESC, player LIMIT $2 OFFSET $3",
            row => (Id: row.GetString(0), Name: row.GetString(1), Value: row.GetInt32(2), Region: row.GetString(3)), request.Statistic, request.Count, first);
        // StatisticsOf runs one more query for each row, so the page limit also bounds the number
        // of queries.
        return new Leaderboard([.. rows.Select((row, i) => new LeaderboardEntry(first + i, row.Id, row.Name, row.Value, row.Region, StatisticsOf(row.Id)))]);
    }

    private int? PositionOf(string player, string statistic) => StatisticsOf(player).TryGetValue(statistic, out var value)
        ? database.Number("SELECT count(*) FROM statistics WHERE name = $1 AND (value > $2 OR (value = $2 AND player < $3))", statistic, value, player)
        : null;

    private Dictionary<string, int> StatisticsOf(string player) =>
        database.Query("SELECT name, value FROM statistics WHERE player = $1", row => (row.GetString(0), row.GetInt32(1)), player).ToDictionary();
}

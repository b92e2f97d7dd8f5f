/*
 * Keeps each player's entries and guards them with a version, so that a writer with an outdated
 * copy is refused. Read gives the entries with their version; Write compares that version, merges
 * the new entries and raises it by one. Some checks come after the inserts, so Write must run in a
 * transaction that a refusal undoes.
 */
using System.Net;
using System.Text;
using static Brookvale.Backend.RefusalException;

namespace Brookvale.Backend;

/// <summary>Each player's stored entries, under one data version that counts their writes.</summary>
internal sealed class Records(Database database, Quotas quotas)
{
    public UserData Read(string player) => new(
        database.Query("SELECT key, value FROM entries WHERE player = $1", row => (row.GetString(0), row.GetString(1)), player).ToDictionary(),
        VersionOf(player));

    public WriteDataReply Write(Caller caller, string player, WriteDataRequest request)
    {
        Require(request.Entries.Count > 0, "There is nothing to write.");
        Require(
            request.Entries.All(entry => entry is { Key.Length: > 0 and <= Limits.MaxLabelLength, Value: not null }),
            "Every entry needs a short key and a text value.");

        // Version 0 is a player who has never written: there is nothing that a write could destroy.
        var version = VersionOf(player);
        // With version 4 stored, a write based on 3 is refused, and one based on 4 is accepted and
        // answers 5.
        if (version != 0 && version != request.BaseVersion)
        {
            throw new RefusalException(HttpStatusCode.Conflict, $"The record is at version {version}, but the write builds on version {request.BaseVersion}.");
        }

        // Keys absent from the request keep their values. One entry beyond the limit is enough to
        // fail the count below, so an oversized request is refused without inserting all of it.
        foreach (var (key, value) in request.Entries.Take(Limits.EntriesPerPlayer + 1))
        {
            database.Execute("INSERT OR REPLACE INTO entries VALUES ($1, $2, $3)", player, key, value);
        }

        Require(
            database.Number("SELECT count(*) FROM entries WHERE player = $1", player) <= Limits.EntriesPerPlayer,
            $"A player keeps at most {Limits.EntriesPerPlayer} entries.");
        database.Execute("UPDATE players SET data_version = $2 WHERE id = $1", player, version + 1);
        // The charge comes last because the allowance lives in memory and is not restored with the
        // database; a write refused earlier costs nothing.
        quotas.TakeWrite(caller, player, request.Entries.Sum(entry => (long)Encoding.UTF8.GetByteCount(entry.Key) + Encoding.UTF8.GetByteCount(entry.Value)));
        return new WriteDataReply(version + 1);
    }

    private int VersionOf(string player) => database.Number("SELECT data_version FROM players WHERE id = $1", player);
}

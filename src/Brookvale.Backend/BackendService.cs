/*
 * Routes an operation's name and JSON body to a typed handler and turns its result or refusal into
 * a Reply. The constructor builds the services over one database and fills the handler table,
 * which is only read afterwards and so needs no lock. Map wraps a handler in JSON conversion, and
 * MapForPlayer adds a transaction and the session check. Handle converts refusals and JSON errors
 * into replies; other exceptions reach its caller.
 */
using System.Net;
using System.Text.Json;

namespace Brookvale.Backend;

/// <summary>The game's back end: answers the <see cref="Operations"/> from one SQLite file. Safe to call from any thread.</summary>
public sealed class BackendService : IDisposable
{
    public const string FileName = "backend.db";

    private readonly Dictionary<string, Func<Caller, string, string>> _handlers = [];
    private readonly Database _database;
    private readonly Players _players;

    /// <param name="durable">False skips waiting for the disk, which only a test can afford.</param>
    public BackendService(string folder, TimeProvider time, bool durable = true)
    {
        _database = new Database(Path.Combine(folder, FileName), durable);
        // One instance is shared, so accounts created by name and by device draw on the same
        // allowance for an address.
        var quotas = new Quotas(time);
        var identities = new Identities(_database, quotas, time);
        var records = new Records(_database, quotas);
        var leaderboards = new Leaderboards(_database);
        _players = new Players(_database, identities, quotas, time);

        // Identities opens its own transactions, because passphrase hashing must not hold one
        // open; its operations are therefore mapped without one here.
        Map(Operations.Passphrase, identities.Authenticate);
        Map(Operations.RenewIdentity, (_, request) => identities.Renew(request));
        Map(Operations.SignOut, (_, request) => identities.SignOut(request));
        // No session exists yet, so this cannot use MapForPlayer, but its several statements still
        // need one transaction.
        Map(Operations.SignIn, (caller, request) => _database.InTransaction(() => _players.SignIn(caller, request)));
        MapForPlayer(Operations.ReadData, (_, player, request) => records.Read(Own(player, request.PlayerId)));
        MapForPlayer(Operations.WriteData, (caller, player, request) => records.Write(caller, Own(player, request.PlayerId), request));
        MapForPlayer(Operations.Delete, (_, player, request) => _players.Delete(Own(player, request.PlayerId)));
        MapForPlayer(Operations.Rename, (_, player, request) => _players.Rename(player, request));
        MapForPlayer(Operations.SetStatistic, (_, player, request) => leaderboards.Set(player, request));
        MapForPlayer(Operations.ReadLeaderboard, (_, player, request) => leaderboards.Read(player, request));
    }

    public Reply Handle(string operation, Caller caller, string body)
    {
        if (!_handlers.TryGetValue(operation, out var handler))
        {
            return Reply.Refuse(HttpStatusCode.NotFound, "There is no such operation.");
        }

        try
        {
            return new Reply(HttpStatusCode.OK, handler(caller, body));
        }
        catch (RefusalException refusal)
        {
            return Reply.Refuse(refusal.Status, refusal.Message);
        }
        catch (JsonException exception)
        {
            // A body that is the JSON literal null makes Map throw an exception without a path,
            // and the message then points at the root, "$".
            return Reply.Refuse(
                HttpStatusCode.BadRequest,
                $"The body is not this operation's JSON request: a member is missing or of the wrong kind at {exception.Path ?? "$"}.");
        }
    }

    public void Dispose() => _database.Dispose();

    /// <summary>
    /// Returns the id so that the check can stand inside a handler's argument list, where it runs
    /// before the handler touches any data.
    /// </summary>
    private static string Own(string caller, string player) =>
        caller == player ? player : throw new RefusalException(HttpStatusCode.Forbidden, "A session reaches only its own player's data.");

    /// <summary>
    /// The session is looked up inside the same transaction as the work, so both see the same
    /// state. The body is parsed before that, so a malformed one is answered as a bad request even
    /// when the session is invalid.
    /// </summary>
    private void MapForPlayer<TRequest, TReply>(Operation<TRequest, TReply> operation, Func<Caller, string, TRequest, TReply> handle) =>
        Map(operation, (caller, request) => _database.InTransaction(() => handle(caller, _players.OwnerOf(caller.SessionToken), request)));

    /// <summary>
    /// The reply is serialized after the handler has returned, and so after its transaction has
    /// ended. Mapping a second operation with the same name would replace the first.
    /// </summary>
    private void Map<TRequest, TReply>(Operation<TRequest, TReply> operation, Func<Caller, TRequest, TReply> handle) =>
        _handlers[operation.Name] = (caller, body) =>
            JsonSerializer.Serialize(handle(caller, JsonSerializer.Deserialize(body, operation.Request) ?? throw new JsonException()), operation.Reply);
}

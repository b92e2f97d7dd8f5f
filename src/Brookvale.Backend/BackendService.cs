using System.Net;
using System.Text.Json;

namespace Brookvale.Backend;

/// <summary>The game's back end: answers the <see cref="Operations"/> from one SQLite file. Safe to call from any thread.</summary>
public sealed class BackendService : IDisposable
{
    public const string FileName = "backend.db";

    private readonly Dictionary<string, Func<string?, string, string>> _handlers = [];
    private readonly Database _database;
    private readonly Players _players;

    /// <param name="durable">False skips waiting for the disk, which only a test can afford.</param>
    public BackendService(string folder, TimeProvider time, bool durable = true)
    {
        _database = new Database(Path.Combine(folder, FileName), durable);
        var identities = new Identities(_database, time);
        var records = new Records(_database);
        var leaderboards = new Leaderboards(_database);
        _players = new Players(_database, identities, time);

        Map(Operations.Passphrase, (_, request) => identities.Authenticate(request));
        Map(Operations.RenewIdentity, (_, request) => identities.Renew(request));
        Map(Operations.SignIn, (_, request) => _database.InTransaction(() => _players.SignIn(request)));
        MapForPlayer(Operations.ReadData, (caller, request) => records.Read(Own(caller, request.PlayerId)));
        MapForPlayer(Operations.WriteData, (caller, request) => records.Write(Own(caller, request.PlayerId), request));
        MapForPlayer(Operations.Delete, (caller, request) => _players.Delete(Own(caller, request.PlayerId)));
        MapForPlayer(Operations.Rename, _players.Rename);
        MapForPlayer(Operations.SetStatistic, leaderboards.Set);
        MapForPlayer(Operations.ReadLeaderboard, leaderboards.Read);
    }

    public Reply Handle(string operation, string? sessionToken, string body)
    {
        if (!_handlers.TryGetValue(operation, out var handler))
        {
            return Reply.Refuse(HttpStatusCode.NotFound, "There is no such operation.");
        }

        try
        {
            return new Reply(HttpStatusCode.OK, handler(sessionToken, body));
        }
        catch (RefusalException refusal)
        {
            return Reply.Refuse(refusal.Status, refusal.Message);
        }
        catch (JsonException exception)
        {
            return Reply.Refuse(
                HttpStatusCode.BadRequest,
                $"The body is not this operation's JSON request: a member is missing or of the wrong kind at {exception.Path ?? "$"}.");
        }
    }

    public void Dispose() => _database.Dispose();

    private static string Own(string caller, string player) =>
        caller == player ? player : throw new RefusalException(HttpStatusCode.Forbidden, "A session reaches only its own player's data.");

    private void MapForPlayer<TRequest, TReply>(Operation<TRequest, TReply> operation, Func<string, TRequest, TReply> handle) =>
        Map(operation, (token, request) => _database.InTransaction(() => handle(_players.OwnerOf(token), request)));

    private void Map<TRequest, TReply>(Operation<TRequest, TReply> operation, Func<string?, TRequest, TReply> handle) =>
        _handlers[operation.Name] = (token, body) =>
            JsonSerializer.Serialize(handle(token, JsonSerializer.Deserialize(body, operation.Request) ?? throw new JsonException()), operation.Reply);
}

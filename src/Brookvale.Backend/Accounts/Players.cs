/*
 * Turns a proof of identity into a player and a session token, and a session token back into its
 * player. SignIn finds or creates the row for a kind and subject, then OpenSession stores a digest
 * of a fresh token, which OwnerOf later looks up. These methods start no transaction themselves;
 * BackendService runs each call inside one, and the steps of SignIn and Delete depend on that to
 * take effect together.
 */
using System.Net;
using static Brookvale.Backend.RefusalException;

namespace Brookvale.Backend;

/// <summary>The players' accounts and their sessions.</summary>
internal sealed class Players(Database database, Identities identities, Quotas quotas, TimeProvider time)
{
    public SignInReply SignIn(Caller caller, SignInRequest request)
    {
        Require(request.TitleId == Operations.TitleId, "This back end serves another title.");
        Require(Enum.IsDefined(request.Kind), "The kind of sign-in is unknown.");
        // For a device the proof itself is the secret, so its length is checked here; other proofs
        // are checked by looking them up in Identities.
        Require(request.Kind != LoginKind.Device || request.Proof.Length >= Limits.MinDeviceSecretLength, "The device id is too short to be a secret.");
        Require(request.DeviceModel.Length <= Limits.MaxLabelLength && request.OperatingSystem.Length <= Limits.MaxLabelLength, "The device's description is too long.");
        Require(request.Region.Length <= 3, "The region must be a country code.");

        var isDevice = request.Kind == LoginKind.Device;
        // The subject is a digest of the device's secret, or the id of the account that the
        // identity token opens. Use throws for an unknown or expired token, so nothing below runs
        // without a valid one.
        var subject = isDevice ? Secrets.Digest(request.Proof) : identities.Use(request.Kind, request.Proof);
        // An existing row makes the insert a no-op that changes 0 rows, so asking to create an
        // account that exists simply signs in to it, with created false.
        var created = request.CreateAccount
            && database.Execute("INSERT OR IGNORE INTO players (id, kind, subject) VALUES ($1, $2, $3)", Secrets.NewId(), request.Kind, subject) == 1;
        // The quota is taken only for a row that was really added. If it throws, the new row has
        // to go with the surrounding transaction.
        if (created && isDevice)
        {
            // An account behind a name was counted when the name was taken.
            quotas.TakeNewAccount(caller);
        }

        // The id is read back because the one generated above is discarded when the player already
        // existed. No row means an unknown subject without a request to create it.
        var id = database.Text("SELECT id FROM players WHERE kind = $1 AND subject = $2", request.Kind, subject)
            ?? throw new RefusalException(HttpStatusCode.Unauthorized, "There is no such account.");
        database.Execute("UPDATE players SET device = $2, region = $3 WHERE id = $1", id, $"{request.DeviceModel}, {request.OperatingSystem}", request.Region);
        var session = OpenSession(id, isDevice ? null : Secrets.Digest(request.Proof));
        return new SignInReply(id, session, created, database.Text("SELECT display_name FROM players WHERE id = $1", id)!);
    }

    public string OwnerOf(string? sessionToken) =>
        database.Text("SELECT player FROM sessions WHERE digest = $1 AND expires > $2", Secrets.Digest(sessionToken ?? ""), time.GetUtcNow().ToUnixTimeSeconds())
        ?? throw new RefusalException(HttpStatusCode.Unauthorized, "The session token is missing, unknown or has expired.");

    /// <summary>
    /// The player id comes from the session and not from the request, so there is no ownership to
    /// compare.
    /// </summary>
    public DisplayName Rename(string player, DisplayName request)
    {
        Require(Limits.IsName(request.Name), $"A display name has {Limits.MinNameLength} to {Limits.MaxNameLength} printable characters.");
        database.Execute("UPDATE players SET display_name = $2 WHERE id = $1", player, request.Name);
        return request;
    }

    /// <summary>Removes the player, the name and passphrase that led to them, and through the foreign keys all they own.</summary>
    public Nothing Delete(string player)
    {
        // This must run first, because its subquery reads the player row that the next statement
        // deletes. In the other order it would match nothing and the account name would stay
        // taken.
        database.Execute("DELETE FROM identities WHERE (provider, id) IN (SELECT kind, subject FROM players WHERE id = $1)", player);
        database.Execute("DELETE FROM players WHERE id = $1", player);
        return new Nothing();
    }

    /// <param name="identityToken">The digest of the identity token that opens it, which takes the session with it when it is retired.</param>
    private string OpenSession(string player, string? identityToken)
    {
        var (token, now) = (Secrets.NewToken(), time.GetUtcNow());
        // This only keeps the table small; OwnerOf tests the expiry itself.
        database.Execute("DELETE FROM sessions WHERE expires <= $1", now.ToUnixTimeSeconds());
        database.Execute(
            "INSERT INTO sessions (digest, player, expires, opened_by) VALUES ($1, $2, $3, $4)",
            Secrets.Digest(token), player, (now + Limits.SessionLifetime).ToUnixTimeSeconds(), (object?)identityToken ?? DBNull.Value);
        return token;
    }
}

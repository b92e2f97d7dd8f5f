using System.Net;
using static Brookvale.Backend.RefusalException;

namespace Brookvale.Backend;

/// <summary>Accounts with a name and a passphrase, one set per sign-in provider, and the identity tokens issued for them.</summary>
internal sealed class Identities(Database database, Quotas quotas, TimeProvider time)
{
    private readonly PassphraseGuesses _guesses = new(time);

    public IdentityGrant Authenticate(Caller caller, PassphraseRequest request)
    {
        var name = request.Name.Trim().ToUpperInvariant();
        Require(request.Provider is LoginKind.Facebook or LoginKind.Apple, "The provider must be Facebook or Apple.");
        Require(Limits.IsName(name), $"An account name has {Limits.MinNameLength} to {Limits.MaxNameLength} characters.");
        Require(Limits.IsPassphrase(request.Passphrase), $"A passphrase has {Limits.MinPassphraseLength} to {Limits.MaxPassphraseLength} characters.");
        return request.Create ? Create(caller, request.Provider, name, request.Passphrase) : Verify(caller, request.Provider, name, request.Passphrase);
    }

    /// <summary>
    /// Gives a new token for a whole new lifetime. The token sent stays good until the new one is first used, so that a
    /// reply lost on the way leaves the caller with a token that works; asking again with it replaces the unused one.
    /// </summary>
    public IdentityGrant Renew(IdentityTokenRequest request) => database.InTransaction(() =>
    {
        var owner = Use(request.Provider, request.Token);
        var digest = Secrets.Digest(request.Token);
        database.Execute("DELETE FROM identity_tokens WHERE renewed_from = $1", digest);
        return Grant(owner, Secrets.NewToken(), digest);
    });

    /// <summary>
    /// Retires the token with the one it was renewed from or the unused one renewed from it, and through the foreign key
    /// every session that they opened.
    /// </summary>
    public Nothing SignOut(IdentityTokenRequest request) => database.InTransaction(() =>
    {
        Use(request.Provider, request.Token);
        database.Execute("DELETE FROM identity_tokens WHERE $1 IN (digest, renewed_from)", Secrets.Digest(request.Token));
        return new Nothing();
    });

    /// <summary>
    /// Answers the account that the token opens. Its first use retires the token it was renewed from, whose sessions it
    /// takes over: the caller has shown that the renewal reached them.
    /// </summary>
    public string Use(LoginKind provider, string token)
    {
        var digest = Secrets.Digest(token);
        var (owner, predecessor) = database.Query(
            "SELECT id, renewed_from FROM identity_tokens JOIN identities ON id = identity WHERE digest = $1 AND provider = $2 AND expires > $3",
            static row => (row.GetString(0), row.IsDBNull(1) ? null : row.GetString(1)), digest, provider, time.GetUtcNow().ToUnixTimeSeconds()).FirstOrDefault();
        if (owner is null)
        {
            throw new RefusalException(HttpStatusCode.Unauthorized, "The identity token is unknown or has expired.");
        }

        if (predecessor is not null)
        {
            database.Execute("UPDATE sessions SET opened_by = $2 WHERE opened_by = $1", predecessor, digest);
            database.Execute("DELETE FROM identity_tokens WHERE digest = $1", predecessor);
        }

        return owner;
    }

    // Hashing is slow on purpose, so it stays outside the transactions.
    private IdentityGrant Create(Caller caller, LoginKind provider, string name, string passphrase)
    {
        if (!quotas.HasNewAccount(caller))
        {
            throw new RefusalException(HttpStatusCode.TooManyRequests, Quotas.NewAccountsRefusal);
        }

        var (id, hash) = (Secrets.NewId(), Secrets.HashPassphrase(passphrase));
        var grant = database.InTransaction(() =>
        {
            if (database.Execute("INSERT OR IGNORE INTO identities VALUES ($1, $2, $3, $4)", id, provider, name, hash) != 1)
            {
                throw new RefusalException(HttpStatusCode.Conflict, "That account name is taken.");
            }

            quotas.TakeNewAccount(caller);
            return Grant(id, Secrets.NewToken());
        });
        _guesses.Opened(AccountOf(provider, name), AddressOf(caller));
        return grant;
    }

    private IdentityGrant Verify(Caller caller, LoginKind provider, string name, string passphrase)
    {
        var (account, address) = (AccountOf(provider, name), AddressOf(caller));
        if (!_guesses.TryGuess(account, address))
        {
            throw new RefusalException(HttpStatusCode.TooManyRequests, "Too many wrong passphrases for this account. Try again in a few minutes.");
        }

        var (id, hash) = database.InTransaction(() => database.Query(
            "SELECT id, passphrase_hash FROM identities WHERE provider = $1 AND name = $2",
            row => (row.GetString(0), row.GetString(1)), provider, name)).FirstOrDefault();
        if (!Secrets.VerifyPassphrase(passphrase, hash))
        {
            throw new RefusalException(HttpStatusCode.Unauthorized, "The account name or the passphrase is wrong.");
        }

        _guesses.Opened(account, address);
        return database.InTransaction(() => Grant(id, Secrets.NewToken()));
    }

    private static string AccountOf(LoginKind provider, string name) => $"{provider}/{name}";

    private static string AddressOf(Caller caller) => caller.Address ?? "this computer";

    /// <param name="renewedFrom">The digest of the token that this one renews.</param>
    private IdentityGrant Grant(string id, string token, string? renewedFrom = null)
    {
        var now = time.GetUtcNow();
        var expires = now + Limits.IdentityLifetime;
        database.Execute("DELETE FROM identity_tokens WHERE expires <= $1", now.ToUnixTimeSeconds());
        database.Execute(
            "INSERT INTO identity_tokens (digest, identity, expires, renewed_from) VALUES ($1, $2, $3, $4)",
            Secrets.Digest(token), id, expires.ToUnixTimeSeconds(), (object?)renewedFrom ?? DBNull.Value);
        return new IdentityGrant(id, token);
    }
}

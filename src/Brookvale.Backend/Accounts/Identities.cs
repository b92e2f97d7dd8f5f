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

    /// <summary>Gives a new token for a whole new lifetime, and retires the old one. The sessions that the old one opened now belong to the new.</summary>
    public IdentityGrant Renew(IdentityTokenRequest request) => database.InTransaction(() =>
    {
        var old = Secrets.Digest(request.Token);
        var grant = Grant(OwnerOf(request.Provider, request.Token), Secrets.NewToken());
        database.Execute("UPDATE sessions SET opened_by = $2 WHERE opened_by = $1", old, Secrets.Digest(grant.Token));
        database.Execute("DELETE FROM identity_tokens WHERE digest = $1", old);
        return grant;
    });

    /// <summary>Retires the token, and through the foreign key every session that it opened.</summary>
    public Nothing SignOut(IdentityTokenRequest request) => database.InTransaction(() =>
    {
        OwnerOf(request.Provider, request.Token);
        database.Execute("DELETE FROM identity_tokens WHERE digest = $1", Secrets.Digest(request.Token));
        return new Nothing();
    });

    public string OwnerOf(LoginKind provider, string token) =>
        database.Text(
            "SELECT id FROM identity_tokens JOIN identities ON id = identity WHERE digest = $1 AND provider = $2 AND expires > $3",
            Secrets.Digest(token), provider, time.GetUtcNow().ToUnixTimeSeconds())
        ?? throw new RefusalException(HttpStatusCode.Unauthorized, "The identity token is unknown or has expired.");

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

    private IdentityGrant Grant(string id, string token)
    {
        var now = time.GetUtcNow();
        var expires = now + Limits.IdentityLifetime;
        database.Execute("DELETE FROM identity_tokens WHERE expires <= $1", now.ToUnixTimeSeconds());
        database.Execute("INSERT INTO identity_tokens VALUES ($1, $2, $3)", Secrets.Digest(token), id, expires.ToUnixTimeSeconds());
        return new IdentityGrant(id, token);
    }
}

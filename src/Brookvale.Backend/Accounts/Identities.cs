using System.Net;
using static Brookvale.Backend.RefusalException;

namespace Brookvale.Backend;

/// <summary>Accounts with a name and a passphrase, one set per sign-in provider, and the identity tokens issued for them.</summary>
internal sealed class Identities(Database database, TimeProvider time)
{
    private readonly AttemptLimiter _guesses = new(Limits.WrongPassphrases, Limits.Lockout, time);

    public IdentityGrant Authenticate(PassphraseRequest request)
    {
        var name = request.Name.Trim().ToUpperInvariant();
        Require(request.Provider is LoginKind.Facebook or LoginKind.Apple, "The provider must be Facebook or Apple.");
        Require(Limits.IsName(name), $"An account name has {Limits.MinNameLength} to {Limits.MaxNameLength} characters.");
        Require(Limits.IsPassphrase(request.Passphrase), $"A passphrase has {Limits.MinPassphraseLength} to {Limits.MaxPassphraseLength} characters.");
        return request.Create ? Create(request.Provider, name, request.Passphrase) : Verify(request.Provider, name, request.Passphrase);
    }

    /// <summary>Gives a token that is still good a whole new lifetime.</summary>
    public IdentityGrant Renew(IdentityTokenRequest request) => database.InTransaction(() => Grant(OwnerOf(request.Provider, request.Token), request.Token));

    public string OwnerOf(LoginKind provider, string token) =>
        database.Text(
            "SELECT id FROM identity_tokens JOIN identities ON id = identity WHERE digest = $1 AND provider = $2 AND expires > $3",
            Secrets.Digest(token), provider, time.GetUtcNow().ToUnixTimeSeconds())
        ?? throw new RefusalException(HttpStatusCode.Unauthorized, "The identity token is unknown or has expired.");

    // Hashing is slow on purpose, so it stays outside the transactions.
    private IdentityGrant Create(LoginKind provider, string name, string passphrase)
    {
        var (id, hash) = (Secrets.NewId(), Secrets.HashPassphrase(passphrase));
        return database.InTransaction(() =>
            database.Execute("INSERT OR IGNORE INTO identities VALUES ($1, $2, $3, $4)", id, provider, name, hash) == 1
                ? Grant(id, Secrets.NewToken())
                : throw new RefusalException(HttpStatusCode.Conflict, "That account name is taken."));
    }

    private IdentityGrant Verify(LoginKind provider, string name, string passphrase)
    {
        var key = $"{provider}/{name}";
        if (!_guesses.TryAttempt(key))
        {
            throw new RefusalException(HttpStatusCode.TooManyRequests, "Too many wrong passphrases. Try again in a few minutes.");
        }

        var (id, hash) = database.InTransaction(() => database.Query(
            "SELECT id, passphrase_hash FROM identities WHERE provider = $1 AND name = $2",
            row => (row.GetString(0), row.GetString(1)), provider, name)).FirstOrDefault();
        if (!Secrets.VerifyPassphrase(passphrase, hash))
        {
            throw new RefusalException(HttpStatusCode.Unauthorized, "The account name or the passphrase is wrong.");
        }

        _guesses.Forget(key);
        return database.InTransaction(() => Grant(id, Secrets.NewToken()));
    }

    private IdentityGrant Grant(string id, string token)
    {
        var now = time.GetUtcNow();
        var expires = now + Limits.IdentityLifetime;
        database.Execute("DELETE FROM identity_tokens WHERE expires <= $1", now.ToUnixTimeSeconds());
        database.Execute("INSERT OR REPLACE INTO identity_tokens VALUES ($1, $2, $3)", Secrets.Digest(token), id, expires.ToUnixTimeSeconds());
        return new IdentityGrant(id, token);
    }
}

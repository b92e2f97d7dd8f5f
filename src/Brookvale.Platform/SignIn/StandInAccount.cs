using System.Net;
using System.Text.Json;
using Brookvale.Backend;

namespace Brookvale.Platform;

/// <summary>The account that stands in for one sign-in provider: the prompt that opens it, and the grant remembered between runs.</summary>
internal sealed class StandInAccount(LoginKind provider, BackendConnection connection, CredentialStore credentials, Dispatcher dispatcher, Func<IPresenter?> presenter)
{
    // Well inside the start-up's patience, so that a dead server does not cost the player their sign-in.
    private static readonly TimeSpan RenewalLimit = TimeSpan.FromSeconds(3);

    private readonly string _key = connection.CredentialName($"{provider}Grant");
    private bool _isRestored;

    /// <summary>The back end no longer accepts the remembered grant.</summary>
    public event Action? Revoked;

    /// <summary>Whether it has expired is for the back end to say: the clock of this computer may be anywhere.</summary>
    public IdentityGrant? Grant =>
        credentials.Get(_key) is { Length: > 0 } json ? JsonSerializer.Deserialize(json, ProtocolJson.Default.IdentityGrant) : null;

    /// <summary>
    /// Renews the remembered grant, once a run. It is dropped if the back end rejects it, and kept if the back end cannot
    /// be reached or its answer is lost: the back end keeps the token before good until the new one is first used.
    /// </summary>
    public void Restore(Action done)
    {
        if (_isRestored)
        {
            dispatcher.Post(done);
            return;
        }

        dispatcher.Run($"Restoring the {provider} sign-in", cancellation =>
        {
            credentials.WaitUntilLoaded();
            return Grant is { } grant ? connection.Send(Operations.RenewIdentity, new IdentityTokenRequest(provider, grant.Token), null, cancellation) : null;
        }, result => Restored(result, done), RenewalLimit);
    }

    /// <summary>Asks the player; answers null when they cancel.</summary>
    public void Prompt(Action<IdentityGrant?> answer)
    {
        var prompt = new SignInPrompt(provider, Authenticate, grant =>
        {
            if (grant is not null)
            {
                Remember(grant);
            }

            dispatcher.Post(() => answer(grant));
        });
        if (presenter() is { } screens)
        {
            screens.ShowSignIn(prompt);
        }
        else
        {
            prompt.Cancel();
        }
    }

    public void Forget() => credentials.Delete(_key);

    private void Remember(IdentityGrant grant) => credentials.Set(_key, JsonSerializer.Serialize(grant, ProtocolJson.Default.IdentityGrant));

    private void Authenticate(PassphraseRequest request, Action<Result<IdentityGrant>> answer) =>
        dispatcher.Run($"The {provider} sign-in", cancellation => connection.Send(Operations.Passphrase, request, null, cancellation), answer);

    private void Restored(Result<IdentityGrant?> result, Action done)
    {
        _isRestored = true;
        if (result.Value is { } renewed)
        {
            Remember(renewed);
        }
        else if (result.Refusal == HttpStatusCode.Unauthorized)
        {
            Forget();
            Revoked?.Invoke();
        }

        done();
    }
}

/*
 * Signs the player in and sends typed calls to the back end through the dispatcher. A successful
 * sign-in leaves a Session with its request and token, which later calls use. When the back end
 * answers a call with Unauthorized, Call signs in again with the stored request and repeats the
 * call once. Before a sign-in, calls go out without a token.
 */
using System.Net;
using Brookvale.Backend;

namespace Brookvale.Platform;

internal sealed class GameBackend(BackendConnection connection, Dispatcher dispatcher, CredentialStore credentials, Device device) : IGameBackend
{
    private const string DeviceSecret = "DeviceId";

    /// <summary>
    /// Null until a sign-in succeeds. A failed sign-in leaves the earlier session in place.
    /// </summary>
    private Session? _session;

    public void SignInWithDevice(Action<Result<SignInReply>> answer) =>
        SignIn(LoginKind.Device, () => credentials.GetOrCreateSecret(connection.CredentialName(DeviceSecret)), answer);

    public void SignInWithToken(LoginKind provider, string token, Action<Result<SignInReply>> answer) => SignIn(provider, () => token, answer);

    public void SignOut(LoginKind provider, string token)
    {
        // Only a session that was opened with this very token ends here. A player signed in by
        // device stays signed in when a provider account is signed out.
        if (_session?.SignIn.Proof == token)
        {
            _session = null;
        }

        var request = new IdentityTokenRequest(provider, token);
        dispatcher.Run($"Signing out of the {provider} account", cancellation => connection.Send(Operations.SignOut, request, null, cancellation), static _ => { });
    }

    public void Call<TRequest, TReply>(Operation<TRequest, TReply> operation, TRequest request, Action<Result<TReply>> answer)
    {
        // Captured now, so signing in or out while the call waits doesn't move it to another
        // account.
        var session = _session;
        dispatcher.Run($"The back-end call {operation.Name}", cancellation =>
        {
            try
            {
                return connection.Send(operation, request, session?.Token, cancellation);
            }
            catch (RefusalException refusal) when (refusal.Status == HttpStatusCode.Unauthorized && session is not null)
            {
                // A game left open outlives its session. Renewing it must not bring a deleted account back.
                session.Token = connection.Send(Operations.SignIn, session.SignIn with { CreateAccount = false }, null, cancellation).SessionToken;
                // A failure here or in the renewal is not caught again, so it goes to the caller
                // without a further try.
                return connection.Send(operation, request, session.Token, cancellation);
            }
        }, answer);
    }

    private void SignIn(LoginKind kind, Func<string> proof, Action<Result<SignInReply>> answer)
    {
        // Filled in by the work below and read by its callback. A success means the work got past
        // building it, so it isn't null there.
        SignInRequest? request = null;
        dispatcher.Run("Signing in to the back end", cancellation =>
        {
            request = new SignInRequest(Operations.TitleId, kind, proof(), CreateAccount: true, device.Model, device.OperatingSystem, device.Region);
            return connection.Send(Operations.SignIn, request, null, cancellation);
        }, result =>
        {
            if (result.Succeeded)
            {
                // Set before the answer is given, so that a call made from within the answer
                // already uses the new session.
                _session = new Session(request!) { Token = result.Value.SessionToken };
            }

            answer(result);
        });
    }

    /// <summary>
    /// Shared by the calls that captured it, so a token renewed by one also serves the others.
    /// </summary>
    private sealed class Session(SignInRequest signIn)
    {
        public SignInRequest SignIn => signIn;

        public required string Token { get; set; }
    }
}

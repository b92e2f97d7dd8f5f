using Brookvale.Backend;

namespace Brookvale.Platform;

/// <summary>The client of the game's back end. It holds the session of the last successful sign-in.</summary>
public interface IGameBackend
{
    /// <summary>Signs in with this installation's secret, creating the account when there is none.</summary>
    void SignInWithDevice(Action<Result<SignInReply>> answer);

    /// <summary>Signs in with a provider's token, creating the account when there is none.</summary>
    void SignInWithToken(LoginKind provider, string token, Action<Result<SignInReply>> answer);

    /// <summary>Retires a provider's token on the back end, with the sessions it opened. Nothing waits for the answer: the player is signed out on this computer whatever it is.</summary>
    void SignOut(LoginKind provider, string token);

    /// <summary>Asks one of the <see cref="Operations"/> as the signed-in player.</summary>
    void Call<TRequest, TReply>(Operation<TRequest, TReply> operation, TRequest request, Action<Result<TReply>> answer);
}

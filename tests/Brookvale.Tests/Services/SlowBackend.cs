/*
 * Sends calls to the real back end without delay and holds back only their answers, so the
 * server's work is done early and the game hears of it late. Late wraps a callback, and Deliver
 * waits on the stage until it is due. SignOut has no answer to delay.
 */
using Brookvale.Backend;
using Brookvale.Platform;

namespace Brookvale.Tests.Services;

/// <summary>The real back end behind a slow line: each answer comes a while after its call, by the game's own clock.</summary>
internal sealed class SlowBackend(IGameBackend real, TimeProvider clock, TimeSpan delay) : IGameBackend
{
    public void SignInWithDevice(Action<Result<SignInReply>> answer) => real.SignInWithDevice(Late(answer));

    public void SignInWithToken(LoginKind provider, string token, Action<Result<SignInReply>> answer) => real.SignInWithToken(provider, token, Late(answer));

    public void SignOut(LoginKind provider, string token) => real.SignOut(provider, token);

    public void Call<TRequest, TReply>(Operation<TRequest, TReply> operation, TRequest request, Action<Result<TReply>> answer) =>
        real.Call(operation, request, Late(answer));

    private Action<T> Late<T>(Action<T> answer)
    {
        // Counted from the call, not from the answer: with a delay of 2 s, an answer that comes
        // after 0.5 s waits another 1.5 s.
        var due = clock.GetUtcNow() + delay;
        return result => Stage.Current.Root.Run(Deliver(() => answer(result), due));
    }

    private IEnumerator<Wait> Deliver(Action deliver, DateTimeOffset due)
    {
        yield return Wait.Until(() => clock.GetUtcNow() >= due);
        deliver();
    }
}

/*
 * Singles out the operation that reads the record and passes the other calls to the real back end.
 * With hangs set, the read is parked in HeldRead for the test to release; otherwise it fails at
 * once. Writes counts the calls that went through Call, but not the sign-ins.
 */
using Brookvale.Backend;
using Brookvale.Platform;

namespace Brookvale.Tests.Services;

/// <summary>The real back end, but reads of the record fail, or wait until the test lets them through.</summary>
internal sealed class BadlyReadingBackend(IGameBackend real, bool hangs) : IGameBackend
{
    /// <summary>
    /// Null until a read is held, and a later read replaces an earlier one. Invoking it sends the
    /// real call with the caller's own callback, so the answer arrives late.
    /// </summary>
    public Action? HeldRead { get; private set; }
    public int Writes { get; private set; }

    public void SignInWithDevice(Action<Result<SignInReply>> answer) => real.SignInWithDevice(answer);

    public void SignInWithToken(LoginKind provider, string token, Action<Result<SignInReply>> answer) => real.SignInWithToken(provider, token, answer);

    public void SignOut(LoginKind provider, string token) => real.SignOut(provider, token);

    public void Call<TRequest, TReply>(Operation<TRequest, TReply> operation, TRequest request, Action<Result<TReply>> answer)
    {
        if (operation.Name != Operations.ReadData.Name)
        {
            // Counted before the call goes out, so a write that the server refuses counts too.
            Writes++;
            real.Call(operation, request, answer);
        }
        else if (hangs)
        {
            HeldRead = () => real.Call(operation, request, answer);
        }
        else
        {
            answer(Result<TReply>.Failure("down"));
        }
    }
}

/*
 * Replaces header bidding, analytics, remote configuration or the back end with one that throws
 * from the call itself, where a caller may be ready only for a failed result in its callback. The
 * methods go through Fail or Fault, so the same InvalidOperationException comes out of each. With
 * seemsSound set, the dependency check succeeds, and the fault shows only when the service is used
 * afterwards.
 */
using Brookvale.Backend;
using Brookvale.Platform;

namespace Brookvale.Tests.Services;

/// <summary>A service with a fault of its own: every call throws, except perhaps the check that it can run.</summary>
internal sealed class FaultyService(bool seemsSound = false) : IHeaderBidding, IAnalytics, IRemoteConfig, IGameBackend
{
    public void Start(string appId, string mediationNetwork) => Fail();

    public void RequestBid(AdSlot slot, Action<Result<AdBid>> answer) => Fail();

    public void CheckDependencies(Action<Result<bool>> answer)
    {
        if (!seemsSound)
        {
            Fail();
        }

        // Reached only with seemsSound, since Fail does not return.
        answer(Result<bool>.Success(true));
    }

    public void SetCollectionEnabled(bool enabled) => Fail();

    public void SetConsent(ConsentType type, bool granted) => Fail();

    public void GetInstanceId(Action<Result<string>> answer) => Fail();

    public void SetUserProperty(string name, string value) => Fail();

    public void LogEvent(string name, IReadOnlyList<(string Name, object Value)> parameters) => Fail();

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults) => Fail();

    public void FetchAndActivate(Action done) => Fail();

    /// <summary>
    /// Throws the exception itself, because Fail returns nothing and could not stand where a string
    /// is expected.
    /// </summary>
    public string GetValue(string key) => throw Fault();

    public void SignInWithDevice(Action<Result<SignInReply>> answer) => Fail();

    public void SignInWithToken(LoginKind provider, string token, Action<Result<SignInReply>> answer) => Fail();

    public void SignOut(LoginKind provider, string token) => Fail();

    public void Call<TRequest, TReply>(Operation<TRequest, TReply> operation, TRequest request, Action<Result<TReply>> answer) => Fail();

    private static void Fail() => throw Fault();

    private static InvalidOperationException Fault() => new("The service is broken.");
}

/*
 * Replaces platform services in tests with ones whose behaviour the test controls: ads that report
 * on command, record reads that fail or hang, a fixed Apple credential state, and web services
 * that stay silent. BadlyReadingBackend and AppleInState wrap a real service and change one call
 * of it, while ScriptedAds and SilentWeb work with nothing behind them. The answers that do come
 * are given inside the call, except for a held read, which waits for the test.
 */
using Brookvale.Backend;
using Brookvale.Platform;

namespace Brookvale.Tests.Services;

/// <summary>A mediation that answers nothing by itself; the test reports what happens.</summary>
internal sealed class ScriptedAds(bool initializes = true) : IAdMediation
{
    /// <summary>
    /// The unit of the latest Load. Report sends its events under this unit, so a test has to let
    /// the game load an ad before it reports anything.
    /// </summary>
    private AdUnit? _unit;

    public event Action<AdEvent>? Reported;

    public int Loads { get; private set; }
    public int Shows { get; private set; }
    public string Name => "scripted";
    public bool IsGdprRegion => false;
    public AdPrivacy Privacy { get; set; } = new();

    public void Report(AdEventKind kind) => Reported?.Invoke(new AdEvent(kind, _unit!));

    /// <summary>
    /// With initializes false the callback is dropped, and the caller has to give up by its own
    /// clock.
    /// </summary>
    public void Initialize(Action done) => (initializes ? done : null)?.Invoke();

    public void Load(AdUnit unit) => (_unit, Loads) = (unit, Loads + 1);

    /// <summary>
    /// Stays false even after a Load, so a caller that asks here never finds an ad ready.
    /// </summary>
    public bool IsReady(AdUnit unit) => false;

    public void Show(AdUnit unit, string placement) => Shows++;

    public void AttachBid(AdUnit unit, Result<AdBid> bid)
    {
    }

    public void Hide(AdUnit unit)
    {
    }
}

/// <summary>The real back end, but reads of the record fail, or wait until the test lets them through.</summary>
internal sealed class BadlyReadingBackend(IGameBackend real, bool hangs) : IGameBackend
{
    /// <summary>
    /// Holds the latest read only; invoking it sends the call to the real back end with the
    /// original callback.
    /// </summary>
    public Action? HeldRead { get; private set; }
    public int Writes { get; private set; }

    public void SignInWithDevice(Action<Result<SignInReply>> answer) => real.SignInWithDevice(answer);

    public void SignInWithToken(LoginKind provider, string token, Action<Result<SignInReply>> answer) => real.SignInWithToken(provider, token, answer);

    public void Call<TRequest, TReply>(Operation<TRequest, TReply> operation, TRequest request, Action<Result<TReply>> answer)
    {
        if (operation.Name != Operations.ReadData.Name)
        {
            Writes++;
            real.Call(operation, request, answer);
        }
        else if (hangs)
        {
            HeldRead = () => real.Call(operation, request, answer);
        }
        else
        {
            // The failure is given before Call returns, and the real back end never sees the read.
            answer(Result<TReply>.Failure("down"));
        }
    }
}

/// <summary>The real Sign in with Apple, but for the credential state that it reports.</summary>
internal sealed class AppleInState(IAppleSignIn real, AppleCredentialState state) : IAppleSignIn
{
    public event Action? CredentialsRevoked
    {
        // Handlers are attached to the real service, so a revocation that it raises still reaches
        // them.
        add => real.CredentialsRevoked += value;
        remove => real.CredentialsRevoked -= value;
    }

    public void SignIn(Action<IdentityGrant?> answer) => real.SignIn(answer);

    public void QuickLogin(Action<IdentityGrant?> answer) => real.QuickLogin(answer);

    public void GetCredentialState(string userId, Action<AppleCredentialState> answer) => answer(state);
}

/// <summary>
/// Drops the callbacks it is given, so a caller gets on only through a time limit of its own.
/// GetValue is the one call that gives something back.
/// </summary>
internal sealed class SilentWeb : ICloudFunctions, IRemoteConfig
{
    public string GetValue(string key) => "";

    public void Invoke(string function, string body, TimeSpan timeLimit, Action<Result<string>> answer)
    {
    }

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults)
    {
    }

    public void FetchAndActivate(Action done)
    {
    }
}

/*
 * Takes the place of the cloud functions, the remote configuration and the back end, and drops the
 * callbacks it is given. A caller therefore gets on only through a time limit of its own. Since
 * GetValue returns directly, it is the one call that does not leave the caller waiting.
 */
using Brookvale.Backend;
using Brookvale.Platform;

namespace Brookvale.Tests.Services;

/// <summary>A server that takes every call and never answers.</summary>
internal sealed class SilentWeb : ICloudFunctions, IRemoteConfig, IGameBackend
{
    public static void Everywhere(PlatformServices services)
    {
        // One object can serve as all three, because it keeps no state.
        var silent = new SilentWeb();
        (services.CloudFunctions, services.RemoteConfig, services.Backend) = (silent, silent, silent);
    }

    public string GetValue(string key) => "";

    /// <summary>
    /// Not even the end of timeLimit brings an answer.
    /// </summary>
    public void Invoke(string function, string body, TimeSpan timeLimit, Action<Result<string>> answer)
    {
    }

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults)
    {
    }

    public void FetchAndActivate(Action done)
    {
    }

    public void SignInWithDevice(Action<Result<SignInReply>> answer)
    {
    }

    public void SignInWithToken(LoginKind provider, string token, Action<Result<SignInReply>> answer)
    {
    }

    public void SignOut(LoginKind provider, string token)
    {
    }

    public void Call<TRequest, TReply>(Operation<TRequest, TReply> operation, TRequest request, Action<Result<TReply>> answer)
    {
    }
}

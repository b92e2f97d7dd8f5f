using Brookvale.Platform;

namespace Brookvale.Tests.Services;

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

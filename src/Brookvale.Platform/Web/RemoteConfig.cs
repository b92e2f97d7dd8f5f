using System.Text.Json;
using Brookvale.Engine;

namespace Brookvale.Platform;

public interface IRemoteConfig
{
    void SetDefaults(IReadOnlyDictionary<string, string> defaults);

    /// <summary>Answers when the fetch is over, whatever came of it.</summary>
    void FetchAndActivate(Action done);

    /// <summary>The fetched value, else the default, else "".</summary>
    string GetValue(string key);
}

/// <summary>The values that the server's operator has set. They are fetched afresh in each run.</summary>
internal sealed class RemoteConfig(ICloudFunctions functions, Device device, ILog log) : IRemoteConfig
{
    private IReadOnlyDictionary<string, string> _defaults = new Dictionary<string, string>();
    private Dictionary<string, string>? _fetched;

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults) => _defaults = defaults;

    public void FetchAndActivate(Action done)
    {
        if (!device.IsNetworkReachable)
        {
            done();
            return;
        }

        functions.Invoke("config", "", Dispatcher.TimeLimit, result =>
        {
            if (result.Succeeded)
            {
                Activate(result.Value);
            }

            done();
        });
    }

    public string GetValue(string key) => _fetched?.GetValueOrDefault(key) ?? _defaults.GetValueOrDefault(key) ?? "";

    private void Activate(string json)
    {
        try
        {
            _fetched = JsonSerializer.Deserialize(json, PlatformJson.Default.DictionaryStringString);
        }
        catch (JsonException)
        {
            log.Warn("The remote configuration is not a JSON object of texts.");
        }
    }
}

/*
 * Defines the analytics service and a version that turns its calls into lines of an event log.
 * Properties and events are written only while collection is on, whereas consent changes are
 * written either way. The dependency check and the installation id go through the dispatcher,
 * which hands their results to the callback.
 */
namespace Brookvale.Platform;

/// <summary>
/// The names of these members end up in the log as text, so renaming one changes what is written.
/// </summary>
public enum ConsentType
{
    AnalyticsStorage,
    AdStorage,
    AdUserData,
    AdPersonalization,
}

public interface IAnalytics
{
    /// <summary>Succeeds when the service has all it needs to run.</summary>
    void CheckDependencies(Action<Result<bool>> answer);

    void SetCollectionEnabled(bool enabled);

    void SetConsent(ConsentType type, bool granted);

    /// <summary>Answers the random id of this installation.</summary>
    void GetInstanceId(Action<Result<string>> answer);

    void SetUserProperty(string name, string value);

    /// <summary>A parameter is a text or a number.</summary>
    void LogEvent(string name, IReadOnlyList<(string Name, object Value)> parameters);
}

/// <summary>Writes <c>logs/analytics.jsonl</c>.</summary>
internal sealed class AnalyticsLog(EventLogs logs, Dispatcher dispatcher, CredentialStore credentials) : IAnalytics
{
    private const string File = "analytics";
    private const int InstanceIdLength = 32;

    /// <summary>
    /// Collection is on until SetCollectionEnabled turns it off.
    /// </summary>
    private bool _isCollecting = true;

    public void CheckDependencies(Action<Result<bool>> answer) => dispatcher.Run("Preparing the analytics log", _ => logs.CheckFolder(), answer);

    public void SetCollectionEnabled(bool enabled) => _isCollecting = enabled;

    public void SetConsent(ConsentType type, bool granted) => logs.Write(File, "consent", ("name", type), ("granted", granted));

    /// <summary>
    /// The id is the first 32 characters of a stored secret, which is created on first use, so
    /// later calls answer the same id. The secret must have at least that many characters.
    /// </summary>
    public void GetInstanceId(Action<Result<string>> answer) =>
        dispatcher.Run("Reading the analytics id", _ => credentials.GetOrCreateSecret("AnalyticsInstanceId")[..InstanceIdLength], answer);

    public void SetUserProperty(string name, string value)
    {
        if (_isCollecting)
        {
            logs.Write(File, "property", ("name", name), ("value", value));
        }
    }

    public void LogEvent(string name, IReadOnlyList<(string Name, object Value)> parameters)
    {
        if (_isCollecting)
        {
            // Copied because the line is put together later, on the write queue, when the caller
            // may have changed its list.
            logs.Write(File, "event", ("name", name), ("parameters", parameters.ToArray()));
        }
    }
}

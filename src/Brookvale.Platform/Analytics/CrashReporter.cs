/*
 * Logs messages for crash reports, each with the user id set last, or an empty one before
 * SetUserId is called.
 */
namespace Brookvale.Platform;

public interface ICrashReporter
{
    void SetUserId(string id);

    void Log(string message);
}

/// <summary>Writes <c>logs/crash.jsonl</c>.</summary>
internal sealed class CrashLog(EventLogs logs) : ICrashReporter
{
    private string _userId = "";

    public void SetUserId(string id) => _userId = id;

    public void Log(string message) => logs.Write("crash", "log", ("message", message), ("user", _userId));
}

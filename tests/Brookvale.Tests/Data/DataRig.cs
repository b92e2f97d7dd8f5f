using Brookvale.Game.Data;
using Microsoft.Extensions.Time.Testing;

namespace Brookvale.Tests.Data;

/// <summary>A stage with a data folder, a clock and the tuning values, but no screens: enough for the tables and the save.</summary>
public sealed class DataRig : ILog, IDisposable
{
    private readonly ScratchFolder _folder = new();
    private readonly Stage _stage;

    /// <summary>Starts at 09:00 on 1 January 2024 in a zone nine hours ahead of UTC, unless told otherwise.</summary>
    public DataRig(DateTimeOffset? now = null, TimeZoneInfo? zone = null)
    {
        Time = new FakeTimeProvider(now ?? new DateTimeOffset(2024, 1, 1, 0, 0, 0, TimeSpan.Zero));
        Time.SetLocalTimeZone(zone ?? TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), null, null));
        _stage = new Stage(new StageOptions(Folder, this) { Time = Time, Seed = 1 });
        _stage.Root.Add(new Node()).Attach(new ProjectParameters());
    }

    public string Folder => _folder.Path;

    public FakeTimeProvider Time { get; }

    public List<string> Warnings { get; } = [];

    public Preferences Preferences => _stage.Preferences;

    /// <summary>Loads the tables, with some of them replaced by files in the data folder.</summary>
    public DataAssistantS Load(params (string FileName, string Text)[] replacements)
    {
        foreach (var (fileName, text) in replacements)
        {
            File.WriteAllText(Path.Combine(Folder, fileName), text);
        }

        DataAssistantS.Instance.LoadTables();
        return DataAssistantS.Instance;
    }

    /// <summary>Runs a frame, and lets its save reach the disk.</summary>
    public void Step(float seconds)
    {
        _stage.Step(seconds, default);
        _stage.Preferences.AwaitWrites();
    }

    public void Dispose()
    {
        _stage.Dispose();
        _stage.Preferences.AwaitWrites();
        _folder.Dispose();
    }

    void ILog.Info(string message)
    {
    }

    void ILog.Warn(string message) => Warnings.Add(message);

    void ILog.Error(string message, Exception? exception) => Assert.Fail($"{message} {exception}");
}

namespace Brookvale.Engine;

/// <summary>
/// Text values by key, kept in one file of the data folder. A write replaces the file in one step and keeps the one before
/// as a backup; a damaged file is set aside, never overwritten. Writes run beside the game, newest last: the caller hands over a
/// copy of the values and goes on.
/// </summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";
    public const string BackupName = "preferences.backup.json";
    public const string DraftSuffix = ".tmp";

    private readonly ILog _log;
    private readonly PreferenceWriter _writer;
    private readonly Dictionary<string, string> _values;
    private bool _changed;

    /// <exception cref="IOException">The folder or an existing file cannot be read; starting afresh would bury the save.</exception>
    public Preferences(string folder, ILog log, SaveDisk? disk = null)
    {
        Directory.CreateDirectory(folder);
        (string path, string backupPath, _log) = (Path.Combine(folder, FileName), Path.Combine(folder, BackupName), log);
        var file = PreferenceFile.Read(path);
        _values = file?.Values ?? [];
        bool isDamaged = false;
        if (file is not { IsWhole: true })
        {
            isDamaged = file is not null;
            if (PreferenceFile.Read(backupPath) is { } backup && (backup.IsWhole || backup.Values.Count > _values.Count))
            {
                _values = backup.Values;
                log.Warn($"{FileName} is damaged or missing; its backup is used.");
            }
        }

        _writer = new PreferenceWriter(path, backupPath, disk ?? SaveDisk.Files, isDamaged);
        if (isDamaged || file is { HasStrayValues: true })
        {
            KeepAside();
        }
    }

    /// <summary>Whether a value has changed, or failed to be written, since the last write.</summary>
    public bool HasUnsavedChanges => _changed || Failure is not null;

    /// <summary>Why the last write failed, as long as no write has succeeded since: what the player has done meanwhile is not on disk.</summary>
    public WriteFailure? Failure { get; private set; }

    public string? Get(string key) => _values.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        _changed |= Get(key) != value;
        _values[key] = value;
    }

    public void Remove(string key) => _changed |= _values.Remove(key);

    /// <summary>Keeps a copy of the file as it is now, before any later write, for a reader that found a value it cannot use.</summary>
    public void KeepAside() => _writer.PostKeepAside();

    /// <summary>
    /// Hands what has changed to the writer. The stage does so at the end of every frame; a failed write is reported at a later
    /// one, and repeated with the next change.
    /// </summary>
    public void Save()
    {
        Report();
        if (_changed)
        {
            _changed = false;
            _writer.Post(new Dictionary<string, string>(_values));
        }
    }

    /// <summary>As <see cref="Save"/>, and tries a failed write again although nothing has changed since.</summary>
    public void Flush()
    {
        Report();
        _changed |= Failure is not null;
        Save();
    }

    /// <summary>Returns once everything handed over is on disk, or has failed and been reported.</summary>
    public void AwaitWrites()
    {
        _writer.AwaitIdle();
        Report();
    }

    private void Report()
    {
        foreach (var outcome in _writer.TakeOutcomes())
        {
            foreach (string warning in outcome.Warnings)
            {
                _log.Warn(warning);
            }

            if (outcome.Wrote)
            {
                Failure = outcome.Failure;
            }
        }
    }
}

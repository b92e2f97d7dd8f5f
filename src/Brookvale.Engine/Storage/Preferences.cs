namespace Brookvale.Engine;

/// <summary>
/// Text values by key, kept in one file of the data folder. A write replaces the file in one step and keeps the one before
/// as a backup; a damaged file is set aside, never overwritten.
/// </summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";
    public const string BackupName = "preferences.backup.json";
    public const string DraftSuffix = ".tmp";

    private readonly string _path;
    private readonly string _backupPath;
    private readonly ILog _log;
    private readonly SaveDisk _disk;
    private readonly Dictionary<string, string> _values;
    private bool _changed;
    private bool _unwritten;
    private bool _mustKeepAside;
    private bool _fileIsDamaged;

    /// <exception cref="IOException">The folder or an existing file cannot be read; starting afresh would bury the save.</exception>
    public Preferences(string folder, ILog log, SaveDisk? disk = null)
    {
        Directory.CreateDirectory(folder);
        (_path, _backupPath, _log, _disk) = (Path.Combine(folder, FileName), Path.Combine(folder, BackupName), log, disk ?? SaveDisk.Files);
        var file = PreferenceFile.Read(_path);
        _values = file?.Values ?? [];
        if (file is not { IsWhole: true })
        {
            _fileIsDamaged = file is not null;
            if (PreferenceFile.Read(_backupPath) is { } backup && (backup.IsWhole || backup.Values.Count > _values.Count))
            {
                _values = backup.Values;
                log.Warn($"{FileName} is damaged or missing; its backup is used.");
            }
        }

        if (_fileIsDamaged || file is { HasStrayValues: true })
        {
            KeepAside();
        }
    }

    /// <summary>Whether a value has changed, or failed to be written, since the last write.</summary>
    public bool HasUnsavedChanges => _changed || _unwritten;

    public string? Get(string key) => _values.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        _changed |= Get(key) != value;
        _values[key] = value;
    }

    public void Remove(string key) => _changed |= _values.Remove(key);

    /// <summary>Keeps a copy of the file as it is now, for a reader that found a value it cannot use.</summary>
    public void KeepAside()
    {
        _mustKeepAside = true;
        Attempt(CopyAside);
    }

    /// <summary>Writes what has changed. The stage does so at the end of every frame; a failed write is repeated with the next change.</summary>
    public void Save()
    {
        if (_changed)
        {
            _changed = false;
            _unwritten = !Attempt(Write);
        }
    }

    /// <summary>As <see cref="Save"/>, and tries a failed write again although nothing has changed since.</summary>
    public void Flush()
    {
        _changed |= _unwritten;
        Save();
    }

    /// <summary>Returns once everything is on disk.</summary>
    public void AwaitWrites()
    {
    }

    private void Write()
    {
        CopyAside();
        string draft = _path + DraftSuffix;
        PreferenceFile.Write(_disk, draft, _values);
        _disk.Replace(draft, _path, File.Exists(_path) && !_fileIsDamaged ? _backupPath : null);

        _fileIsDamaged = false;
    }

    private void CopyAside()
    {
        if (_mustKeepAside && File.Exists(_path))
        {
            byte[] content = File.ReadAllBytes(_path);
            string copy = Enumerable.Range(1, int.MaxValue)
                .Select(number => Path.ChangeExtension(_path, $"damaged-{number}.json"))
                .First(path => !File.Exists(path) || File.ReadAllBytes(path).AsSpan().SequenceEqual(content));
            File.WriteAllBytes(copy, content);
            _log.Warn($"{FileName} could not be read whole; it is kept as {Path.GetFileName(copy)}.");
        }

        _mustKeepAside = false;
    }

    private bool Attempt(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _log.Warn($"{FileName} could not be written: {exception.Message}");
            return false;
        }
    }
}

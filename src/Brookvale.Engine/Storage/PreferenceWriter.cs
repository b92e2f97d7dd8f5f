namespace Brookvale.Engine;

/// <summary>
/// Writes copies of the preferences on a thread of its own, so that a slow disk holds up the save and never a frame. One write is
/// under way at most and one waits, which a newer copy replaces: the file only ever moves on to a newer state. A wish to keep the
/// file aside is done in its turn, after the writes handed over before it. The thread is a foreground one, so a process that ends
/// in good order still finishes the write under way.
/// </summary>
internal sealed class PreferenceWriter(string path, string backupPath, SaveDisk disk, bool fileIsDamaged)
{
    private readonly Lock _lock = new();
    private readonly ManualResetEventSlim _idle = new(initialState: true);
    private readonly Queue<Outcome> _outcomes = new();
    private readonly List<Job> _waiting = [];

    // Touched only by the write under way.
    private bool _fileIsDamaged = fileIsDamaged;
    private bool _mustKeepAside;

    /// <summary>What became of one piece of work: whether it wrote the file, or tried and failed and why, and what it has to say.</summary>
    public readonly record struct Outcome(bool Wrote, WriteFailure? Failure, IReadOnlyList<string> Warnings);

    /// <summary>Hands over a copy to write; the caller may go on changing its own.</summary>
    public void Post(Dictionary<string, string> values) => Queue(new Job(values), static last => last.Values is not null);

    /// <summary>Has the file copied aside as the writes handed over so far leave it.</summary>
    public void PostKeepAside() => Queue(new Job(Values: null), static last => last.Values is null);

    private void Queue(Job job, Func<Job, bool> replaces)
    {
        lock (_lock)
        {
            if (_waiting is [.., var last] && replaces(last))
            {
                _waiting[^1] = job;
            }
            else
            {
                _waiting.Add(job);
            }

            if (_idle.IsSet)
            {
                _idle.Reset();
                new Thread(Drain) { Name = "Preferences", IsBackground = false }.Start();
            }
        }
    }

    /// <summary>Returns once all that was handed over is on disk, or has failed.</summary>
    public void AwaitIdle() => _idle.Wait();

    /// <summary>What has been done since the last call, oldest first.</summary>
    public List<Outcome> TakeOutcomes()
    {
        lock (_lock)
        {
            List<Outcome> taken = [.. _outcomes];
            _outcomes.Clear();
            return taken;
        }
    }

    private void Drain()
    {
        while (true)
        {
            Job job;
            lock (_lock)
            {
                if (_waiting.Count == 0)
                {
                    _idle.Set();
                    return;
                }

                job = _waiting[0];
                _waiting.RemoveAt(0);
            }

            var outcome = Do(job);
            lock (_lock)
            {
                _outcomes.Enqueue(outcome);
            }
        }
    }

    private Outcome Do(Job job)
    {
        var warnings = new List<string>();
        _mustKeepAside |= job.Values is null;
        var failure = job.Values is { } values ? Attempt(() => Write(values, warnings), warnings) : Attempt(() => CopyAside(warnings), warnings);
        return new Outcome(job.Values is not null, failure, warnings);
    }

    private void Write(Dictionary<string, string> values, List<string> warnings)
    {
        CopyAside(warnings);
        string draft = path + Preferences.DraftSuffix;
        PreferenceFile.Write(disk, draft, values);
        disk.Replace(draft, path, File.Exists(path) && !_fileIsDamaged ? backupPath : null);
        _fileIsDamaged = false;
    }

    private void CopyAside(List<string> warnings)
    {
        if (_mustKeepAside && File.Exists(path))
        {
            byte[] content = File.ReadAllBytes(path);
            string copy = Enumerable.Range(1, int.MaxValue)
                .Select(number => Path.ChangeExtension(path, $"damaged-{number}.json"))
                .First(candidate => !File.Exists(candidate) || File.ReadAllBytes(candidate).AsSpan().SequenceEqual(content));
            File.WriteAllBytes(copy, content);
            warnings.Add($"{Preferences.FileName} could not be read whole; it is kept as {Path.GetFileName(copy)}.");
        }

        _mustKeepAside = false;
    }

    private static WriteFailure? Attempt(Action write, List<string> warnings)
    {
        try
        {
            write();
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            warnings.Add($"{Preferences.FileName} could not be written: {exception.Message}");
            return WriteFailures.Of(exception);
        }
    }

    /// <summary>A copy of the values to write, or none to keep the file aside.</summary>
    private sealed record Job(Dictionary<string, string>? Values);
}

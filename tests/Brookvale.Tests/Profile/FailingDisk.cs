namespace Brookvale.Tests.Profile;

/// <summary>A disk on which every write fails while it is failing, in one of the ways that a real disk does, until it is mended.</summary>
public sealed class FailingDisk : SaveDisk
{
    private readonly Lock _lock = new();
    private Func<string, FileStream>? _failing;
    private FileStream? _holder;

    /// <summary>Every write fails so from now on.</summary>
    public void Fail(Fault fault)
    {
        lock (_lock)
        {
            _failing = fault switch
            {
                // The system's own device that is always full.
                Fault.Full => static _ => new FileStream("/dev/full", FileMode.Open, FileAccess.Write),

                // Another program holds the draft, as a backup or a virus scanner may.
                Fault.InUse => path =>
                {
                    _holder ??= new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
                    return base.Create(path);
                }
                ,
                Fault.Refused => static path => throw new UnauthorizedAccessException($"Access to the path '{path}' is denied."),
                _ => static _ => throw new IOException("The device is not ready."),
            };
        }
    }

    public void Mend()
    {
        lock (_lock)
        {
            _failing = null;
            _holder?.Dispose();
            _holder = null;
        }
    }

    public override FileStream Create(string path)
    {
        lock (_lock)
        {
            return _failing is { } failing ? failing(path) : base.Create(path);
        }
    }

    public enum Fault
    {
        Full,
        InUse,
        Refused,
        Strange,
    }
}

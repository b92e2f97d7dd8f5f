namespace Brookvale.Tests.Profile;

/// <summary>
/// A disk whose flush waits while it is held, as a slow or busy one can for seconds. After a while it lets a write by all the same,
/// so that a game which waits for it is slowed down, not stuck.
/// </summary>
internal sealed class HeldDisk : SaveDisk
{
    private static readonly TimeSpan Longest = TimeSpan.FromSeconds(10);

    private readonly ManualResetEventSlim _open = new(initialState: true);
    private readonly List<string> _written = [];
    private int _waiting;
    private volatile bool _isGone;

    /// <summary>Whether a write is waiting for the disk now.</summary>
    public bool IsHolding => Volatile.Read(ref _waiting) > 0;

    /// <summary>Whether a write comes to wait for the disk within a while: the writes are made on a thread of their own, which a busy machine may start late.</summary>
    public bool AwaitHolding() => SpinWait.SpinUntil(() => IsHolding, Longest);

    /// <summary>The file as each write left it, oldest first.</summary>
    public IReadOnlyList<string> Written
    {
        get
        {
            lock (_written)
            {
                return [.. _written];
            }
        }
    }

    public void Hold() => _open.Reset();

    public void Let() => _open.Set();

    /// <summary>Lets the writes go on after a while, from another thread.</summary>
    public void LetAfter(TimeSpan wait) => Task.Delay(wait).ContinueWith(_ => Let(), TaskScheduler.Default);

    /// <summary>As the process's end does: the write held, and any after it, never reach the disk.</summary>
    public void Cut()
    {
        _isGone = true;
        Let();
    }

    public override void Flush(FileStream stream)
    {
        Interlocked.Increment(ref _waiting);
        try
        {
            _open.Wait(Longest);
            if (_isGone)
            {
                throw new IOException("The process has ended.");
            }

            base.Flush(stream);
        }
        finally
        {
            Interlocked.Decrement(ref _waiting);
        }
    }

    public override void Replace(string draft, string path, string? backup)
    {
        base.Replace(draft, path, backup);
        lock (_written)
        {
            _written.Add(File.ReadAllText(path));
        }
    }
}

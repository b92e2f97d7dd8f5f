namespace Brookvale.Desktop;

/// <summary>
/// When the managed heap is compacted after the start. Parsing leaves much behind: until a new screen has been compacted behind the
/// curtain, what the start and the parsing ahead that follows it left is scattered over twice the memory that is alive, which only a
/// compacting collection gives back. That is done once, on the main thread between two frames, when every batch of parsing ahead
/// handed to the workers so far is through, none is waiting to be handed over, the game is playable and the player is not touching
/// the screen. Other work left for idle workers does not hold it up.
/// </summary>
public sealed class StartCompaction
{
    private int _parsing;
    private volatile bool _hasParsed;
    private volatile bool _isSettled;

    /// <summary>Whether the heap has been compacted since the start's parsing: parsing ahead after that needs only a background collection.</summary>
    public bool IsSettled => _isSettled;

    /// <summary>On the main thread, as a batch of parsing ahead is handed to the workers.</summary>
    public void Queued() => Interlocked.Increment(ref _parsing);

    /// <summary>On a worker, once a batch's last picture has been taken up.</summary>
    public void Parsed()
    {
        _hasParsed = true;
        Interlocked.Decrement(ref _parsing);
    }

    /// <summary>A new screen was compacted behind the curtain, which took what the start left with it.</summary>
    public void Compacted() => _isSettled = true;

    /// <summary>Asked after each frame on screen: whether to compact now. Yes at most once.</summary>
    public bool Due(bool isReady, bool isAnyWaiting, bool isTouching)
    {
        if (_isSettled || !_hasParsed || Volatile.Read(ref _parsing) > 0 || !isReady || isAnyWaiting || isTouching)
        {
            return false;
        }

        _isSettled = true;
        return true;
    }
}

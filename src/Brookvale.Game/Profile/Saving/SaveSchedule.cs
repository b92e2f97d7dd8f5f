namespace Brookvale.Game.Profile;

/// <summary>
/// When to save during play. Nothing warns of a crash, a kill or a power cut, so the game looks for changes every
/// <see cref="Period"/>, and saves sooner what the player could not simply make again.
/// </summary>
internal sealed class SaveSchedule
{
    /// <summary>Long enough for a run of moves to cost one write.</summary>
    public static readonly TimeSpan Period = TimeSpan.FromSeconds(20);

    /// <summary>
    /// A look waits while the pointer is down, in a drag or a long press, but no longer than this. With the period,
    /// a kill at any moment costs at most the last half-minute.
    /// </summary>
    public static readonly TimeSpan LongestHold = TimeSpan.FromSeconds(8);

    private long? _lookedAt;
    private long? _heldBackSince;
    private bool _isUrgent;

    public void Soon() => _isUrgent = true;

    /// <summary>After a save, or a look that found nothing new.</summary>
    public void Looked() => (_lookedAt, _isUrgent) = (Clock.Timestamp, false);

    /// <summary>Asked once a frame.</summary>
    public bool IsDue(bool pointerDown)
    {
        _lookedAt ??= Clock.Timestamp;
        bool isRipe = _isUrgent || Clock.Since(_lookedAt.Value) >= Period;
        _heldBackSince = isRipe && pointerDown ? _heldBackSince ?? Clock.Timestamp : null;
        return isRipe && (_heldBackSince is not { } since || Clock.Since(since) >= LongestHold);
    }
}

using Microsoft.Extensions.Time.Testing;

namespace Brookvale.Driver.Soak;

/// <summary>A clock that its owner keeps setting. As on a real computer, that does not disturb the measuring of elapsed time.</summary>
internal sealed class WanderingClock() : FakeTimeProvider(new DateTimeOffset(2030, 3, 29, 9, 0, 0, TimeSpan.Zero))
{
    public TimeSpan Error { get; set; }

    /// <summary>What the clock shows while it stands still.</summary>
    public DateTimeOffset? StoppedAt { get; set; }

    public override DateTimeOffset GetUtcNow() => StoppedAt ?? base.GetUtcNow() + Error;

    public override long GetTimestamp() => base.GetUtcNow().Ticks;
}

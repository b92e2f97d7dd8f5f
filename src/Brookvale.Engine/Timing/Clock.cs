namespace Brookvale.Engine;

/// <summary>The wall clock of the current stage.</summary>
public static class Clock
{
    public static DateTime UtcNow => Stage.Current.Options.Time.GetUtcNow().UtcDateTime;

    /// <summary>The time on the player's wall, in <see cref="Zone"/>; its kind is unspecified.</summary>
    public static DateTime Now => Stage.Current.Options.Time.GetLocalNow().DateTime;

    public static TimeZoneInfo Zone => Stage.Current.Options.Time.LocalTimeZone;

    /// <summary>A reading for <see cref="Since"/>. Unlike the time of day, it only goes forward, whatever is done to the clock.</summary>
    public static long Timestamp => Stage.Current.Options.Time.GetTimestamp();

    public static TimeSpan Since(long timestamp) => Stage.Current.Options.Time.GetElapsedTime(timestamp);
}

namespace Brookvale.Game.Shell;

/// <summary>How the time that is left is written.</summary>
public static class TimeFormat
{
    public const string None = "--:--:--";

    /// <summary>Whole hours, however many, with minutes and seconds: 26:05:00. Dashes when nothing is left.</summary>
    public static string Hours(TimeSpan left) => left <= TimeSpan.Zero ? None : $"{(long)left.TotalHours:00}:{Minutes(left)}";

    /// <summary>As <see cref="Hours"/> from one hour up, and below that 40:12.</summary>
    public static string Short(TimeSpan left) => left.TotalHours >= 1 ? Hours(left) : Minutes(left);

    /// <summary>A length of time by the units that it has: "1h 30m", "45s".</summary>
    public static string Units(TimeSpan time)
    {
        (int Count, char Unit)[] parts = [((int)time.TotalHours, 'h'), (time.Minutes, 'm'), (time.Seconds, 's')];
        return string.Join(' ', parts.Where(static part => part.Count > 0).Select(static part => $"{part.Count}{part.Unit}"));
    }

    private static string Minutes(TimeSpan left) => $"{left.Minutes:00}:{left.Seconds:00}";
}

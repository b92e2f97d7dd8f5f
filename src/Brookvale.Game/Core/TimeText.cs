using System.Globalization;

namespace Brookvale.Game.Core;

/// <summary>
/// A moment as it is stored: the decimal text of a 64-bit value, or "" for none. The clock form (top bit set) holds UTC ticks
/// and names an instant. The calendar form holds local ticks and names a reading of the wall clock, such as midnight.
/// Text that is neither counts as none.
/// </summary>
public static class TimeText
{
    private const long ClockBit = long.MinValue;
    private const long TickRange = 1L << 62;

    /// <summary>This instant, in the clock form.</summary>
    public static string Now => After(TimeSpan.Zero);

    /// <summary>The start of tomorrow, in the calendar form.</summary>
    public static string NextMidnight => FromCalendar(Clock.Now.Date.AddDays(1));

    /// <summary>The instant that lies a span ahead, in the clock form.</summary>
    public static string After(TimeSpan span) => new Moment(Clock.UtcNow.Ticks, IsClock: true).Plus(span).ToString();

    public static string AfterSeconds(double seconds) => After(TimeSpan.FromSeconds(seconds));

    public static string FromCalendar(DateTime wallTime) => new Moment(wallTime.Ticks, IsClock: false).ToString();

    /// <summary>The moment moved by a span, in the form it had. None stays none.</summary>
    public static string Shift(string? text, TimeSpan span) => Parse(text)?.Plus(span).ToString() ?? "";

    /// <summary>The moment as local wall time, for showing. To compare it with the present use <see cref="Until"/>.</summary>
    public static DateTime? Read(string? text) => Parse(text) switch
    {
        { IsClock: true } moment => TimeZoneInfo.ConvertTimeFromUtc(new DateTime(moment.Ticks, DateTimeKind.Utc), Clock.Zone),
        { } moment => new DateTime(moment.Ticks),
        null => null,
    };

    /// <summary>
    /// The span from now to the moment: negative once it has passed, null for none. An instant is measured in UTC,
    /// or a two-minute wait would jump by an hour when summer time begins or ends.
    /// </summary>
    public static TimeSpan? Until(string? text) =>
        Parse(text) is { } moment ? new TimeSpan(moment.Ticks - (moment.IsClock ? Clock.UtcNow.Ticks : Clock.Now.Ticks)) : null;

    /// <summary>What a countdown shows: zero once the moment has passed, and for none.</summary>
    public static TimeSpan Left(string? text) => Until(text) is { Ticks: > 0 } left ? left : TimeSpan.Zero;

    /// <summary>Set, and later than now.</summary>
    public static bool IsAhead(string? text) => Until(text) > TimeSpan.Zero;

    /// <summary>Set, and not later than now.</summary>
    public static bool IsReached(string? text) => Until(text) <= TimeSpan.Zero;

    /// <summary>Not set, or earlier than now.</summary>
    public static bool IsUnsetOrPast(string? text) => Until(text) is not { Ticks: >= 0 };

    /// <summary>Empty, or a moment in one of the two forms.</summary>
    public static bool IsValid(string text) => text.Length == 0 || Parse(text) is not null;

    private static Moment? Parse(string? text)
    {
        if (!long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
        {
            return null;
        }

        var ticks = value & ~ClockBit;
        if (value < 0 && ticks is > TickRange - TimeSpan.TicksPerDay and < TickRange)
        {
            // The first hours of the calendar, east of Greenwich, lie before UTC tick zero and are stored wrapped.
            ticks = 0;
        }

        return ticks <= DateTime.MaxValue.Ticks ? new Moment(ticks, IsClock: value < 0) : null;
    }

    private readonly record struct Moment(long Ticks, bool IsClock)
    {
        public Moment Plus(TimeSpan span) => this with { Ticks = (long)Int128.Clamp((Int128)Ticks + span.Ticks, 0, DateTime.MaxValue.Ticks) };

        public override string ToString() => (IsClock ? Ticks | ClockBit : Ticks).ToString(CultureInfo.InvariantCulture);
    }
}

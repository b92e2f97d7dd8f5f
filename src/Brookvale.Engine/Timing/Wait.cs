namespace Brookvale.Engine;

/// <summary>What a routine waits for before it goes on.</summary>
public readonly struct Wait
{
    /// <summary>Sums of frame times fall a hair short of the round delays they should reach.</summary>
    internal const double Tolerance = 1e-5;

    private readonly double _until;
    private readonly bool _unscaled;
    private readonly object? _subject;

    private Wait(double until, bool unscaled, object? subject) => (_until, _unscaled, _subject) = (until, unscaled, subject);

    public static Wait Frame => default;

    internal IEnumerator<Wait>? Inner => _subject as IEnumerator<Wait>;

    /// <summary>A condition that already holds costs no frame.</summary>
    internal bool CanEndAtOnce => _subject is not null;

    internal bool IsOver => _subject switch
    {
        Func<bool> condition => condition() || HasElapsed,
        Job job => job.IsDone,
        _ => HasElapsed,
    };

    private bool HasElapsed => (_unscaled ? Time.UnscaledElapsed : Time.Elapsed) + Tolerance >= _until;

    public static Wait Seconds(float seconds) => new(Time.Elapsed + seconds, false, null);

    public static Wait UnscaledSeconds(float seconds) => new(Time.UnscaledElapsed + seconds, true, null);

    /// <summary>Until the condition holds, tested at once and then every frame, or the time-out (unscaled seconds) has passed.</summary>
    public static Wait Until(Func<bool> condition, float timeout = float.PositiveInfinity) => new(Time.UnscaledElapsed + timeout, true, condition);

    /// <summary>Runs another routine as a part of this one.</summary>
    public static Wait For(IEnumerator<Wait> routine) => new(0, false, routine);

    /// <summary>Until a tween or a routine that runs by itself has ended or was stopped.</summary>
    public static Wait For(Job job) => new(0, false, job);
}

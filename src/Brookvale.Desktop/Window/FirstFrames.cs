using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using System.Text.RegularExpressions;

namespace Brookvale.Desktop;

/// <summary>
/// The frames of the first seconds after the first playable frame, where whatever the start left for later (collections, the
/// parsing ahead of the other screens) comes due: how many went on screen, the longest wait between two of them, and how long the
/// runtime held every thread still for collections meanwhile, the start's own collection among them; and, of the longest wait, how
/// much went to collections and how much to compiling code met for the first time on the main thread, on which it is to be called.
/// </summary>
public sealed partial class FirstFrames
{
    public static readonly TimeSpan Span = TimeSpan.FromSeconds(2);

    private readonly long _since;
    private readonly TimeSpan _pausedBefore;
    private long _last;
    private int _count;
    private TimeSpan _longestGap;
    private (TimeSpan Paused, TimeSpan Compiling) _lastSpent;
    private (TimeSpan Paused, TimeSpan Compiling) _longestSpent;

    /// <param name="shown">When the first playable frame went on screen, by the <see cref="Stopwatch"/>.</param>
    public FirstFrames(long shown)
    {
        (_since, _last, _pausedBefore, _lastSpent) = (shown, shown, GC.GetTotalPauseDuration(), Spent());
    }

    /// <summary>The figures, once the span is over; from then on frames are no longer taken in.</summary>
    public Figures? Report { get; private set; }

    /// <summary>Takes in a frame that went on screen; true once, for the first frame past the span, when <see cref="Report"/> is made.</summary>
    public bool Shown(long now)
    {
        if (Report is not null)
        {
            return false;
        }

        var gap = Stopwatch.GetElapsedTime(_last, now);
        var spent = Spent();
        if (gap > _longestGap)
        {
            (_longestGap, _longestSpent) = (gap, (spent.Paused - _lastSpent.Paused, spent.Compiling - _lastSpent.Compiling));
        }

        (_last, _lastSpent, _count) = (now, spent, _count + 1);
        if (Stopwatch.GetElapsedTime(_since, now) < Span)
        {
            return false;
        }

        Report = new Figures(_count, _longestGap, _longestSpent.Paused, _longestSpent.Compiling, spent.Paused - _pausedBefore, StartHeap.Collection.Took, StartHeap.Collection.IsBefore);
        return true;
    }

    private static (TimeSpan Paused, TimeSpan Compiling) Spent() => (GC.GetTotalPauseDuration(), JitInfo.GetCompilationTime(currentThread: true));

    /// <param name="LongestPaused">The collections' part of the longest wait.</param>
    /// <param name="LongestCompiling">The main thread's compiling in the longest wait.</param>
    /// <param name="StartCollection">The collection that ended the start's region without collections; none where there was none.</param>
    /// <param name="IsCollectedBefore">Whether it came before the first playable frame, while that was held back, and so before the span.</param>
    public sealed record Figures(int Frames, TimeSpan LongestGap, TimeSpan LongestPaused, TimeSpan LongestCompiling, TimeSpan Paused, TimeSpan StartCollection, bool IsCollectedBefore)
    {
        /// <summary>As the log has it.</summary>
        public string Line => string.Create(CultureInfo.InvariantCulture,
            $"The first {Span.TotalSeconds:0} s of play: {Frames} frames, the longest wait between two {LongestGap.TotalMilliseconds:0.0} ms (collections {LongestPaused.TotalMilliseconds:0.0}, compiling {LongestCompiling.TotalMilliseconds:0.0}); collections held the game {Paused.TotalMilliseconds:0.0} ms, the start's own {StartCollection.TotalMilliseconds:0.0} ms, {(IsCollectedBefore ? "before" : "after")} the first.");

        public static Figures? Read(string line) => LinePattern().Match(line) is { Success: true } found
            ? new Figures(
                int.Parse(found.Groups[1].Value, CultureInfo.InvariantCulture),
                Milliseconds(found.Groups[2]),
                Milliseconds(found.Groups[3]),
                Milliseconds(found.Groups[4]),
                Milliseconds(found.Groups[5]),
                Milliseconds(found.Groups[6]),
                found.Groups[7].Value == "before")
            : null;

        private static TimeSpan Milliseconds(Group group) => TimeSpan.FromMilliseconds(double.Parse(group.Value, CultureInfo.InvariantCulture));
    }

    [GeneratedRegex(@"The first \d+ s of play: (\d+) frames, the longest wait between two ([\d.]+) ms \(collections ([\d.]+), compiling ([\d.]+)\); collections held the game ([\d.]+) ms, the start's own ([\d.]+) ms, (before|after) the first\.")]
    private static partial Regex LinePattern();
}

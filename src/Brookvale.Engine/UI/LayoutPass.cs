namespace Brookvale.Engine;

/// <summary>
/// Arranges the active rows, columns and grids after anything that takes room has changed, and counts the changes
/// of place and of the looks that decide what the pointer hits, so that what was worked out from them can tell whether it still holds.
/// </summary>
internal sealed class LayoutPass
{
    // Shared by all stages, so that a node taken from one stage to another never meets a count that it has already seen.
    private static long s_versions;

    private readonly List<Arrangement> _innermostFirst = [];
    private bool _stale;

    /// <summary>Changes whenever any node of the stage moves, turns, scales, comes or goes, or is laid out.</summary>
    public long Version { get; private set; } = Interlocked.Increment(ref s_versions);

    /// <summary>Changes whenever a node is shown or hidden, starts or stops taking the pointer, or changes its layer, order, clip or reach.</summary>
    public long Looks { get; private set; }

    public void Restyled() => Looks++;

    public void Invalidate()
    {
        _stale = true;
        Moved();
    }

    public void Moved() => Version = Interlocked.Increment(ref s_versions);

    public void Track(Arrangement arrangement)
    {
        _innermostFirst.Remove(arrangement);
        if (arrangement.ActiveInTree)
        {
            _innermostFirst.Insert(_innermostFirst.FindLastIndex(other => other.Depth >= arrangement.Depth) + 1, arrangement);
        }
    }

    public void Run()
    {
        if (_stale)
        {
            _stale = false;
            foreach (var arrangement in _innermostFirst)
            {
                arrangement.Arrange();
            }

            Moved();
        }
    }
}

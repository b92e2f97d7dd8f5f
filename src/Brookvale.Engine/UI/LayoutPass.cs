namespace Brookvale.Engine;

/// <summary>Arranges the active rows, columns and grids after anything that takes room has changed.</summary>
internal sealed class LayoutPass
{
    private readonly List<Arrangement> _innermostFirst = [];
    private bool _stale;

    public void Invalidate() => _stale = true;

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
        }
    }
}

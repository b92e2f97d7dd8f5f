namespace Brookvale.Game.Board;

/// <summary>
/// A copy of something the board shows often, made in a frame after the last one was taken, so that the frame that takes it, one of
/// the board's busiest, does not make it too. A frame that takes two makes the second itself.
/// </summary>
internal sealed class MadeAhead<T>(Func<T> make) where T : class
{
    private T? _spare;
    private long _taken = -1;

    /// <summary>Once a frame: makes the next copy, unless one is ready or this frame took the last.</summary>
    public void Prepare()
    {
        if (_spare is null && Time.Frame != _taken)
        {
            _spare = make();
        }
    }

    public T Take()
    {
        var copy = _spare ?? make();
        (_spare, _taken) = (null, Time.Frame);
        return copy;
    }
}

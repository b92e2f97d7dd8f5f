using System.Diagnostics;

namespace Brookvale.Engine;

/// <summary>
/// Splits a frame's time by what spent it: the stage's steps and the window's, in the clock that the host gives, and within the
/// components' update each kind of component, in the wall clock. A stage has none unless its host asks to see where frames go.
/// </summary>
/// <param name="clock">Nanoseconds; the host's own share of the frame, such as time in the graphics driver, left out.</param>
public sealed class FrameWatch(Func<long> clock)
{
    private readonly List<(string Part, long Nanoseconds)> _parts = [];
    private readonly Dictionary<Type, long> _components = [];
    private long _last;

    /// <summary>This frame's parts so far, in the order they ran.</summary>
    public IReadOnlyList<(string Part, long Nanoseconds)> Parts => _parts;

    /// <summary>The wall clock of each kind of component's update this frame, in nanoseconds.</summary>
    public IReadOnlyDictionary<Type, long> Components => _components;

    public void Begin()
    {
        _parts.Clear();
        _components.Clear();
        _last = clock();
    }

    /// <summary>Ends a part: what ran since the last mark is counted to it.</summary>
    public void Mark(string part)
    {
        long now = clock();
        _parts.Add((part, now - _last));
        _last = now;
    }

    internal void Updated(Component component, long started)
    {
        long took = (long)Stopwatch.GetElapsedTime(started).TotalNanoseconds;
        _components[component.GetType()] = _components.GetValueOrDefault(component.GetType()) + took;
    }
}

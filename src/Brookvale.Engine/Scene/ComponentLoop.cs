/*
 * Takes in each component that Component.Refresh sets running, starts it once in StartPending, and
 * passes over it in Update until then.
 */
using System.Diagnostics;

namespace Brookvale.Engine;

/// <summary>Starts and updates the running components, in the order they were enabled.</summary>
internal sealed class ComponentLoop
{
    private readonly Queue<Component> _starting = new();
    private readonly List<Component> _updating = [];

    public static void TellFocus(Node root, bool focused)
    {
        foreach (var component in root.GetAllInTree<Component>().ToList())
        {
            if (component.IsCreated && !component.IsDestroyed)
            {
                component.TellFocus(focused);
            }
        }
    }

    public void Add(Component component)
    {
        if (!component.IsStarted)
        {
            // A component re-enabled before its start is queued twice, but Component.Start calls
            // OnStart only once.
            _starting.Enqueue(component);
        }

        if (component.WantsUpdates && !component.IsListed)
        {
            component.IsListed = true;
            _updating.Add(component);
        }
    }

    public void StartPending()
    {
        // Unstarted components that an OnStart enables start in this same call.
        while (_starting.TryDequeue(out var component))
        {
            component.Start();
        }
    }

    public void Update(FrameWatch? watch = null)
    {
        // Fixing the count leaves components added during the pass until the next one.
        for (int i = 0, count = _updating.Count; i < count; i++)
        {
            if (_updating[i] is { IsRunning: true, IsStarted: true } component)
            {
                long started = watch is null ? 0 : Stopwatch.GetTimestamp();
                component.Update();
                watch?.Updated(component, started);
            }
        }

        // Clearing IsListed with the removal lets a later enabling list the component again.
        _updating.RemoveAll(static component => !(component.IsListed = component.IsRunning && component.WantsUpdates));
    }
}

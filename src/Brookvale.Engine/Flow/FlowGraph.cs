namespace Brookvale.Engine;

/// <summary>Which screen is active and the way back from it: a base screen with a pile of others on top.</summary>
public sealed class FlowGraph(string signalCategory)
{
    private readonly List<FlowNode> _nodes = [];
    private readonly List<FlowNode> _trail = [];

    /// <summary>Raised after every change of the active node, once its views have been told.</summary>
    public Hook Changed { get; } = new();

    public IReadOnlyList<FlowNode> Nodes => _nodes;

    /// <summary>The open screens, from the base to the active one.</summary>
    public IReadOnlyList<FlowNode> Trail => _trail;

    public FlowNode? Active => _trail.Count > 0 ? _trail[^1] : null;
    public FlowNode? Previous { get; private set; }

    public void Add(FlowNode node) => _nodes.Add(node);

    /// <summary>Follows a signal, if any node answers to it.</summary>
    public void Send(string category, string signal)
    {
        if (category == signalCategory && _nodes.Find(node => node.Signal == signal || node.Intercepts?.Invoke(signal) == true) is { } target)
        {
            Activate(target);
        }
    }

    /// <summary>Makes a node the active one; one that is already open is returned to. An unknown name does nothing.</summary>
    public void Activate(string name)
    {
        if (_nodes.Find(node => node.Name == name) is { } target)
        {
            Activate(target);
        }
    }

    public void GoBack()
    {
        if (_trail.Count > 1)
        {
            Activate(_trail[^2]);
        }
    }

    private void Activate(FlowNode target)
    {
        if (target == Active)
        {
            return;
        }

        Previous = Active;
        int index = target.Kind == FlowKind.Base ? 0 : _trail.IndexOf(target);
        if (index >= 0)
        {
            _trail.RemoveRange(index, _trail.Count - index);
        }

        _trail.RemoveAll(node => target.Replaces.Contains(node.Name));
        _trail.Add(target);
        SyncViews();
        Changed.Raise();
    }

    // A view's listener may itself change the screen, so each view is judged by the trail as it is by then.
    private void SyncViews()
    {
        foreach (var view in _nodes.SelectMany(static node => node.Views).Where(view => view.IsOpen && !IsWanted(view)))
        {
            view.Hide();
        }

        foreach (var node in _trail.ToList())
        {
            foreach (var view in node.Views.Where(view => !view.IsOpen && IsWanted(view)))
            {
                if (node.Kind != FlowKind.Base)
                {
                    view.SetSiblingIndex(int.MaxValue);
                }

                view.Show();
            }
        }
    }

    private bool IsWanted(View view) =>
        _trail.Skip(_trail.FindLastIndex(static node => node.Kind != FlowKind.Popup)).Any(node => node.Views.Contains(view));
}

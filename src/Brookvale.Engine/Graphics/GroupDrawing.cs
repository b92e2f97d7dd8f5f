using System.Runtime.InteropServices;

namespace Brookvale.Engine;

/// <summary>
/// What a group drew, seen from its own space, kept while nothing within it changes and it is entered as before: a pan then only
/// places the items anew, for the camera moves the group and not what lies in it. What cannot be kept is walked every frame, in its
/// turn among the items: a node that has changed lately, a group within, a clip (cut on screen), particles and a world of its own.
/// </summary>
internal sealed class GroupDrawing
{
    private readonly List<Entry> _entries = [];
    private DrawState _entered;
    private Rect _rect;

    /// <summary>False once something within has changed, until the group is taken down again.</summary>
    public bool Holds { get; private set; }

    public ReadOnlySpan<Entry> Entries => CollectionsMarshal.AsSpan(_entries);

    /// <summary>Whether what is kept stands for the group entered in this state: all but its place on screen must be the same.</summary>
    public bool StandsFor(Node group, in DrawState entered) =>
        Holds && entered.Sharpness == _entered.Sharpness && entered.Alpha == _entered.Alpha && entered.Rank == _entered.Rank
        && entered.Order == _entered.Order && entered.Clip == _entered.Clip && group.Rect == _rect;

    public void Begin(Node group, in DrawState entered)
    {
        _entries.Clear();
        (_entered, _rect, Holds) = (entered, group.Rect, true);
    }

    public void Add(in DrawItem item, in DrawState state) => _entries.Add(new Entry(item, state, null));

    /// <summary>An item made ready but not drawn (see <see cref="DrawList.AddAhead"/>).</summary>
    public void AddAhead(in DrawItem item, in DrawState state) => _entries.Add(new Entry(item, state, null, IsAhead: true));

    /// <summary>A node to walk in every frame, entered from its parent's state.</summary>
    /// <param name="changing">Walked only until it has kept still for a while, when the group is taken down to keep it with the rest.</param>
    public void Walk(Node node, in DrawState above, bool changing) => _entries.Add(new Entry(default, above, node, IsChanging: changing));

    public void Forget() => Holds = false;

    /// <param name="State">The state of the item, or for a node walked every frame its parent's; either as the group's space shows it.</param>
    /// <param name="IsAhead">The item is only made ready, not drawn.</param>
    /// <param name="IsChanging">The node is walked because it has changed lately.</param>
    public readonly record struct Entry(DrawItem Item, DrawState State, Node? Walked, bool IsAhead = false, bool IsChanging = false);
}

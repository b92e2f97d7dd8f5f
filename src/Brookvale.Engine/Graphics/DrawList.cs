using System.Runtime.InteropServices;

namespace Brookvale.Engine;

/// <summary>What is on screen, back to front. A host keeps one and fills it after each step.</summary>
public sealed class DrawList
{
    /// <summary>How far beyond the screen a picture counts as nearby, as a share of the screen's height.</summary>
    private const float Reach = 0.3f;

    /// <summary>The stage's frames that a node which has changed must keep still before its group keeps it with the rest; until then it is walked anew.</summary>
    public const int CalmFrames = 60;

    private readonly List<DrawItem> _items = [];
    private readonly List<long> _depths = [];
    private readonly List<DrawItem> _nearby = [];
    private Rect _surroundings;
    private GroupDrawing? _recording;
    private long _frame;

    public int Count => _items.Count;

    /// <summary>
    /// Whether a group whose drawing stays put (see <see cref="Node.DrawnWithin"/> and <see cref="Node.KeepsDrawing"/>) is drawn from what it drew before while nothing
    /// within it has changed, only placed anew where its camera or its parent has moved it. Off, every frame walks every group.
    /// </summary>
    public bool Reuses { get; init; } = true;
    public Vector2 ScreenSize { get; private set; }

    /// <summary>The pictures that a pan or a scroll is about to bring in, and those that a sprite may show next, as they would be drawn.</summary>
    public ReadOnlySpan<DrawItem> Nearby => CollectionsMarshal.AsSpan(_nearby);

    /// <summary>The screen and what lies near it, where pictures are made ready ahead.</summary>
    public Rect Surroundings => _surroundings;

    public ref readonly DrawItem this[int index] => ref CollectionsMarshal.AsSpan(_items)[(int)(_depths[index] & ((1 << DrawState.IndexBits) - 1))];

    public void Collect(Stage stage)
    {
        stage.MakeCurrent();
        stage.Layout.Run();
        ScreenSize = stage.ScreenSize;
        _frame = stage.Time.Frame;
        _surroundings = new Rect(Vector2.Zero, ScreenSize).Grow(Reach * ScreenSize.Y);
        _nearby.Clear();
        _items.Clear();
        _depths.Clear();
        Visit(stage.Root, DrawState.Screen);
        _depths.Sort();
    }

    /// <summary>Adds an item as seen in a state, unless it is off screen.</summary>
    internal void Add(DrawItem item, in DrawState state)
    {
        if (item.Tint.A <= 0 || item.Shown.IsEmpty)
        {
            return;
        }

        if (_recording is { } recording)
        {
            recording.Add(item, state);
            return;
        }

        var bounds = item.Shown.Transform(state.ToScreen);
        (item.ToScreen, item.Sharpness, item.Clip) = (state.ToScreen, state.Sharpness, state.Clip);
        if (bounds.Overlaps(state.Clip))
        {
            item.Tint = item.Tint.Faded(Math.Min(1, state.Alpha));
            _depths.Add(state.Depth(_items.Count));
            _items.Add(item);
        }
        else if (item.Picture is not null && bounds.Overlaps(_surroundings))
        {
            _nearby.Add(item);
        }
    }

    /// <summary>Adds an item that is not drawn but made ready, as one near the screen is, wherever it lies.</summary>
    internal void AddAhead(DrawItem item, in DrawState state)
    {
        if (_recording is { } recording)
        {
            recording.AddAhead(item, state);
            return;
        }

        (item.ToScreen, item.Sharpness, item.Clip) = (state.ToScreen, state.Sharpness, state.Clip);
        _nearby.Add(item);
    }

    private void Visit(Node node, in DrawState above)
    {
        if (node.ActiveInTree && node.Visible && node.Alpha > 0)
        {
            var state = above.Enter(node);
            if (node.DrawnWithin is { } within && !within.Transform(state.ToScreen).Overlaps(_surroundings))
            {
                return;
            }

            if (node.IsKeptGroup && Reuses && IsKeepable(node))
            {
                Place(node, state);
                return;
            }

            node.Draw(this, state);
            foreach (var child in CollectionsMarshal.AsSpan(node.ChildNodes))
            {
                Visit(child, state);
            }
        }
    }

    // Draws a group from what it drew before, taking that down first if it no longer holds.
    private void Place(Node group, in DrawState state)
    {
        var drawing = group.Drawing ??= new GroupDrawing();
        if (!drawing.StandsFor(group, state))
        {
            drawing.Begin(group, state);
            _recording = drawing;
            group.DrawingKept = true;
            Record(group, state with { ToScreen = Matrix3x2.Identity });
            _recording = null;
        }

        var toScreen = state.ToScreen;
        foreach (ref readonly var entry in drawing.Entries)
        {
            var placed = entry.State with { ToScreen = entry.State.ToScreen * toScreen };
            if (entry.Walked is not { } node)
            {
                if (entry.IsAhead)
                {
                    AddAhead(entry.Item, placed);
                }
                else
                {
                    Add(entry.Item, placed);
                }

                continue;
            }

            Visit(node, placed);
            if (entry.IsChanging && node.IsCalm(_frame))
            {
                drawing.Forget();
            }
        }
    }

    // Every node looked at is marked, shown or not, so that a change of it has the group taken down again; but not one walked every frame.
    private void Record(Node node, in DrawState state)
    {
        node.Draw(this, state);
        foreach (var child in CollectionsMarshal.AsSpan(node.ChildNodes))
        {
            bool changing = !child.IsCalm(_frame);
            if (changing || child.IsKeptGroup || !IsKeepable(child))
            {
                child.DrawingKept = false;
                _recording!.Walk(child, state, changing);
                continue;
            }

            child.DrawingKept = true;
            if (child.ActiveInTree && child.Visible && child.Alpha > 0)
            {
                Record(child, state.Enter(child));
            }
        }
    }

    private static bool IsKeepable(Node node) => node.DrawsItsPropertiesOnly && !node.ClipsChildren && node is not Space;
}

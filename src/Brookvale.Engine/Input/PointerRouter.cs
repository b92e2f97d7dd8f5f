namespace Brookvale.Engine;

/// <summary>Finds what is under the pointer and turns presses into the events of nodes, in the interface and the world alike.</summary>
public sealed class PointerRouter(Stage stage)
{
    private Node? _pressed;
    private ScrollView[] _scrollable = [];
    private ScrollView? _scrolling;
    private Vector2 _pressPoint;
    private bool _dragged;

    /// <summary>The pixels that a press may stray before it is a drag.</summary>
    public float DragThreshold { get; set; } = 10;

    /// <summary>The nodes that catch the pointer at a screen point, topmost first.</summary>
    public IReadOnlyList<Node> HitsAt(Vector2 point)
    {
        stage.Layout.Run();
        var hits = new List<(Node Node, long Depth)>();
        Collect(stage.Root, DrawState.Screen, point, hits, worlds: true);
        hits.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
        return hits.ConvertAll(static hit => hit.Node);
    }

    /// <summary>Whether a node of the interface catches the pointer at a screen point, covered or not; the worlds are not looked into.</summary>
    public bool IsOverInterface(Vector2 point) => IsOverInterface(point, static node => node.Camera is Canvas.Lens);

    /// <summary>Whether a node outside the worlds that <paramref name="which"/> picks catches the pointer at a screen point, covered or not.</summary>
    /// <remarks>The search ends at the first such node: nothing is gathered or sorted.</remarks>
    public bool IsOverInterface(Vector2 point, Predicate<Node> which)
    {
        stage.Layout.Run();
        return Finds(stage.Root, DrawState.Screen, point, which);
    }

    /// <summary>The node whose events a press at a screen point raises: the topmost hit, or its nearest ancestor that listens.</summary>
    public Node? ReceiverAt(Vector2 point) => LineageAt(point).FirstOrDefault(static node => node.Handlers is not null);

    internal void Dispatch()
    {
        if (Input.Pressed)
        {
            Press();
        }
        else if (Input.Held)
        {
            Hold();
        }
        else if (Input.Released)
        {
            Release();
        }

        if (Input.Wheel != 0)
        {
            LineageAt(Input.Pointer).OfType<ScrollView>().FirstOrDefault(static view => view.CanScroll)?.Turn(Input.Wheel);
        }
    }

    private static void Collect(Node node, in DrawState above, Vector2 point, List<(Node, long)> hits, bool worlds)
    {
        if (!Enters(node, above, point, worlds, out var state))
        {
            return;
        }

        if (Catches(node, state, point))
        {
            hits.Add((node, state.Depth(hits.Count)));
        }

        foreach (var child in node.ChildNodes)
        {
            Collect(child, state, point, hits, worlds);
        }
    }

    // The same walk without the worlds, ending at the first node that catches the point and is picked.
    private static bool Finds(Node node, in DrawState above, Vector2 point, Predicate<Node> which)
    {
        if (!Enters(node, above, point, worlds: false, out var state))
        {
            return false;
        }

        if (which(node) && Catches(node, state, point))
        {
            return true;
        }

        foreach (var child in node.ChildNodes)
        {
            if (Finds(child, state, point, which))
            {
                return true;
            }
        }

        return false;
    }

    // Whether the point can fall on the node or on anything within it.
    private static bool Enters(Node node, in DrawState above, Vector2 point, bool worlds, out DrawState state)
    {
        state = above;
        if (!node.ActiveInTree || !node.Visible || !node.TakesInput || !above.Clip.Contains(point) || (!worlds && node is Space { Viewer: not Canvas.Lens }))
        {
            return false;
        }

        if (!node.CatchesPointer && node.ChildNodes.Count == 0)
        {
            return false;
        }

        state = above.Enter(node);
        return node.DrawnWithin is not { } within || within.Transform(state.ToScreen).Contains(point);
    }

    private static bool Catches(Node node, in DrawState state, Vector2 point) =>
        node.CatchesPointer && Matrix3x2.Invert(state.ToScreen, out var toLocal) && node.Rect.Contains(Vector2.Transform(point, toLocal));

    private static void Raise(Node node, Action? handler)
    {
        if (handler is not null && !node.IsDestroyed)
        {
            Guard.Run(node, _ => handler());
        }
    }

    private IEnumerable<Node> LineageAt(Vector2 point) => HitsAt(point) is [var top, ..] ? top.Lineage() : [];

    private void Press()
    {
        (_pressPoint, _dragged) = (Input.Pointer, false);
        var lineage = LineageAt(_pressPoint).ToList();
        _scrollable = [.. lineage.OfType<ScrollView>().Where(static view => view.CanScroll)];
        Array.ForEach(_scrollable, static view => view.Halt());
        _pressed = lineage.Find(static node => node.Handlers is not null) is { Responds: true } receiver ? receiver : null;
        if (_pressed is not null)
        {
            Raise(_pressed, _pressed.Handlers!.Pressed);
        }
    }

    private void Hold()
    {
        var travel = Input.Pointer - _pressPoint;
        if (!_dragged && (travel.Length() > DragThreshold || Input.TouchCount > 1))
        {
            _dragged = true;
            bool sideways = Math.Abs(travel.X) > Math.Abs(travel.Y);
            _scrolling = _scrollable.FirstOrDefault(view => view.IsHorizontal == sideways) ?? _scrollable.FirstOrDefault();
            if (_scrolling is not null)
            {
                LetGo();
            }
        }

        _scrolling?.Drag(Input.PointerDelta);
    }

    private void Release()
    {
        _scrolling?.Fling();
        (_scrolling, _scrollable) = (null, []);

        // The world moves with a drag, so ending on the pressed object proves nothing there.
        if (LetGo() is { Responds: true } pressed && (!_dragged || pressed.Camera is Canvas.Lens) && ReceiverAt(Input.Pointer) == pressed)
        {
            Raise(pressed, pressed.Handlers!.Clicked);
        }
    }

    private Node? LetGo()
    {
        var pressed = _pressed;
        _pressed = null;
        if (pressed is not null)
        {
            Raise(pressed, pressed.Handlers!.Released);
        }

        return pressed;
    }
}

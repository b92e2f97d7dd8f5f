namespace Brookvale.Engine;

/// <summary>Finds what is under the pointer and turns presses into the events of nodes, in the interface and the world alike.</summary>
public sealed class PointerRouter(Stage stage)
{
    private PointerWalk? _walk;
    private Node? _pressed;
    private ScrollView[] _scrollable = [];
    private ScrollView? _scrolling;
    private Vector2 _pressPoint;
    private bool _dragged;

    /// <summary>The pixels that a press may stray before it is a drag.</summary>
    public float DragThreshold { get; set; } = 10;

    /// <summary>The nodes that catch the pointer at a screen point, topmost first.</summary>
    public IReadOnlyList<Node> HitsAt(Vector2 point) => WalkAt(point).Hits;

    /// <summary>Whether a node of the interface catches the pointer at a screen point, covered or not; what lies in the worlds does not count.</summary>
    public bool IsOverInterface(Vector2 point) => IsOverInterface(point, static node => node.Camera is Canvas.Lens);

    /// <summary>Whether a node outside the worlds that <paramref name="which"/> picks catches the pointer at a screen point, covered or not.</summary>
    /// <remarks>What the frame has already found there is looked through; otherwise the search ends at the first such node, and keeps nothing.</remarks>
    public bool IsOverInterface(Vector2 point, Predicate<Node> which)
    {
        if (Kept(point) is not { } walk)
        {
            return PointerWalk.Finds(stage.Root, DrawState.Screen, point, which);
        }

        for (int i = 0; i < walk.Hits.Length; i++)
        {
            if (!walk.InWorld[i] && which(walk.Hits[i]))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether one node outside the worlds catches the pointer at a screen point, covered or not; it alone is looked at.</summary>
    public bool IsOverInterface(Node node, Vector2 point)
    {
        stage.Layout.Run();
        return PointerWalk.Catches(node, stage.Root, point);
    }

    /// <summary>The node whose events a press at a screen point raises: the topmost hit, or its nearest ancestor that listens.</summary>
    public Node? ReceiverAt(Vector2 point) => LineageAt(point).FirstOrDefault(static node => node.Handlers is not null);

    internal void Dispatch()
    {
        _walk = null;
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

    // What lies under a point. The camera, the controls and the router all ask in the frame of a press, mostly before anything has
    // changed; the answer is kept while the point, every place on the stage, the looks that decide hits and the cameras entered stay as they were.
    private PointerWalk WalkAt(Vector2 point)
    {
        if (Kept(point) is { } kept)
        {
            return kept;
        }

        var walk = new PointerWalk(point, stage.Layout.Version, stage.Layout.Looks);
        walk.Collect(stage.Root, DrawState.Screen, inWorld: false);
        walk.Sort();
        return _walk = walk;
    }

    private PointerWalk? Kept(Vector2 point)
    {
        var layout = stage.Layout;
        layout.Run();
        return _walk is { } kept && kept.Point == point && kept.Version == layout.Version && kept.Looks == layout.Looks && kept.CamerasStayed() ? kept : null;
    }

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

namespace Brookvale.Engine;

/// <summary>One look down the tree for what catches the pointer at a screen point, and what it found there.</summary>
/// <remarks>Groups in which nothing catches the pointer are passed by, and so are those that keep within a rectangle away from the point.</remarks>
internal sealed class PointerWalk(Vector2 point, long version, long looks)
{
    // Lists of small objects rather than of structs or tuples: the code of lists of references is compiled ahead and shared, where
    // that of a list of each kind of struct would be compiled at the process's first press. A press makes only a few.
    private readonly List<Hit> _found = [];
    private readonly List<Seen> _cameras = [];

    public Vector2 Point => point;
    public long Version => version;
    public long Looks => looks;

    /// <summary>Topmost first.</summary>
    public Node[] Hits { get; private set; } = [];

    /// <summary>For each hit, whether it lies in a world rather than in the interface.</summary>
    public bool[] InWorld { get; private set; } = [];

    /// <summary>Whether every camera that the walk saw through still shows its world as it did.</summary>
    public bool CamerasStayed()
    {
        foreach (var seen in _cameras)
        {
            if (seen.Camera.ToScreen != seen.ToScreen)
            {
                return false;
            }
        }

        return true;
    }

    public void Collect(Node node, in DrawState above, bool inWorld)
    {
        if (!Enters(node, above, point, _cameras, out var state))
        {
            return;
        }

        inWorld |= node is Space { Viewer: not Canvas.Lens };

        if (Catches(node, state, point))
        {
            _found.Add(new Hit(node, state.Depth(_found.Count), inWorld));
        }

        foreach (var child in node.ChildNodes)
        {
            Collect(child, state, inWorld);
        }
    }

    public void Sort()
    {
        _found.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
        (Hits, InWorld) = (new Node[_found.Count], new bool[_found.Count]);
        for (int i = 0; i < _found.Count; i++)
        {
            (Hits[i], InWorld[i]) = (_found[i].Node, _found[i].InWorld);
        }
    }

    /// <summary>The same walk outside the worlds, ending at the first node that catches the point and is picked.</summary>
    public static bool Finds(Node node, in DrawState above, Vector2 point, Predicate<Node> which)
    {
        if (node is Space { Viewer: not Canvas.Lens } || !Enters(node, above, point, cameras: null, out var state))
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

    /// <summary>Whether that walk would find this one node catching the point: without walking the rest, only the way down to it.</summary>
    public static bool Catches(Node node, Node root, Vector2 point) => Reaches(node, root, point, out var state) && Catches(node, state, point);

    // Whether the walk from the root outside the worlds enters every node on the way down to this one, and this one, with its state there.
    private static bool Reaches(Node node, Node root, Vector2 point, out DrawState state)
    {
        var above = DrawState.Screen;
        if (node != root && (node.Parent is not { } parent || !Reaches(parent, root, point, out above)))
        {
            state = above;
            return false;
        }

        state = above;
        return node is not Space { Viewer: not Canvas.Lens } && Enters(node, above, point, cameras: null, out state);
    }

    // Whether the point can fall on the node or on anything within it. The cameras seen through on the way are noted, if asked for.
    private static bool Enters(Node node, in DrawState above, Vector2 point, List<Seen>? cameras, out DrawState state)
    {
        state = above;
        if (!node.ActiveInTree || !node.Visible || !node.TakesInput || !node.CatchesWithin || !above.Clip.Contains(point))
        {
            return false;
        }

        state = above.Enter(node);
        if (node is Space { Viewer: var camera })
        {
            cameras?.Add(new Seen(camera, state.ToScreen));
        }

        return node.DrawnWithin is not { } within || within.Transform(state.ToScreen).Contains(point);
    }

    private static bool Catches(Node node, in DrawState state, Vector2 point) =>
        node.CatchesPointer && Matrix3x2.Invert(state.ToScreen, out var toLocal) && node.Rect.Contains(Vector2.Transform(point, toLocal));

    private sealed record Hit(Node Node, long Depth, bool InWorld);

    /// <summary>A camera, and where it put its world when the walk looked through it.</summary>
    private sealed record Seen(Camera Camera, Matrix3x2 ToScreen);
}

namespace Brookvale.Engine;

public partial class Node
{
    private bool? _catchesWithin;

    /// <summary>An invisible node and all below it are not drawn or hit, but keep their room and go on running.</summary>
    public bool Visible
    {
        get;
        set => Restyled(ref field, value);
    } = true;

    /// <summary>Fades this node and all below it.</summary>
    public float Alpha
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Redrawn();
            }
        }
    } = 1;

    /// <summary>Things are drawn by layer, then by order, then as they stand in the tree. Unset, the parent's holds.</summary>
    public SortingLayer? Layer
    {
        get;
        set => Restyled(ref field, value);
    }

    /// <inheritdoc cref="Layer"/>
    public int? Order
    {
        get;
        set => Restyled(ref field, value);
    }

    /// <summary>
    /// For a group whose drawing stays put: a rectangle of its space that it and all below it draw and catch the pointer within.
    /// While that is far off screen, frames pass the group by without looking into it, and so does a press outside it.
    /// </summary>
    public Rect? DrawnWithin
    {
        get;
        set => Restyled(ref field, value);
    }

    /// <summary>
    /// For a group that stays on screen, such as a cell of a board or a bar of the interface: like one with <see cref="DrawnWithin"/>,
    /// it is drawn from what it drew before while nothing within it changes, but it is never passed by, so what lies in it may go
    /// anywhere on screen.
    /// </summary>
    public bool KeepsDrawing
    {
        get;
        set => Restyled(ref field, value);
    }

    /// <summary>Cuts what is below this node off at its rectangle.</summary>
    public bool ClipsChildren
    {
        get;
        set => Restyled(ref field, value);
    }

    /// <summary>Whether the pointer stops at this node's rectangle. Listening to a pointer event sets it.</summary>
    public bool CatchesPointer
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                ForgetCatching();
                _stage?.Layout.Restyled();
            }
        }
    }

    /// <summary>False lets the pointer pass through this node and all below it.</summary>
    public bool TakesInput
    {
        get;
        set => Restyled(ref field, value);
    } = true;

    /// <summary>Active, visible and not faded out, with all its ancestors.</summary>
    public bool IsShown => ActiveInTree && Lineage().All(static node => node.Visible && node.Alpha > 0);

    public event Action? Pressed
    {
        add => Listen().Pressed += value;
        remove => Listen().Pressed -= value;
    }

    /// <summary>The press has ended, wherever the pointer is, or a scroll view took it over.</summary>
    public event Action? Released
    {
        add => Listen().Released += value;
        remove => Listen().Released -= value;
    }

    /// <summary>Pressed and released on this node, with no drag in between.</summary>
    public event Action? Clicked
    {
        add => Listen().Clicked += value;
        remove => Listen().Clicked -= value;
    }

    internal PointerHandlers? Handlers { get; private set; }

    /// <summary>Whether pointer events are passed on just now; the node catches the pointer either way.</summary>
    internal virtual bool Responds => true;

    /// <summary>Whether this node or any below it catches the pointer, shown or not; a press need not look into a group where none does.</summary>
    internal bool CatchesWithin
    {
        get
        {
            if (_catchesWithin is { } known)
            {
                return known;
            }

            // Every child is asked, so that a known answer always rests on known answers below it, which lets a change stop where one is unknown.
            bool any = CatchesPointer;
            foreach (var child in _children)
            {
                any |= child.CatchesWithin;
            }

            _catchesWithin = any;
            return any;
        }
    }

    /// <summary>Whether this node is a group that keeps what it drew while nothing within it changes.</summary>
    internal bool IsKeptGroup => KeepsDrawing || DrawnWithin is not null;

    /// <summary>What this group drew when it was last walked, as its own space shows it, for frames that only see it elsewhere.</summary>
    internal GroupDrawing? Drawing { get; set; }

    /// <summary>Whether a group's kept drawing rests on how this node looked, so that a change here must go up and forget it.</summary>
    internal bool DrawingKept { get; set; }

    /// <summary>The stage's frame in which this node last changed what it draws or how it stands in its group; long before any frame until then.</summary>
    internal long ChangedInFrame { get; private set; } = long.MinValue / 2;

    /// <summary>Whether <see cref="Draw"/> depends on nothing but properties that tell of their changes, so that its items can be kept.</summary>
    internal virtual bool DrawsItsPropertiesOnly => true;

    /// <summary>Whether this node has not changed for <see cref="DrawList.CalmFrames"/> of the stage's frames, drawn or not.</summary>
    internal bool IsCalm(long frame) => frame - ChangedInFrame >= DrawList.CalmFrames;

    internal virtual void Draw(DrawList list, in DrawState state)
    {
    }

    /// <summary>Called when anything that this node draws, or how it stands in its group, has changed: the group's kept drawing no longer holds.</summary>
    private protected void Redrawn() => Redrawn(moved: false);

    /// <summary>Called when this node starts or stops catching the pointer, or gains or loses a child.</summary>
    private void ForgetCatching()
    {
        for (var node = this; node is { _catchesWithin: not null }; node = node.Parent)
        {
            node._catchesWithin = null;
        }
    }

    // A group that only moves keeps its drawing, which is placed anew every frame. A node that changes is walked anew from then on,
    // until it has kept still for a while.
    private void Redrawn(bool moved)
    {
        if (_stage is null)
        {
            return;
        }

        ChangedInFrame = _stage.Time.Frame;
        if (moved && Drawing is not null)
        {
            return;
        }

        for (var node = this; node is { DrawingKept: true }; node = node.Parent)
        {
            node.DrawingKept = false;
            if (node.Drawing is { } drawing)
            {
                drawing.Forget();
                return;
            }
        }
    }

    private void Restyled<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            _stage?.Layout.Restyled();
            Redrawn();
        }
    }

    private PointerHandlers Listen()
    {
        CatchesPointer = true;
        return Handlers ??= new PointerHandlers();
    }

    internal sealed class PointerHandlers
    {
        public Action? Pressed { get; set; }
        public Action? Released { get; set; }
        public Action? Clicked { get; set; }
    }
}

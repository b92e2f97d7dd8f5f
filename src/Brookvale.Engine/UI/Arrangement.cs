namespace Brookvale.Engine;

/// <summary>A node that places its active children itself. A side that it is not given is as long as they need.</summary>
public abstract class Arrangement : Node
{
    private Vector2 _needed;

    /// <summary>The gap between neighbours.</summary>
    public float Spacing { get; init; }

    /// <summary>The margin left and right, and above and below.</summary>
    public Vector2 Padding { get; init; }

    /// <summary>Where the children gather when there is room to spare: (0, 0) is the bottom left, (1, 1) the top right.</summary>
    public Vector2 Gravity { get; init; } = new(0.5f);

    /// <summary>The size with the children as they are now, whereas <see cref="Node.Size"/> follows them at the end of the frame.</summary>
    public Vector2 ArrangedSize
    {
        get
        {
            Stage.Current.Layout.Run();
            return Size;
        }
    }

    internal int Depth { get; private set; }

    internal void Arrange()
    {
        var needed = Needed() + 2 * Padding;
        if (needed != _needed)
        {
            _needed = needed;
            Redrawn();
        }

        var rect = Rect;
        var inner = new Rect(rect.Min + Padding, rect.Max - Padding);
        var block = _needed - 2 * Padding;
        var corner = inner.At(Gravity) - block * Gravity;
        PlaceChildren(new Rect(corner, corner + block));
    }

    protected static Vector2 RoomOf(Node child) => child.Size * child.Magnification;

    /// <summary>The size of the block that the active children form.</summary>
    protected abstract Vector2 Needed();

    protected abstract void PlaceChildren(Rect block);

    protected override Vector2 Measure(Vector2 given) => new(given.X > 0 ? given.X : _needed.X, given.Y > 0 ? given.Y : _needed.Y);

    protected override void OnActiveChanged()
    {
        Depth = Lineage().Count();
        Stage.Current.Layout.Track(this);
    }
}

namespace Brookvale.Engine;

// Every space has x to the right and y up. A node's origin is its pivot, and its children are placed from there.
public partial class Node
{
    private Place? _place;
    private Vector2 _size;
    private (Matrix3x2 Matrix, long Version) _toWorld = (Matrix3x2.Identity, -1);

    /// <summary>From the parent's origin, or, for a placed or stacked node, from where the layout puts it.</summary>
    public Vector2 Position
    {
        get;
        set => Moved(out field, value);
    }

    public Vector2 Scale
    {
        get;
        set => Moved(out field, value);
    } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation
    {
        get;
        set => Moved(out field, value);
    }

    /// <summary>A lasting enlargement. Pictures are drawn sharp for it, whereas <see cref="Scale"/> only stretches them.</summary>
    public float Magnification
    {
        get;
        set => Moved(out field, value);
    } = 1;

    /// <summary>The origin as a fraction of the rectangle; the node turns and scales about it.</summary>
    public Vector2 Pivot
    {
        get;
        set => Moved(out field, value);
    } = new(0.5f);

    public Place? Place
    {
        get => _place;
        set
        {
            _place = value;
            _size = value?.Size ?? _size;
            InvalidateLayout();
        }
    }

    public Vector2 Size
    {
        get => Measure(_place is { } place && place.Stretch != Vector2.Zero && Parent is not null ? _size + place.Stretch * Parent.Size : _size);
        set
        {
            if (_size != value)
            {
                _size = value;
                InvalidateLayout();
            }
        }
    }

    /// <summary>The node's rectangle in its own space.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    /// <summary>The camera that this node is seen through: the nearest <see cref="Space"/> at or above it has one.</summary>
    public Camera? Camera => this is Space space ? space.Viewer : Parent?.Camera;

    /// <summary>The origin in the node's <see cref="Space"/>.</summary>
    public Vector2 WorldPosition
    {
        get => ToWorld.Translation;
        set => Position = PositionFor(value);
    }

    /// <summary>The origin in screen pixels.</summary>
    public Vector2 ScreenPosition
    {
        get => ToScreen.Translation;
        set => WorldPosition = Camera?.ScreenToWorld(value) ?? value;
    }

    public Rect ScreenRect => Rect.Transform(ToScreen);

    /// <summary>From this node's space to its <see cref="Space"/>'s. Kept until anything on the stage moves or takes other room.</summary>
    public Matrix3x2 ToWorld
    {
        get
        {
            _stage?.Layout.Run();
            return LaidOutToWorld();
        }
    }

    public Matrix3x2 ToScreen => ToWorld * (Camera?.ToScreen ?? Matrix3x2.Identity);

    /// <summary>Where a row, column or grid has put this node's centre, in the parent's space.</summary>
    internal Vector2? ArrangedAt
    {
        get;
        set => Moved(out field, value);
    }

    internal Matrix3x2 ToParent
    {
        get
        {
            var origin = LaidOutAt + Position;
            var scale = Scale * Magnification;
            if (Rotation == 0)
            {
                return new Matrix3x2(scale.X, 0, 0, scale.Y, origin.X, origin.Y);
            }

            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Rotation));
            return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, origin.X, origin.Y);
        }
    }

    private Vector2 LaidOutAt
    {
        get
        {
            if (ArrangedAt is { } center)
            {
                return center - Rect.Center * Magnification;
            }

            return _place is { } place && Parent is not null
                ? Parent.Rect.At(place.Anchor) + place.Offset - Rect.At(place.Anchor) * Magnification
                : Vector2.Zero;
        }
    }

    /// <summary>The rectangle of this node's space that the rectangles of it and all below it cover, as they stand now; empty ones count for none.</summary>
    public Rect TreeRect()
    {
        Matrix3x2.Invert(ToWorld, out var toHere);
        Rect? reach = null;
        foreach (var node in Tree().Where(static node => !node.Rect.IsEmpty))
        {
            var rect = node.Rect.Transform(node.ToWorld * toHere);
            reach = reach?.Union(rect) ?? rect;
        }

        return reach ?? default;
    }

    /// <summary>The point of this node's space that lies under another node on screen, whichever camera shows that one.</summary>
    public Vector2 WorldPositionOf(Node other) => Camera?.ScreenToWorld(other.ScreenPosition) ?? other.WorldPosition;

    /// <summary>Moves this node under another parent, in any space, keeping its place and size on screen.</summary>
    public void Reparent(Node parent)
    {
        var (point, before) = (ScreenPosition, PixelsPerUnit());
        (_size, _place) = (Size, null);
        parent.Add(this);
        Magnification *= before / PixelsPerUnit();
        ScreenPosition = point;
    }

    /// <summary>The <see cref="Position"/> that puts the origin on a point of the node's space.</summary>
    internal Vector2 PositionFor(Vector2 world) =>
        Matrix3x2.Invert(Parent?.ToWorld ?? Matrix3x2.Identity, out var toLocal) ? Vector2.Transform(world, toLocal) - LaidOutAt : Position;

    /// <summary>Lets a node choose the sides that it was not given.</summary>
    protected virtual Vector2 Measure(Vector2 given) => given;

    protected void InvalidateLayout()
    {
        _stage?.Layout.Invalidate();
        Redrawn();
    }

    private void Moved<T>(out T field, T value)
    {
        field = value;
        _stage?.Layout.Moved();
        Redrawn(moved: true);
    }

    private Matrix3x2 LaidOutToWorld()
    {
        if (this is Space)
        {
            return Matrix3x2.Identity;
        }

        long version = _stage?.Layout.Version ?? -1;
        if (version < 0 || _toWorld.Version != version)
        {
            _toWorld = (Parent is null ? ToParent : ToParent * Parent.LaidOutToWorld(), version);
        }

        return _toWorld.Matrix;
    }

    private float PixelsPerUnit() => Lineage().Aggregate(Camera?.PixelsPerUnit ?? 1, static (product, node) => product * node.Magnification);
}

namespace Brookvale.Engine;

/// <summary>How a plain picture meets a rectangle of another shape. A nine-slice always stretches.</summary>
public enum Fit
{
    Contain,
    Cover,
    Stretch,
}

/// <summary>The way in which a partly filled sprite grows.</summary>
public enum FillDirection
{
    ToRight,
    ToLeft,
    ToTop,
    ToBottom,
    Clockwise,
}

/// <summary>A picture, in the world or in the interface. Given no size, it has the picture's.</summary>
public class Sprite : Node
{
    private Picture? _picture;

    public Sprite(Picture? picture = null) => _picture = picture;

    /// <summary>A sprite of the file <c>content/art/NAME.svg</c>.</summary>
    public Sprite(string picture)
        : this(Picture.Get(picture))
    {
    }

    public Picture? Picture
    {
        get => _picture;
        set
        {
            if (_picture?.Size != value?.Size)
            {
                InvalidateLayout();
            }

            if (_picture != value)
            {
                _picture = value;
                Redrawn();
            }
        }
    }

    /// <summary>
    /// Pictures that the sprite may show next, such as the item that a drop would make: while it is drawn, they are made ready at
    /// the size that they would have in its place, and drawn nowhere.
    /// </summary>
    public IReadOnlyList<Picture> Upcoming
    {
        get;
        set => Changed(ref field, value);
    } = [];

    /// <summary>Multiplies the picture's colours. Children are not tinted.</summary>
    public Rgba Tint
    {
        get;
        set => Changed(ref field, value);
    } = Rgba.White;

    public Fit Fit
    {
        get;
        set => Changed(ref field, value);
    }

    /// <summary>How much of the picture shows, from 0 to 1; the rest is cut off.</summary>
    public float Fill
    {
        get;
        set => Changed(ref field, value);
    } = 1;

    public FillDirection FillDirection
    {
        get;
        set => Changed(ref field, value);
    }

    /// <summary>The size of a nine-slice's corners against their natural size. They also shrink to fit the rectangle.</summary>
    public float SliceScale
    {
        get;
        set => Changed(ref field, value);
    } = 1;

    /// <summary>How far a gleam has crossed the picture from left to right; it shows between 0 and 1.</summary>
    public float Shine
    {
        get;
        set => Changed(ref field, value);
    }

    protected override Vector2 Measure(Vector2 given) => given == Vector2.Zero && _picture is not null ? _picture.Size : given;

    internal override void Draw(DrawList list, in DrawState state)
    {
        foreach (var next in Upcoming)
        {
            if (next != _picture)
            {
                list.AddAhead(Item(next), state);
            }
        }

        if (_picture is not { } picture)
        {
            return;
        }

        var item = Item(picture);
        list.Add(item, state);
        if (Shine is > 0 and < 1)
        {
            DrawGleam(list, item, state);
        }
    }

    private DrawItem Item(Picture picture)
    {
        var rect = Rect;
        var scale = PictureScale(picture, rect.Size);
        var area = picture.IsSliced ? rect : Rect.Around(rect.Center, picture.Size * scale);
        float fill = Math.Clamp(Fill, 0, 1);
        return new DrawItem
        {
            Picture = picture,
            Area = area,
            Shown = Filled(area.Intersect(rect), fill),
            Sweep = FillDirection == FillDirection.Clockwise ? fill : 1,
            PictureScale = scale,
            Tint = Tint,
        };
    }

    // Three bands of added light, one inside the other, make a soft edge.
    private void DrawGleam(DrawList list, DrawItem item, in DrawState state)
    {
        var shown = item.Shown;
        var middle = shown.At(new Vector2(Shine * 1.4f - 0.2f, 0.5f));
        (item.Additive, item.Tint) = (true, Rgba.White.Faded(0.09f));
        for (int band = 1; band <= 3; band++)
        {
            item.Shown = Rect.Around(middle, shown.Size * new Vector2(0.08f * band, 1)).Intersect(shown);
            list.Add(item, state);
        }
    }

    private Vector2 PictureScale(Picture picture, Vector2 size)
    {
        if (picture.IsSliced)
        {
            var room = size / new Vector2(picture.Slice.X + picture.Slice.Z, picture.Slice.Y + picture.Slice.W);
            return new Vector2(Math.Min(SliceScale, float.MinNumber(room.X, room.Y)));
        }

        var ratio = size / picture.Size;
        return Fit switch
        {
            Fit.Contain => new Vector2(Math.Min(ratio.X, ratio.Y)),
            Fit.Cover => new Vector2(Math.Max(ratio.X, ratio.Y)),
            _ => ratio,
        };
    }

    private void Changed<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            Redrawn();
        }
    }

    private Rect Filled(Rect rect, float fill) => FillDirection switch
    {
        FillDirection.ToRight => rect with { Max = rect.At(new Vector2(fill, 1)) },
        FillDirection.ToLeft => rect with { Min = rect.At(new Vector2(1 - fill, 0)) },
        FillDirection.ToTop => rect with { Max = rect.At(new Vector2(1, fill)) },
        FillDirection.ToBottom => rect with { Min = rect.At(new Vector2(0, 1 - fill)) },
        _ => rect,
    };
}

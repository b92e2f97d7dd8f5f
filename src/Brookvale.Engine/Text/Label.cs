namespace Brookvale.Engine;

/// <summary>A text, in the interface or the world. A side that it is not given is as long as the text needs.</summary>
public class Label(string text, TextStyle style) : Node
{
    private string _text = text;
    private TextStyle _style = style;
    private TextLayout? _layout;
    private Vector2 _box;

    /// <summary>May hold the tags of <see cref="RichText"/>.</summary>
    public string Text
    {
        get => _text;
        set => Change(ref _text, value);
    }

    public TextStyle Style
    {
        get => _style;
        set => Change(ref _style, value);
    }

    public Rgba Color
    {
        get => _style.Color;
        set => Style = value == _style.Color ? _style : _style with { Color = value };
    }

    /// <summary>False for a text that a player wrote, which must show as it is.</summary>
    public bool ReadsTags { get; init; } = true;

    public TextLayout Layout
    {
        get
        {
            // Measuring notices a change of the box.
            _ = Size;
            return LaidOut();
        }
    }

    protected override Vector2 Measure(Vector2 given)
    {
        if (given != _box)
        {
            (_box, _layout) = (given, null);
        }

        return new Vector2(given.X > 0 ? given.X : LaidOut().Extent.X, given.Y > 0 ? given.Y : LaidOut().Extent.Y);
    }

    internal override void Draw(DrawList list, in DrawState state)
    {
        if (_text == "")
        {
            return;
        }

        var (rect, layout) = (Rect, LaidOut());
        list.Add(new DrawItem { Text = layout, Area = rect, Shown = rect.Grow(layout.FontSize), Tint = Rgba.White }, state);
        foreach (var (letter, at) in layout.Letters)
        {
            if (letter.Icon is { } icon)
            {
                float side = RichText.IconSize * layout.FontSize;
                var area = new Rect(rect.Min.X + at.X, rect.Max.Y + at.Y - 0.27f * layout.FontSize, side, side);
                list.Add(new DrawItem { Picture = icon, Area = area, Shown = area, Sweep = 1, PictureScale = area.Size / icon.Size, Tint = Rgba.White }, state);
            }
        }
    }

    private TextLayout LaidOut() => _layout ??= new TextLayout(RichText.Read(_text, _style.Bold, ReadsTags), _style, _box);

    private void Change<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            (field, _layout) = (value, null);
            Redrawn();
            if (_box.X <= 0 || _box.Y <= 0)
            {
                InvalidateLayout();
            }
        }
    }
}

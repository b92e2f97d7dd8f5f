namespace Brookvale.Desktop;

/// <summary>
/// Tells which texts of a frame were drawn just so in the last one: the same layout, at the same place and size, so that their
/// glyphs are known to be there. They are matched by what they are rather than by their turn in the list, so that a text that
/// comes, goes or moves leaves the others standing.
/// </summary>
public sealed class TextsInPlace
{
    private HashSet<Drawn> _last = [];
    private HashSet<Drawn> _now = [];

    /// <summary>Counts a text as drawn in this frame; true unless the last frame, or this one already, drew it just so.</summary>
    public bool IsNew(in DrawItem item, TextLayout text)
    {
        var drawn = new Drawn(text, item.ToScreen, item.Sharpness, item.Area);
        return _now.Add(drawn) && !_last.Contains(drawn);
    }

    /// <summary>Ends a frame: the next one is matched with what it drew.</summary>
    public void EndFrame()
    {
        (_last, _now) = (_now, _last);
        _now.Clear();
    }

    // What the glyphs that a text is drawn from depend on: the pen of each letter and the size they are rasterised for.
    private readonly record struct Drawn(TextLayout Text, Matrix3x2 ToScreen, float Sharpness, Rect Area);
}

namespace Brookvale.Desktop;

/// <summary>
/// Tells which texts of a frame were drawn just so in the last one: the same layout, at the same place and size, so that their
/// glyphs are known to be there. They are matched by what they are rather than by their turn in the list, so that a text that
/// comes, goes or moves leaves the others standing.
/// </summary>
public sealed class TextsInPlace
{
    private readonly LastFrameTurns<Drawn, Drawn> _turns = new();

    /// <summary>Counts a text as drawn in this frame; true unless the last frame drew it just so.</summary>
    public bool IsNew(in DrawItem item, TextLayout text)
    {
        var drawn = new Drawn(text, item.ToScreen, item.Sharpness, item.Area);
        _turns.Add(drawn);
        return !_turns.TryFind(drawn, out _);
    }

    /// <summary>Ends a frame: the next one is matched with what it drew.</summary>
    public void EndFrame() => _turns.EndFrame();

    // What the glyphs that a text is drawn from depend on: the pen of each letter and the size they are rasterised for.
    private readonly record struct Drawn(TextLayout Text, Matrix3x2 ToScreen, float Sharpness, Rect Area) : IMatches<Drawn>
    {
        public bool Is(in Drawn other) => ReferenceEquals(Text, other.Text) && ToScreen == other.ToScreen && Sharpness == other.Sharpness && Area == other.Area;
    }
}

namespace Brookvale.Desktop;

/// <summary>
/// Tells which texts of a frame were drawn just so in the last one: the same layout, at the same place and size, so that their
/// glyphs are known to be there. They are matched by what they are rather than by their turn in the list, so that a text that
/// comes, goes or moves leaves the others standing.
/// </summary>
public sealed class TextsInPlace
{
    private readonly LastFrameTurns<DrawnText, DrawnText> _turns = new();

    /// <summary>Counts a text as drawn in this frame; true unless the last frame drew it just so.</summary>
    public bool IsNew(in DrawItem item, TextLayout text)
    {
        var drawn = DrawnText.Of(item, text);
        _turns.Add(drawn);
        return !_turns.TryFind(drawn, out _);
    }

    /// <summary>Ends a frame: the next one is matched with what it drew.</summary>
    public void EndFrame() => _turns.EndFrame();
}

/// <summary>What the glyphs that a text is drawn from, and where, depend on: the pen of each letter and the size they are rasterised for.</summary>
public readonly record struct DrawnText(TextLayout Text, Matrix3x2 ToScreen, float Sharpness, Rect Area) : IMatches<DrawnText>
{
    public static DrawnText Of(in DrawItem item, TextLayout text) => new(text, item.ToScreen, item.Sharpness, item.Area);

    public bool Is(in DrawnText other) => ReferenceEquals(Text, other.Text) && ToScreen == other.ToScreen && Sharpness == other.Sharpness && Area == other.Area;
}

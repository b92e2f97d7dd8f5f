using System.Runtime.InteropServices;

namespace Brookvale.Desktop;

/// <summary>
/// Tells which texts of a frame were drawn just so in the last one: the same layout, at the same place and size, so that their
/// glyphs are known to be there. They are matched by what they are rather than by their turn in the list, so that a text that
/// comes, goes or moves leaves the others standing.
/// </summary>
public sealed class TextsInPlace
{
    // A frame mostly draws the last one's texts in the same order, so each is looked for just after where the one before it was
    // found, and then a little ahead and behind: far enough for texts that came, went or traded places, and cheaper than hashing.
    private const int Reach = 32;

    private List<Drawn> _last = [];
    private List<Drawn> _now = [];
    private int _next;

    /// <summary>Counts a text as drawn in this frame; true unless the last frame drew it just so.</summary>
    public bool IsNew(in DrawItem item, TextLayout text)
    {
        var drawn = new Drawn(text, item.ToScreen, item.Sharpness, item.Area);
        _now.Add(drawn);
        int found = Find(drawn);
        if (found < 0)
        {
            return true;
        }

        _next = found + 1;
        return false;
    }

    /// <summary>Ends a frame: the next one is matched with what it drew.</summary>
    public void EndFrame()
    {
        (_last, _now, _next) = (_now, _last, 0);
        _now.Clear();
    }

    private int Find(in Drawn drawn)
    {
        var last = CollectionsMarshal.AsSpan(_last);
        for (int step = 0; step < Reach; step++)
        {
            var (ahead, behind) = (_next + step, _next - 1 - step);
            if (ahead < last.Length && last[ahead].Is(drawn))
            {
                return ahead;
            }

            if (behind >= 0 && behind < last.Length && last[behind].Is(drawn))
            {
                return behind;
            }
        }

        return -1;
    }

    // What the glyphs that a text is drawn from depend on: the pen of each letter and the size they are rasterised for.
    private readonly record struct Drawn(TextLayout Text, Matrix3x2 ToScreen, float Sharpness, Rect Area)
    {
        public bool Is(in Drawn other) => ReferenceEquals(Text, other.Text) && ToScreen == other.ToScreen && Sharpness == other.Sharpness && Area == other.Area;
    }
}

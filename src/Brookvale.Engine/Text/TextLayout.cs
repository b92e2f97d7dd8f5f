using System.Runtime.InteropServices;

namespace Brookvale.Engine;

/// <summary>A text broken into lines and fitted into a box.</summary>
public sealed class TextLayout
{
    private const float LineHeight = 1.22f;

    /// <summary>Puts capitals and digits in the middle of their line.</summary>
    private const float Baseline = 0.965f;

    private readonly List<(Letter Letter, Vector2 At)> _placed = [];

    /// <param name="box">A side of 0 is as long as the text needs.</param>
    internal TextLayout(List<Letter> letters, TextStyle style, Vector2 box)
    {
        Style = style;
        FontSize = style.Size;
        float smallest = Math.Min(style.MinSize, style.Size);
        List<Line> lines;
        while (true)
        {
            lines = Break(letters, style.Wraps && box.X > 0 ? box.X / FontSize : float.MaxValue);
            Extent = new Vector2(Widest(lines), lines.Count * LineHeight) * FontSize;

            // The space above and below the letters may stick out.
            Overflows = (box.X > 0 && Extent.X > box.X + 0.5f) || (box.Y > 0 && Extent.Y - 0.25f * FontSize > box.Y);
            if (!Overflows || FontSize <= smallest)
            {
                break;
            }

            FontSize = Math.Max(smallest, FontSize * 0.94f);
        }

        if (style.Wraps && box.X > 0)
        {
            lines = Balance(letters, lines, style.Align == TextAlign.Center ? 0.6f : 0.25f);
            Extent = Extent with { X = Widest(lines) * FontSize };
        }

        Arrange(letters, lines, new Vector2(box.X > 0 ? box.X : Extent.X, box.Y > 0 ? box.Y : Extent.Y));
    }

    public TextStyle Style { get; }
    public float FontSize { get; }

    /// <summary>The room that the text takes.</summary>
    public Vector2 Extent { get; }

    /// <summary>The text does not fit even at its smallest size.</summary>
    public bool Overflows { get; }

    /// <summary>Each letter with the start of its baseline, from the top left corner of the box, y up.</summary>
    public ReadOnlySpan<(Letter Letter, Vector2 At)> Letters => CollectionsMarshal.AsSpan(_placed);

    private static float Widest(List<Line> lines) => lines.Max(static line => line.Width);

    /// <summary>Narrows a text, in as many lines, until its last line has a fair share of the width and is not a stray word.</summary>
    private static List<Line> Balance(List<Letter> letters, List<Line> lines, float share)
    {
        while (lines[^1].Width < share * Widest(lines))
        {
            var narrower = Break(letters, Widest(lines) - 0.1f);
            if (narrower.Count > lines.Count || Widest(narrower) >= Widest(lines))
            {
                break;
            }

            lines = narrower;
        }

        return lines;
    }

    private static List<Line> Break(List<Letter> letters, float width)
    {
        var lines = new List<Line>();
        int start = 0;
        float pen = 0;
        Line? toLastBlank = null;
        for (int i = 0; i < letters.Count; i++)
        {
            if (letters[i].Code is ' ' or '\n')
            {
                toLastBlank = new Line(start, i, pen);
            }

            pen += letters[i].Advance;
            if (toLastBlank is { } line && (letters[i].Code == '\n' || pen > width))
            {
                lines.Add(line);
                (i, start, pen, toLastBlank) = (line.End, line.End + 1, 0, null);
            }
        }

        lines.Add(new Line(start, letters.Count, pen));
        return lines;
    }

    private void Arrange(List<Letter> letters, List<Line> lines, Vector2 box)
    {
        float y = -(Style.FromTop ? 0 : (box.Y - Extent.Y) / 2) - Baseline * FontSize;
        foreach (var line in lines)
        {
            float spare = box.X - line.Width * FontSize;
            float x = Style.Align switch { TextAlign.Left => 0, TextAlign.Right => spare, _ => spare / 2 };
            for (int i = line.Start; i < line.End; i++)
            {
                _placed.Add((letters[i], new Vector2(x, y)));
                x += letters[i].Advance * FontSize;
            }

            y -= LineHeight * FontSize;
        }
    }

    private readonly record struct Line(int Start, int End, float Width);
}

using System.Runtime.InteropServices;

namespace Brookvale.Desktop;

/// <summary>A glyph rasterised for a size on screen: the outline's width and the position within a pixel are part of it.</summary>
public readonly record struct GlyphKey(Font Font, ushort Id, float Pixels, float Outline, int Phase)
{
    /// <summary>Positions within a pixel that a glyph is drawn for, which keeps small text evenly spaced.</summary>
    public const int Phases = 3;
}

/// <summary>A glyph as the atlas holds it, and where it is drawn.</summary>
/// <param name="Box">In pixels from the pen, y up.</param>
/// <param name="Color">Before the item's tint.</param>
public readonly record struct GlyphQuad(AtlasRegion Region, Rect Box, Matrix3x2 ToScreen, Rgba Color);

/// <summary>
/// The glyphs that each text of the last frame was drawn from, and where: a text drawn just so again (the same layout, at the same
/// place and size) is drawn from them, without working out each letter's pen and looking its glyph up, for as long as every one of
/// them may still be drawn from as it lies. Texts are matched by what they are, as in <see cref="TextsInPlace"/>; the quads of a
/// frame are kept in one list, so that a board of standing texts allocates nothing.
/// </summary>
public sealed class TextRuns
{
    private readonly LastFrameTurns<Run, DrawnText> _turns = new();
    private List<GlyphQuad> _last = [];
    private List<GlyphQuad> _now = [];

    /// <summary>Each letter of a text that has a glyph, outlines first, with the glyph it is drawn from and where: what a text's quads are made of.</summary>
    public static void Place(in DrawItem item, TextLayout text, List<(GlyphKey Key, Matrix3x2 ToScreen, Rgba Color)> placed)
    {
        float pixels = MathF.Round(text.FontSize * item.Sharpness * 2) / 2;
        if (text.Style.Outline > 0)
        {
            Place(item, text, pixels, text.Style.Outline * pixels, placed);
        }

        Place(item, text, pixels, 0, placed);
    }

    /// <summary>The quads that the text was drawn from in the last frame, just so, if each may still be drawn from; none otherwise. Found, they count as this frame's.</summary>
    public ReadOnlySpan<GlyphQuad> Find(in DrawItem item, TextLayout text)
    {
        var drawn = DrawnText.Of(item, text);
        if (!_turns.TryFind(drawn, out var run))
        {
            return default;
        }

        var quads = CollectionsMarshal.AsSpan(_last).Slice(run.Start, run.Count);
        foreach (ref readonly var quad in quads)
        {
            if (quad.Region is not { IsLive: true, IsMoving: false })
            {
                return default;
            }
        }

        Add(drawn, quads);
        return quads;
    }

    /// <summary>Counts a text as drawn in this frame from these quads, for the next frame to find.</summary>
    public void Add(in DrawItem item, TextLayout text, ReadOnlySpan<GlyphQuad> quads) => Add(DrawnText.Of(item, text), quads);

    /// <summary>Ends a frame: the next one is matched with what it drew.</summary>
    public void EndFrame()
    {
        _turns.EndFrame();
        (_last, _now) = (_now, _last);
        _now.Clear();
    }

    private static void Place(in DrawItem item, TextLayout text, float pixels, float outline, List<(GlyphKey, Matrix3x2, Rgba)> placed)
    {
        var toScreen = item.ToScreen;
        bool atRest = toScreen.M12 == 0 && Math.Abs(toScreen.M11 / item.Sharpness - 1) < 0.002f && Math.Abs(toScreen.M22 / item.Sharpness - 1) < 0.002f;
        var glyphToScreen = atRest ? Matrix3x2.Identity : toScreen * (1 / item.Sharpness);
        foreach (var (letter, at) in text.Letters)
        {
            if (letter.Icon is not null || letter.Code == ' ')
            {
                continue;
            }

            var pen = Vector2.Transform(new Vector2(item.Area.Min.X, item.Area.Max.Y) + at, toScreen);
            int phase = atRest ? (int)((pen.X - MathF.Floor(pen.X)) * GlyphKey.Phases) : 0;
            glyphToScreen.Translation = atRest ? new Vector2(MathF.Floor(pen.X), MathF.Round(pen.Y)) : pen;
            var color = outline > 0 ? text.Style.OutlineColor : letter.Color ?? text.Style.Color;
            placed.Add((new GlyphKey(letter.Font, letter.Glyph, pixels, outline, phase), glyphToScreen, color));
        }
    }

    private void Add(in DrawnText drawn, ReadOnlySpan<GlyphQuad> quads)
    {
        _turns.Add(new Run(drawn, _now.Count, quads.Length));
        _now.AddRange(quads);
    }

    // A text's quads depend, besides its glyphs' regions, on what it is and where it is drawn.
    private readonly record struct Run(DrawnText Text, int Start, int Count) : IMatches<DrawnText>
    {
        public bool Is(in DrawnText other) => Text.Is(other);
    }
}

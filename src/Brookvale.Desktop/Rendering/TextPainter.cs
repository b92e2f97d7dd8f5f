using SkiaSharp;

namespace Brookvale.Desktop;

/// <summary>Draws texts from glyphs that are rasterised for their size on screen, outlines first so that none covers a letter.</summary>
internal sealed class TextPainter(Atlas atlas, QuadBatch batch)
{
    /// <summary>Positions within a pixel that a glyph is drawn for, which keeps small text evenly spaced.</summary>
    private const int Phases = 3;

    private readonly Dictionary<GlyphKey, Glyph> _glyphs = [];

    public void Draw(in DrawItem item, TextLayout text)
    {
        float pixels = MathF.Round(text.FontSize * item.Sharpness * 2) / 2;
        if (text.Style.Outline > 0)
        {
            DrawPass(item, text, pixels, text.Style.Outline * pixels);
        }

        DrawPass(item, text, pixels, 0);
    }

    private void DrawPass(in DrawItem item, TextLayout text, float pixels, float outline)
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
            int phase = atRest ? (int)((pen.X - MathF.Floor(pen.X)) * Phases) : 0;
            glyphToScreen.Translation = atRest ? new Vector2(MathF.Floor(pen.X), MathF.Round(pen.Y)) : pen;
            var glyph = Get(new GlyphKey(letter.Font, letter.Glyph, pixels, outline, phase));
            var color = outline > 0 ? text.Style.OutlineColor : letter.Color ?? text.Style.Color;
            batch.Use(glyph.Region.Page.Texture, item.Clip, color.Faded(item.Tint.A), additive: false);
            batch.Add(glyph.Box, glyph.Region.Uv, glyphToScreen);
        }
    }

    private Glyph Get(GlyphKey key)
    {
        if (!_glyphs.TryGetValue(key, out var glyph) || !glyph.Region.IsLive)
        {
            _glyphs[key] = glyph = Rasterise(key);
        }

        glyph.Region.Page.LastUsed = atlas.Frame;
        return glyph;
    }

    private Glyph Rasterise(GlyphKey key)
    {
        using var font = new SKFont(key.Font.Typeface, key.Pixels) { Hinting = SKFontHinting.None };
        using var path = font.GetGlyphPath(key.Id) ?? new SKPath();
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = key.Outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * key.Outline,
            StrokeJoin = SKStrokeJoin.Round,
        };

        // An outline sits a little low, like a shadow.
        var shift = new SKPoint((float)key.Phase / Phases, key.Outline * 0.3f);
        var reach = SKRect.Inflate(path.Bounds, key.Outline + 0.5f, key.Outline + 0.5f);
        reach.Offset(shift);
        var box = SKRectI.Ceiling(reach, outwards: true);
        var pixels = new Pixels(box.Width, box.Height, canvas =>
        {
            canvas.Translate(shift.X - box.Left, shift.Y - box.Top);
            canvas.DrawPath(path, paint);
        });
        return new Glyph(atlas.Add(pixels).Finish(), new Rect(box.Left, -box.Bottom, box.Width, box.Height));
    }

    private readonly record struct GlyphKey(Font Font, ushort Id, float Pixels, float Outline, int Phase);

    /// <param name="Box">In pixels from the pen, y up.</param>
    private sealed record Glyph(AtlasRegion Region, Rect Box);
}

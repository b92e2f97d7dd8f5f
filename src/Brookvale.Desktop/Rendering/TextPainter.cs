using System.Collections.Concurrent;
using System.Diagnostics;
using SkiaSharp;

namespace Brookvale.Desktop;

/// <summary>
/// Draws texts from glyphs that are rasterised for their size on screen, outlines first so that none covers a letter. The glyphs
/// that a frame lacks are rasterised on the workers while it is prepared, and are in the atlas before it is drawn.
/// </summary>
internal sealed class TextPainter(Atlas atlas, QuadBatch batch, Workers workers)
{
    /// <summary>Positions within a pixel that a glyph is drawn for, which keeps small text evenly spaced.</summary>
    private const int Phases = 3;

    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(1);

    private readonly Dictionary<GlyphKey, Glyph> _glyphs = [];
    private readonly HashSet<GlyphKey> _asked = [];
    private readonly TextsInPlace _seen = new();
    private readonly BlockingCollection<(GlyphKey Key, Pixels? Pixels, Rect Box)> _rasterised = [];

    /// <summary>Has the glyphs of the list's texts that are not in the atlas rasterised in the background.</summary>
    public void Prepare(DrawList list)
    {
        for (int i = 0; i < list.Count; i++)
        {
            // A text that stands as it stood in the last frame has its glyphs already.
            ref readonly var item = ref list[i];
            if (item.Text is { } text && _seen.IsNew(item, text))
            {
                Passes(item, text, draw: false);
            }
        }

        _seen.EndFrame();
    }

    /// <summary>
    /// Puts the glyphs asked for in the atlas, waiting a while for those still on the workers; any that are later than that, behind
    /// pictures there, are rasterised when they are drawn.
    /// </summary>
    public void TakeRasterised()
    {
        long start = Stopwatch.GetTimestamp();
        while (_asked.Count > 0)
        {
            // In whole milliseconds, as a shorter wait would not block at all.
            var left = Patience - Stopwatch.GetElapsedTime(start);
            long waited = FrameClock.BeginWait();
            bool taken = _rasterised.TryTake(out var done, left > TimeSpan.Zero ? (int)Math.Ceiling(left.TotalMilliseconds) : 0);
            FrameClock.EndWait(waited);
            if (!taken)
            {
                return;
            }

            _asked.Remove(done.Key);
            if (done.Pixels is null || (_glyphs.TryGetValue(done.Key, out var drawn) && drawn.Region is { IsLive: true, IsMoving: false }))
            {
                done.Pixels?.Dispose();
            }
            else
            {
                _glyphs[done.Key] = new Glyph(atlas.Add(done.Pixels).Finish(), done.Box);
            }
        }
    }

    public void Draw(in DrawItem item, TextLayout text) => Passes(item, text, draw: true);

    private static (Pixels Pixels, Rect Box) Rasterise(GlyphKey key)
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
        return (pixels, new Rect(box.Left, -box.Bottom, box.Width, box.Height));
    }

    private void Passes(in DrawItem item, TextLayout text, bool draw)
    {
        float pixels = MathF.Round(text.FontSize * item.Sharpness * 2) / 2;
        if (text.Style.Outline > 0)
        {
            Pass(item, text, pixels, text.Style.Outline * pixels, draw);
        }

        Pass(item, text, pixels, 0, draw);
    }

    private void Pass(in DrawItem item, TextLayout text, float pixels, float outline, bool draw)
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
            var key = new GlyphKey(letter.Font, letter.Glyph, pixels, outline, phase);
            if (!draw)
            {
                Ask(key);
                continue;
            }

            glyphToScreen.Translation = atRest ? new Vector2(MathF.Floor(pen.X), MathF.Round(pen.Y)) : pen;
            var glyph = Get(key);
            var color = outline > 0 ? text.Style.OutlineColor : letter.Color ?? text.Style.Color;
            batch.Use(glyph.Region.Page.Texture, item.Clip, color.Faded(item.Tint.A), additive: false);
            batch.Add(glyph.Box, glyph.Region.Uv, glyphToScreen);
        }
    }

    private void Ask(GlyphKey key)
    {
        if ((!_glyphs.TryGetValue(key, out var glyph) || glyph.Region is not { IsLive: true, IsMoving: false }) && _asked.Add(key))
        {
            workers.Now(() =>
            {
                (Pixels? Pixels, Rect Box) rasterised = (null, default);
                try
                {
                    rasterised = Rasterise(key);
                }
                finally
                {
                    _rasterised.Add((key, rasterised.Pixels, rasterised.Box));
                }
            });
        }
    }

    // A glyph that was not asked for ahead, or could not be rasterised there, is rasterised here. One on a page that is being drained
    // is drawn from there until it has been rasterised again in the background, as a text that stands still asks for nothing.
    private Glyph Get(GlyphKey key)
    {
        if (!_glyphs.TryGetValue(key, out var glyph) || !glyph.Region.IsLive)
        {
            var (pixels, box) = Rasterise(key);
            _glyphs[key] = glyph = new Glyph(atlas.Add(pixels).Finish(), box);
        }
        else if (glyph.Region.IsMoving)
        {
            Ask(key);
        }

        glyph.Region.Use(atlas.Frame);
        return glyph;
    }

    private readonly record struct GlyphKey(Font Font, ushort Id, float Pixels, float Outline, int Phase);

    /// <param name="Box">In pixels from the pen, y up.</param>
    private sealed record Glyph(AtlasRegion Region, Rect Box);
}

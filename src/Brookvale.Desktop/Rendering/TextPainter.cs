using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brookvale.Desktop;

/// <summary>
/// Draws texts from glyphs that are rasterised for their size on screen, outlines first so that none covers a letter. The glyphs
/// that a frame lacks are rasterised on the workers while it is prepared, and are in the atlas before it is drawn.
/// </summary>
internal sealed class TextPainter(Atlas atlas, QuadBatch batch, Workers workers)
{
    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(1);

    private readonly Dictionary<GlyphKey, Glyph> _glyphs = [];
    private readonly HashSet<GlyphKey> _asked = [];
    private readonly TextsInPlace _seen = new();
    private readonly TextRuns _runs = new();
    private readonly List<(GlyphKey Key, Matrix3x2 ToScreen, Rgba Color)> _placed = [];
    private readonly List<GlyphQuad> _quads = [];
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
                _placed.Clear();
                TextRuns.Place(item, text, _placed);
                foreach (var (key, _, _) in _placed)
                {
                    Ask(key);
                }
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

    /// <summary>Draws a text; one drawn just so in the last frame is drawn from the same glyphs, which are looked up only for the others.</summary>
    public void Draw(in DrawItem item, TextLayout text)
    {
        var quads = _runs.Find(item, text);
        if (quads.IsEmpty)
        {
            Lay(item, text);
            quads = CollectionsMarshal.AsSpan(_quads);
        }

        foreach (ref readonly var quad in quads)
        {
            quad.Region.Use(atlas.Frame);
            batch.Use(quad.Region.Page.Texture, item.Clip, quad.Color.Faded(item.Tint.A), additive: false);
            batch.Add(quad.Box, quad.Region.Uv, quad.ToScreen);
        }
    }

    /// <summary>Ends the frame's drawing of texts.</summary>
    public void EndFrame() => _runs.EndFrame();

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
        var shift = new SKPoint((float)key.Phase / GlyphKey.Phases, key.Outline * 0.3f);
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

    private void Lay(in DrawItem item, TextLayout text)
    {
        _placed.Clear();
        TextRuns.Place(item, text, _placed);
        _quads.Clear();
        foreach (var (key, toScreen, color) in _placed)
        {
            var glyph = Get(key);
            _quads.Add(new GlyphQuad(glyph.Region, glyph.Box, toScreen, color));
        }

        _runs.Add(item, text, CollectionsMarshal.AsSpan(_quads));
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

        // At once, so that the glyphs of the rest of the text do not take its place.
        glyph.Region.Use(atlas.Frame);
        return glyph;
    }

    /// <param name="Box">In pixels from the pen, y up.</param>
    private sealed record Glyph(AtlasRegion Region, Rect Box);
}

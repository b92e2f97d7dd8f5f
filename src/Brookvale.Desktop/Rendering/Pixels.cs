using SkiaSharp;

namespace Brookvale.Desktop;

/// <summary>A drawn picture with a margin, which keeps its neighbours in an atlas from bleeding in. RGBA, premultiplied.</summary>
public sealed class Pixels : IDisposable
{
    public const int Margin = 1;

    /// <summary>Pixels with a clear margin.</summary>
    public Pixels(int width, int height, Action<SKCanvas> draw)
        : this(width, height, SKRect.Create(width, height), draw)
    {
    }

    /// <param name="drawn">What is drawn, from the corner inside the margin: it reaches into the margin where a neighbour's pixels lie there.</param>
    public Pixels(int width, int height, SKRect drawn, Action<SKCanvas> draw)
    {
        Bitmap = new SKBitmap(new SKImageInfo(width + 2 * Margin, height + 2 * Margin, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(Bitmap);
        canvas.Clear();
        canvas.Translate(Margin, Margin);
        canvas.ClipRect(drawn);
        draw(canvas);
    }

    public SKBitmap Bitmap { get; }

    public void Dispose() => Bitmap.Dispose();
}

using SkiaSharp;

namespace Brookvale.Desktop;

/// <summary>A drawn picture with a clear margin, which keeps its neighbours in an atlas from bleeding in. RGBA, premultiplied.</summary>
public sealed class Pixels : IDisposable
{
    public const int Margin = 1;

    public Pixels(int width, int height, Action<SKCanvas> draw)
    {
        Bitmap = new SKBitmap(new SKImageInfo(width + 2 * Margin, height + 2 * Margin, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(Bitmap);
        canvas.Clear();
        canvas.Translate(Margin, Margin);
        canvas.ClipRect(SKRect.Create(width, height));
        draw(canvas);
    }

    public SKBitmap Bitmap { get; }

    public void Dispose() => Bitmap.Dispose();
}

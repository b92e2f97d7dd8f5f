using SkiaSharp;

namespace Brookvale.Desktop;

/// <summary>
/// A drawn picture with a margin, which keeps its neighbours in an atlas from bleeding in. RGBA, premultiplied. Small pixels lie in
/// the memory of a <see cref="PixelStore"/>, which they give back when let go, even by the finalizer.
/// </summary>
public sealed class Pixels : IDisposable
{
    public const int Margin = 1;

    private static readonly SKBitmapReleaseDelegate s_giveBack = static (_, slot) => ((PixelStore.Slot)slot).Return();

    /// <summary>Pixels with a clear margin.</summary>
    public Pixels(int width, int height, Action<SKCanvas> draw)
        : this(width, height, SKRect.Create(width, height), draw)
    {
    }

    /// <param name="drawn">What is drawn, from the corner inside the margin: it reaches into the margin where a neighbour's pixels lie there.</param>
    public Pixels(int width, int height, SKRect drawn, Action<SKCanvas> draw)
        : this(width, height, drawn, draw, PixelStore.Shared)
    {
    }

    public Pixels(int width, int height, SKRect drawn, Action<SKCanvas> draw, PixelStore store)
    {
        var info = new SKImageInfo(width + 2 * Margin, height + 2 * Margin, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (info.BytesSize < PixelStore.Largest)
        {
            var slot = store.Rent(info.BytesSize);
            Bitmap = new SKBitmap();
            if (!Bitmap.InstallPixels(info, slot.Address, info.RowBytes, s_giveBack, slot))
            {
                throw new InvalidOperationException($"Pixels of {info.Width} by {info.Height} could not be made.");
            }
        }
        else
        {
            Bitmap = new SKBitmap(info);
        }

        // A slot holds what the pixels before left there.
        using var canvas = new SKCanvas(Bitmap);
        canvas.Clear();
        canvas.Translate(Margin, Margin);
        canvas.ClipRect(drawn);
        draw(canvas);
    }

    public SKBitmap Bitmap { get; }

    public void Dispose() => Bitmap.Dispose();
}

using System.Buffers;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Brookvale.Desktop;

/// <summary>Pixels on their way into their place in the atlas, a strip at a time so that a large picture can take several frames.</summary>
internal sealed class Upload(Pixels pixels, AtlasRegion region)
{
    private const int StripBytes = 1 << 17;
    private int _row;

    public AtlasRegion Region => region;

    /// <summary>What is being sent; its owner lets it go once <see cref="Advance"/> has sent the last strip.</summary>
    public Pixels Pixels => pixels;

    /// <summary>Sends the next strip; true when that was the last.</summary>
    public bool Advance()
    {
        var bitmap = pixels.Bitmap;
        int rows = Math.Min(StripBytes / bitmap.RowBytes, bitmap.Height - _row);
        if (region.IsLive)
        {
            byte[] strip = ArrayPool<byte>.Shared.Rent(StripBytes);
            bitmap.GetPixelSpan().Slice(_row * bitmap.RowBytes, rows * bitmap.RowBytes).CopyTo(strip);
            var driver = FrameClock.BeginDriver();
            region.Page.Texture.SetData(0, new Rectangle(region.Spot.X, region.Spot.Y + _row, bitmap.Width, rows), strip, 0, rows * bitmap.RowBytes);
            FrameClock.EndDriver(driver);
            ArrayPool<byte>.Shared.Return(strip);
        }

        _row += rows;
        region.Spot.IsFilling = _row < bitmap.Height;
        return !region.Spot.IsFilling;
    }

    /// <summary>Sends all that is left, and lets the pixels go.</summary>
    public AtlasRegion Finish()
    {
        while (!Advance())
        {
        }

        pixels.Dispose();
        return region;
    }
}

using System.Buffers;
using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Brookvale.Desktop;

/// <summary>Packs pixels into shared textures, and gives up the pages longest unused when they take too much memory.</summary>
internal sealed class Atlas(GraphicsDevice device) : IDisposable
{
    private const int PageSize = 2048;
    private const int LargestShared = 512;
    private const int StripBytes = 1 << 20;
    private const long BaseBudget = 56L << 20;
    private const int BudgetPerScreenPixel = 48;

    private readonly List<AtlasPage> _pages = [];

    public long Frame { get; private set; }

    public AtlasRegion Add(Pixels pixels)
    {
        var (width, height) = (pixels.Bitmap.Width, pixels.Bitmap.Height);
        var (page, (x, y)) = Reserve(width, height);
        page.LastUsed = Frame;
        Upload(pixels, page.Texture, x, y);
        var size = new Vector2(width, height) - new Vector2(2 * Pixels.Margin);
        var corner = new Vector2(x, y) + new Vector2(Pixels.Margin);
        var whole = new Vector2(page.Texture.Width, page.Texture.Height);
        return new AtlasRegion(page, new Rect(corner / whole, (corner + size) / whole), size);
    }

    public void EndFrame(Vector2 screenSize)
    {
        long excess = -BaseBudget - (long)(screenSize.X * screenSize.Y) * BudgetPerScreenPixel;
        AtlasPage? oldest = null;
        foreach (var page in _pages)
        {
            excess += page.Bytes;
            oldest = page.LastUsed < (oldest?.LastUsed ?? Frame) ? page : oldest;
        }

        if (excess > 0 && oldest is not null)
        {
            _pages.Remove(oldest);
            oldest.Texture.Dispose();
        }

        Frame++;
    }

    public void Dispose() => _pages.ForEach(static page => page.Texture.Dispose());

    // In strips, so that a backdrop does not leave an array of its own size behind in the pool.
    private static void Upload(Pixels pixels, Texture2D texture, int x, int y)
    {
        var bitmap = pixels.Bitmap;
        byte[] strip = ArrayPool<byte>.Shared.Rent(StripBytes);
        for (int row = 0, rows; row < bitmap.Height; row += rows)
        {
            rows = Math.Min(StripBytes / bitmap.RowBytes, bitmap.Height - row);
            bitmap.GetPixelSpan().Slice(row * bitmap.RowBytes, rows * bitmap.RowBytes).CopyTo(strip);
            texture.SetData(0, new Rectangle(x, y + row, bitmap.Width, rows), strip, 0, rows * bitmap.RowBytes);
        }

        ArrayPool<byte>.Shared.Return(strip);
    }

    private (AtlasPage, (int, int)) Reserve(int width, int height)
    {
        bool shared = Math.Max(width, height) <= LargestShared;
        for (int i = _pages.Count - 1; shared && i >= 0; i--)
        {
            if (_pages[i].Reserve(width, height) is { } spot)
            {
                return (_pages[i], spot);
            }
        }

        var page = shared ? new AtlasPage(device, PageSize, PageSize) : new AtlasPage(device, width, height);
        _pages.Add(page);
        return (page, page.Reserve(width, height)!.Value);
    }
}

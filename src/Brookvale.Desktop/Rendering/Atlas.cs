using Microsoft.Xna.Framework.Graphics;

namespace Brookvale.Desktop;

/// <summary>Packs pixels into shared textures, and gives up the pages longest unused when they take too much memory.</summary>
internal sealed class Atlas(GraphicsDevice device) : IDisposable
{
    private const int PageSize = 1024;
    private const int LargestShared = 400;
    private const long BaseBudget = 24L << 20;
    private const int BudgetPerScreenPixel = 72;

    private readonly List<AtlasPage> _pages = [];

    public long Frame { get; private set; }

    /// <summary>Finds room for pixels; the upload that is given takes them over.</summary>
    public Upload Add(Pixels pixels)
    {
        var (width, height) = (pixels.Bitmap.Width, pixels.Bitmap.Height);
        var (page, (x, y)) = Reserve(width, height);
        page.LastUsed = Frame;
        var size = new Vector2(width, height) - new Vector2(2 * Pixels.Margin);
        var corner = new Vector2(x, y) + new Vector2(Pixels.Margin);
        var whole = new Vector2(page.Texture.Width, page.Texture.Height);
        return new Upload(pixels, new AtlasRegion(page, new Rect(corner / whole, (corner + size) / whole), size), x, y);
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

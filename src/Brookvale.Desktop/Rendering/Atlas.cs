using Microsoft.Xna.Framework.Graphics;

namespace Brookvale.Desktop;

/// <summary>
/// Packs pixels into textures: small pictures share pages and a large one has its own. Once the pages fill their budget,
/// those longest unused make way.
/// </summary>
internal sealed class Atlas(GraphicsDevice device) : IDisposable
{
    private const int PageSize = 1024;
    private const int LargestShared = 400;
    private const int SizeStep = 64;
    private const long BaseBudget = 16L << 20;
    private const int BudgetPerScreenPixel = 40;
    private const float Overdraft = 1.3f;

    private readonly List<AtlasPage> _pages = [];
    private long _budget = BaseBudget;
    private long _bytes;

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
        _budget = BaseBudget + (long)(screenSize.X * screenSize.Y) * BudgetPerScreenPixel;
        if (_bytes > _budget * Overdraft && RetireOldest(size: null) is { } retired)
        {
            var driver = FrameClock.BeginDriver();
            retired.Dispose();
            FrameClock.EndDriver(driver);
        }

        Frame++;
    }

    public void Dispose() => _pages.ForEach(static page => page.Texture.Dispose());

    private Texture2D MakeTexture(int width, int height)
    {
        var driver = FrameClock.BeginDriver();
        var texture = new Texture2D(device, width, height);
        FrameClock.EndDriver(driver);
        return texture;
    }

    private static int RoundUp(int side) => (side + SizeStep - 1) / SizeStep * SizeStep;

    private (AtlasPage, (int, int)) Reserve(int width, int height)
    {
        bool shared = Math.Max(width, height) <= LargestShared;
        for (int i = _pages.Count - 1; shared && i >= 0; i--)
        {
            if (_pages[i].IsShared && _pages[i].Reserve(width, height) is { } spot)
            {
                return (_pages[i], spot);
            }
        }

        // Making a texture takes milliseconds, so an old one of the same size is used again where there is one.
        var (wide, high) = shared ? (PageSize, PageSize) : (RoundUp(width), RoundUp(height));
        var page = new AtlasPage((_bytes > _budget ? RetireOldest((wide, high)) : null) ?? MakeTexture(wide, high), shared);
        _pages.Add(page);
        _bytes += page.Bytes;
        return (page, page.Reserve(width, height)!.Value);
    }

    /// <summary>Takes out the page longest unused, of one size or of any, unless it is still on screen, and gives its texture.</summary>
    private Texture2D? RetireOldest((int, int)? size)
    {
        AtlasPage? oldest = null;
        foreach (var page in _pages)
        {
            if (page.LastUsed < (oldest?.LastUsed ?? Frame - 1) && (size is null || size == (page.Texture.Width, page.Texture.Height)))
            {
                oldest = page;
            }
        }

        if (oldest is not null)
        {
            _pages.Remove(oldest);
            _bytes -= oldest.Bytes;
            oldest.IsRetired = true;
        }

        return oldest?.Texture;
    }
}

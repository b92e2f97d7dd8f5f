using Microsoft.Xna.Framework.Graphics;

namespace Brookvale.Desktop;

/// <summary>Packs pixels into textures, as <see cref="AtlasPages{TTexture}"/> decides.</summary>
internal sealed class Atlas : IDisposable
{
    private readonly GraphicsDevice _device;
    private readonly AtlasPages<Texture2D> _pages;

    public Atlas(GraphicsDevice device) => (_device, _pages) = (device, new AtlasPages<Texture2D>(MakeTexture));

    public long Frame => _pages.Frame;

    /// <summary>The bytes of the pages' textures.</summary>
    public long Bytes => _pages.Bytes;

    /// <summary>Each page as it is now, for a look at what the atlas holds.</summary>
    public IEnumerable<AtlasPageFigures> Figures => _pages.Figures;

    /// <summary>The pages drained so far.</summary>
    public int Drained => _pages.Drained;

    /// <summary>Finds room for pixels; the upload that is given takes them over.</summary>
    public Upload Add(Pixels pixels)
    {
        var (width, height) = (pixels.Bitmap.Width, pixels.Bitmap.Height);
        var (page, spot) = _pages.Reserve(width, height);
        var size = new Vector2(width, height) - new Vector2(2 * Pixels.Margin);
        var corner = new Vector2(spot.X, spot.Y) + new Vector2(Pixels.Margin);
        var whole = new Vector2(page.Width, page.Height);
        return new Upload(pixels, new AtlasRegion(page, spot, new Rect(corner / whole, (corner + size) / whole), size));
    }

    public void EndFrame(Vector2 screenSize)
    {
        if (_pages.EndFrame(screenSize) is { } retired)
        {
            var driver = FrameClock.BeginDriver();
            retired.Dispose();
            FrameClock.EndDriver(driver);
        }
    }

    /// <summary>Lets go of the pages that nothing has been drawn from since a frame.</summary>
    public void GiveUpUnusedSince(long frame)
    {
        var driver = FrameClock.BeginDriver();
        foreach (var texture in _pages.GiveUpUnusedSince(frame))
        {
            texture.Dispose();
        }

        FrameClock.EndDriver(driver);
    }

    public void Dispose()
    {
        foreach (var page in _pages.Pages)
        {
            page.Texture.Dispose();
        }
    }

    private Texture2D MakeTexture(int width, int height)
    {
        var driver = FrameClock.BeginDriver();
        var texture = new Texture2D(_device, width, height);
        FrameClock.EndDriver(driver);
        return texture;
    }
}

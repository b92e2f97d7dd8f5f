using Microsoft.Xna.Framework.Graphics;

namespace Brookvale.Desktop;

/// <summary>A texture that is filled shelf by shelf and only ever given up whole.</summary>
internal sealed class AtlasPage(GraphicsDevice device, int width, int height)
{
    private readonly List<Shelf> _shelves = [];
    private int _top;

    public Texture2D Texture { get; } = new(device, width, height);
    public long Bytes => 4L * width * height;
    public long LastUsed { get; set; }

    public (int X, int Y)? Reserve(int wanted, int high)
    {
        var shelf = _shelves.Find(shelf => shelf.Height >= high && shelf.Height <= high * 1.3f + 6 && shelf.Used + wanted <= width);
        if (shelf is null)
        {
            if (_top + high > height || wanted > width)
            {
                return null;
            }

            _shelves.Add(shelf = new Shelf(_top, Math.Min(high + high / 8, height - _top)));
            _top += shelf.Height;
        }

        shelf.Used += wanted;
        return (shelf.Used - wanted, shelf.Top);
    }

    private sealed record Shelf(int Top, int Height)
    {
        public int Used { get; set; }
    }
}

/// <summary>Where some pixels lie in a page: texture coordinates without the margin, y down.</summary>
internal sealed record AtlasRegion(AtlasPage Page, Rect Uv, Vector2 Size)
{
    public bool IsLive => !Page.Texture.IsDisposed;
}

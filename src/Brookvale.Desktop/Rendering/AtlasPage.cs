using Microsoft.Xna.Framework.Graphics;

namespace Brookvale.Desktop;

/// <summary>A texture that is filled shelf by shelf and only ever given up whole.</summary>
internal sealed class AtlasPage(Texture2D texture, bool isShared)
{
    private readonly List<Shelf> _shelves = [];
    private int _top;

    public Texture2D Texture => texture;
    public bool IsShared => isShared;
    public long Bytes => 4L * texture.Width * texture.Height;
    public bool IsRetired { get; set; }
    public long LastUsed { get; set; }

    public (int X, int Y)? Reserve(int wanted, int high)
    {
        var shelf = _shelves.Find(shelf => shelf.Height >= high && shelf.Height <= high * 1.3f + 6 && shelf.Used + wanted <= texture.Width);
        if (shelf is null)
        {
            if (_top + high > texture.Height)
            {
                return null;
            }

            _shelves.Add(shelf = new Shelf(_top, Math.Min(high + high / 8, texture.Height - _top)));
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
    public bool IsLive => !Page.IsRetired;
}

using Microsoft.Xna.Framework.Graphics;

namespace Brookvale.Desktop;

/// <summary>Where some pixels lie in a page: texture coordinates without the margin, y down.</summary>
public sealed class AtlasRegion(AtlasPage<Texture2D> page, Shelves.Spot spot, Rect uv, Vector2 size)
{
    public AtlasPage<Texture2D> Page => page;
    public Shelves.Spot Spot => spot;
    public Rect Uv => uv;
    public Vector2 Size => size;
    public bool IsLive => !page.IsRetired && !spot.IsTakenBack;

    /// <summary>Its pixels can still be drawn, but its owner is to have them put elsewhere.</summary>
    public bool IsMoving => page.IsDraining;

    /// <summary>Keeps the region, and its page, from being given up while it is drawn.</summary>
    public void Use(long frame) => (spot.LastUsed, page.LastUsed) = (frame, frame);
}

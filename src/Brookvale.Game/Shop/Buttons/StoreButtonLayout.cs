using Brookvale.Game.Shell;

namespace Brookvale.Game.Shop;

/// <summary>The store's tile. It is faded and wears a lock while the store is shut.</summary>
public sealed class StoreButtonLayout : Button
{
    public StoreButtonLayout(float size)
        : base("StoreButton")
    {
        Size = new Vector2(size);
        Icon = Kit.Icon("store", size * 0.7f).At(Engine.Place.Center(size * 0.7f, size * 0.7f, y: size * 0.03f));
        Lock = Kit.TileLock(size).Inactive();
        Face.Holding(Kit.TilePlate(size), Icon, Lock, Notice);
    }

    public Sprite Icon { get; }
    public Sprite Lock { get; }
    public Node Notice { get; } = Kit.Badge();
}

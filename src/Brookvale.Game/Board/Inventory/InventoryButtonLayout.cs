using Brookvale.Game.Shell;

namespace Brookvale.Game.Board;

/// <summary>The board's bag, and the locked tile that stands in its place until the tutorial brings it in.</summary>
public sealed class InventoryButtonLayout : Node
{
    public InventoryButtonLayout()
    {
        Place = Engine.Place.Fill();
        this.Holding(
            Locked.Holding(
                new Sprite("icons/inventory") { Size = new Vector2(84), Tint = Rgba.Hex(0xb0a392, 0.6f) },
                Kit.Icon("lock", 52).At(Engine.Place.BottomRight(52, 52, right: 4, bottom: 10))),
            Bag);
    }

    public Button Bag { get; } = Kit.Tile(InGameInventoryButton.NodeName, "inventory", 120);

    public Sprite Locked { get; } = new("ui/card_dark") { Name = "InventoryLocked", Place = Engine.Place.Fill() };
}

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
                new Sprite("icons/inventory") { Size = new Vector2(84), Alpha = 0.4f },
                Kit.TileLock(BoardScreenLayout.TileSize)),
            Bag);
    }

    public Button Bag { get; } = Kit.Tile(InGameInventoryButton.NodeName, "inventory", BoardScreenLayout.TileSize);

    public Sprite Locked { get; } = Kit.TilePlate(BoardScreenLayout.TileSize).Named("InventoryLocked");
}

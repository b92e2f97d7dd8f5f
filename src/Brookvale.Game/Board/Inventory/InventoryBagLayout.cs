/*
 * Lays out one inventory slot for InventoryBag to fill. Picture sits on the face of the Item
 * button, while Info is a sibling added after it, so the bag has to switch Item and Info each on
 * its own.
 */
using Brookvale.Game.Shell;

namespace Brookvale.Game.Board;

public sealed class InventoryBagLayout : Node
{
    public const float Side = 162;

    public InventoryBagLayout()
    {
        Size = new Vector2(Side);
        Item.Face.Holding(new Sprite("ui/card") { Place = Engine.Place.Fill(0, 0, 0, -6) }, Picture.At(Engine.Place.Center(120, 120, y: 2)));
        this.Holding(
            new Sprite("ui/panel_inset") { Place = Engine.Place.Fill(4) },
            Item.At(Engine.Place.Fill()),
            Info.At(Engine.Place.TopRight(68, 68, right: -14, top: -14)));
    }

    public Button Item { get; } = new("Item");

    public Sprite Picture { get; } = new();

    public Button Info { get; } = Kit.Info();
}

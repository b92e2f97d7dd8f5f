/*
 * Lays out the card that DealSet fills and listens to. The constructor is private, so cards come
 * from Template, which attaches a DealSet to each new one. The parts are made by property
 * initializers, which run before the constructor's body, so they exist when it places them.
 */
using Brookvale.Game.Shell;

namespace Brookvale.Game.Shop;

/// <summary>The card of one item for sale.</summary>
public sealed class DealLayout : Sprite
{
    public const float Height = 388;

    private DealLayout()
        : base("ui/card")
    {
        Size = new Vector2(ShopKit.TileWidth, Height);
        // Buy and Free share this spot, so DealSet shows one at a time. It begins 388 - 26 - 88 =
        // 274 from the top, just below the end of Stock at 230 + 36 = 266.
        var button = Engine.Place.Bottom(250, 88, bottom: 26);
        this.Holding(
            Title.At(Engine.Place.TopBand(66, top: 16, sides: 18)),
            Item.At(Engine.Place.Top(160, 160, top: 72)),
            Stock.At(Engine.Place.TopBand(36, top: 230, sides: 16)),
            Info.At(Engine.Place.TopRight(68, 68, right: 8, top: 78)),
            Buy.At(button),
            Free.At(button).Holding(Notice, Hand.At(Engine.Place.Center(0, 0, x: 66, y: 4))));
    }

    public Label Title { get; } = new("", Styles.Heading.Sized(27) with { Wraps = true }) { Name = "Title" };
    public Sprite Item { get; } = new() { Name = "Item" };

    /// <summary>The stock of a deal. A box never runs out, and names its item's line here.</summary>
    public Label Stock { get; } = new("", Styles.Small.Sized(26)) { Name = "Stock" };

    public Button Info { get; } = Kit.Info();
    public TextButton Buy { get; } = ShopKit.BuyButton(250, 88);
    public TextButton Free { get; } = new("Free", "STORE_FREE", width: 250, height: 88);
    public Node Notice { get; } = Kit.Badge();
    public PointingHand Hand { get; } = new();

    public static Node Template()
    {
        var card = new DealLayout();
        return card.With(new DealSet(card));
    }
}

/*
 * Builds the card of an offer in one of two shapes. Tile and Banner are the only ways in, as the
 * constructor is private, and each pairs the shape flag with the matching size and children. The
 * owner then adds goods, sets the price on the button, and switches Buy, Timer and SoldOut as the
 * offer's state changes.
 */
using Brookvale.Game.Shell;

namespace Brookvale.Game.Shop;

/// <summary>The card of a paid offer or a bundle, named after it: a banner with a title and several goods, or a tile with one.</summary>
public sealed class PackLayout : Sprite
{
    public const float TileHeight = 388;
    public const float BannerHeight = 300;

    /// <summary>
    /// Clears the banner's picture, which starts at 20 and is 228 wide: it ends at 248, which
    /// leaves 10 before the text.
    /// </summary>
    private const float TextLeft = 258;

    private readonly Row _goods = new() { Name = "Goods", Spacing = 4 };
    private readonly bool _isTile;

    private PackLayout(string offer, bool isTile)
        : base(isTile ? "ui/card" : "ui/card_gold")
    {
        (Name, _isTile) = (offer, isTile);
        // Countdown can be used here because property initializers run before the constructor's
        // body.
        Timer = ShopKit.Timer(Countdown).Inactive();
    }

    public TextButton Buy { get; } = ShopKit.BuyButton(236);
    public Label SoldOut { get; } = Kit.Text("STORE_SOLD_OUT", Styles.Heading.Sized(38) with { Color = Palette.Bad }).Named("SoldOut").Inactive();
    public Countdown Countdown { get; } = new();
    public Node Timer { get; }

    /// <summary>
    /// Places only the picture, the goods and the button. Timer and SoldOut exist on a tile too,
    /// but are not added to it here, so turning them on is not enough to show them.
    /// </summary>
    public static PackLayout Tile(string offer)
    {
        var tile = new PackLayout(offer, isTile: true) { Size = new Vector2(ShopKit.TileWidth, TileHeight) };
        return tile.Holding(
            new Sprite(ShopKit.PictureOf(offer)) { Place = Engine.Place.Top(210, 210, top: 64) },
            tile._goods.At(Engine.Place.Top(0, 56, top: 16)),
            tile.Buy.At(Engine.Place.Bottom(250, 88, bottom: 26)));
    }

    public static PackLayout Banner(string offer)
    {
        var banner = new PackLayout(offer, isTile: false) { Size = new Vector2(ShopKit.RowWidth, BannerHeight) };
        // Shared by Buy and SoldOut. The latter starts inactive, and showing it means turning the
        // button off.
        var button = Engine.Place.BottomRight(236, 92, right: 22, bottom: 32);
        return banner.Holding(
            new Sprite(ShopKit.PictureOf(offer)) { Place = Engine.Place.Left(228, 228, left: 20, y: 4) },
            Kit.Text($"OFFER_{offer}", Styles.Heading.Aligned(TextAlign.Left)).At(Engine.Place.TopLeft(630, 56, TextLeft, top: 20)),
            Kit.Text($"OFFER_{offer}_DESC", Styles.Body.Sized(28).Aligned(TextAlign.Left)).At(Engine.Place.TopLeft(640, 40, TextLeft, top: 72)),
            banner._goods.At(Engine.Place.BottomLeft(0, 136, TextLeft, bottom: 28)),
            banner.Timer.At(Engine.Place.BottomRight(0, 52, right: 22, bottom: 128)),
            banner.Buy.At(button),
            banner.SoldOut.At(button));
    }

    /// <summary>
    /// The card's shape picks the form of the goods. On a banner each is 122 wide with 4 between,
    /// so three take 3 × 122 + 2 × 4 = 374.
    /// </summary>
    public GoodsLayout AddGoods(Picture? picture, string count) => _goods.Add(new GoodsLayout(picture, count, headline: _isTile));
}

using Brookvale.Game.Shell;

namespace Brookvale.Game.Shop;

/// <summary>One kind of goods in a pack: its picture and how many.</summary>
public sealed class GoodsLayout : Node
{
    /// <param name="headline">Side by side, to head a tile, and not one above the other.</param>
    public GoodsLayout(Picture? picture, string count, bool headline = false)
    {
        Icon = new Sprite(picture) { Size = new Vector2(headline ? 52 : 100) };
        if (headline)
        {
            Size = new Vector2(260, 56);
            Add(new Row { Spacing = 6 }.Holding(Icon, new Label(count, Styles.Heading)));
        }
        else
        {
            Size = new Vector2(122, 136);
            this.Holding(
                new Sprite("ui/panel_inset") { Place = Engine.Place.Fill(2, 2, 2, 10), SliceScale = 0.7f },
                Icon.At(Engine.Place.Top(100, 100, top: 8)),
                new Label(count, Styles.Outlined.Sized(32)).At(Engine.Place.BottomBand(44, bottom: -2)));
        }
    }

    public Sprite Icon { get; }

    public Button AddInfo() => Add(Kit.Info().At(Engine.Place.TopRight(68, 68, right: -16, top: -16)));
}

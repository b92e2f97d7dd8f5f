/*
 * Builds one card with a title, a picture, a description and a button, and leaves its changing
 * texts to its owner. FreeEnergy writes the amount and the price or uses left, and decides whether
 * the button or the "no ad" note is seen.
 */
using Brookvale.Game.Shell;

namespace Brookvale.Game.Shop;

/// <summary>The card of one way to get energy for jewels or for an ad.</summary>
public sealed class EnergyViewGoods : Sprite
{
    private const float ButtonWidth = 250;

    public EnergyViewGoods(string name, string titleKey, string picture, ButtonColor color)
        : base("ui/card")
    {
        (Name, Size) = (name, new Vector2(ShopKit.TileWidth, 440));
        btn = new TextButton("Buy", color: color, width: ButtonWidth, height: 92);
        var button = Engine.Place.Bottom(ButtonWidth, 92, bottom: 26);
        this.Holding(
            Kit.Text(titleKey, Styles.Heading.Sized(34)).At(Engine.Place.TopBand(50, top: 18, sides: 14)),
            new Sprite(picture) { Place = Engine.Place.Top(170, 170, top: 66) },
            txtDesc.At(Engine.Place.TopBand(80, top: 236, sides: 16)),
            Unavailable.At(button),
            btn.At(button));
    }

    public Label txtDesc { get; } = new("", Styles.Heading.Sized(52)) { Name = "Amount" };
    public TextButton btn { get; }

    /// <summary>The price, or the uses that are left.</summary>
    public Label txtInfo => btn.Caption;

    /// <summary>
    /// Starts inactive and takes the same place as the button, so whoever turns one on must turn
    /// the other off, as FreeEnergy.CheckAvailable does.
    /// </summary>
    public Label Unavailable { get; } = Kit.Text("ENERGY_NO_AD", Styles.Small).Inactive();
}

/*
 * Builds the tile that the offer buttons drive by setting its countdown's deadline and switching
 * it on or off. It starts inactive, so it stays hidden until a button decides otherwise.
 */
using Brookvale.Game.Shell;

namespace Brookvale.Game.Shop;

/// <summary>An offer's picture on a tile, with its countdown beneath.</summary>
public sealed class OfferButtonLayout : Button
{
    private const float Side = 140;

    public OfferButtonLayout(string name, string offer)
        : base(name)
    {
        (Size, Active) = (new Vector2(Side), false);
        Icon = new Sprite(ShopKit.PictureOf(offer)) { Place = Engine.Place.Center(132, 132, y: 12) };
        // The countdown sits on the label inside the chip, so switching Timer off hides the time
        // too.
        Timer = Kit.Chip(new Label("", Styles.OnDark.Sized(26)) { Name = "Time" }.With(Countdown));
        Face.Holding(Kit.TilePlate(Side), Icon, Timer.At(Engine.Place.Bottom(156, 42, bottom: -18)));
    }

    public Sprite Icon { get; }
    public Sprite Timer { get; }
    public Countdown Countdown { get; } = new();
}

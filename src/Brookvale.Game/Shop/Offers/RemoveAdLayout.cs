/*
 * Lays out the ad-removal popup: a picture and three perk cards that stay, and under them either
 * the offer or the time left. Offer and Running fill the same bottom band, and RemoveAdView.Tick
 * keeps just one of them active. The labels that start empty are written by that view on each
 * showing.
 */
using Brookvale.Game.Data;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Shop;

public sealed class RemoveAdLayout : Popup
{
    public RemoveAdLayout()
        : base(UIAssistant.NODE_NAME_REMOVEADS, "POPUP_REMOVE_ADS", 940, 1200)
    {
        // The countdown is attached to the blank label, and RemoveAdView.OnShow gives it its
        // deadline.
        Running.Holding(
            Kit.Text("POPUP_REMOVE_ADS_RUNNING", Styles.Body.Sized(38) with { Wraps = false }),
            new Label("", Styles.Heading.Sized(72)) { Name = "Time" }.With(Countdown));
        // The button and the note are children of Offer, so they go with it while a bought period
        // runs.
        Offer.Holding(Description.At(Engine.Place.TopBand(110, sides: 30)), Buy.At(Engine.Place.Bottom(400, 124, bottom: 62)), ShopKit.NoMoneyNote());
        Body.Holding(
            ShopKit.Showcase(StoreData.Item_RemoveAds, 400).At(Engine.Place.Top(400, 400, top: 20)),
            new Row { Spacing = ShopKit.Gap, Place = Engine.Place.Top(0, 250, top: 450) }.Holding(
                Perk("shop/mailbox", Kit.Text("POPUP_REMOVE_ADS_MAIL", PerkStyle)),
                Perk("items/TimeSkip_04", Kit.Text("POPUP_REMOVE_ADS_SKIP", PerkStyle)),
                Perk("icons/energy_boost", FasterRefill)),
            Offer.At(Engine.Place.BottomBand(316)),
            Running.At(Engine.Place.BottomBand(316)));
    }

    public Node Offer { get; } = new("Offer");
    public Label Description { get; } = new("", Styles.Body);
    public Label FasterRefill { get; } = new("", PerkStyle);
    public TextButton Buy { get; } = ShopKit.BuyButton(400, 124);
    public Column Running { get; } = new() { Name = "Running", Spacing = 10 };
    public Countdown Countdown { get; } = new();

    /// <summary>
    /// Static, because the initializer of FasterRefill uses it, and an instance member cannot be
    /// read there.
    /// </summary>
    private static TextStyle PerkStyle => Styles.Heading.Sized(30);

    private static Sprite Perk(string picture, Label caption) => new Sprite("ui/card") { Size = new Vector2(270, 250) }.Holding(
        new Sprite(picture) { Place = Engine.Place.Top(146, 146, top: 20) },
        caption.At(Engine.Place.BottomBand(48, bottom: 28, sides: 12)));
}

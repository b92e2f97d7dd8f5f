/*
 * Lays out the board offer from top to bottom: time left, picture, description, jewels and buy
 * button. BoardExpandPackView sets the price and the deadline on each showing.
 */
using Brookvale.Game.Data;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Shop;

public sealed class BoardExpandPackLayout : Popup
{
    /// <summary>
    /// The jewel line reads the same constant that the purchase grants, so changing
    /// BoardExpandPackView.Jewels changes both together.
    /// </summary>
    public BoardExpandPackLayout()
        : base(UIAssistant.NODE_NAME_BOARDEXPAND_PACK, $"OFFER_{StoreData.Item_MainBoard}", 880, 1160) => Body.Holding(
            ShopKit.Timer(Countdown, "OFFER_ENDS_IN").At(Engine.Place.Top(0, 60, top: 6)),
            ShopKit.Showcase(StoreData.Item_MainBoard, 460).At(Engine.Place.Top(460, 460, top: 90)),
            Kit.Text($"OFFER_{StoreData.Item_MainBoard}_DESC", Styles.Body).At(Engine.Place.TopBand(110, top: 570, sides: 90)),
            new Label($"+ {Kit.Inline("jewel")} {BoardExpandPackView.Jewels}", Styles.Heading.Sized(64)).At(Engine.Place.TopBand(90, top: 690)),
            Buy.At(Engine.Place.Bottom(400, 124, bottom: 66)),
            ShopKit.NoMoneyNote());

    public Countdown Countdown { get; } = new();
    public TextButton Buy { get; } = ShopKit.BuyButton(400, 124);
}

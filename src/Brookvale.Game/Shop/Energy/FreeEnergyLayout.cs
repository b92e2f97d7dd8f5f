/*
 * Lays out the energy popup as a row of three cards, the reset timer, and two paid banners below.
 * It holds no rules: FreeEnergy adds the banners' goods, writes the changing texts, sets the
 * deadlines and switches the parts on and off.
 */
using Brookvale.Game.Data;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Shop;

public sealed class FreeEnergyLayout : Popup
{
    public FreeEnergyLayout()
        : base(UIAssistant.NODE_NAME_ENERGYPOPUP, "ENERGY_TITLE", 1040, 1350)
    {
        Booster.txtDesc.Style = Styles.Heading.Sized(29);
        // PackLayout.Banner has already given the buy button its place, so the value is there to
        // read. The label can sit exactly on the button because FreeEnergy shows just one of them
        // at a time.
        HalfTime.Add(BoosterRunning.At(HalfTime.Buy.Place!.Value));
        Body.Holding(
            new Column { Spacing = 14, Place = Engine.Place.TopBand(0, top: 6) }.Holding(
                new Row { Spacing = ShopKit.Gap }.Holding(Jewel, Ad, Booster),
                ShopKit.Timer(ResetCountdown, "ENERGY_RESETS_IN"),
                HalfTime,
                Unlimited),
            ShopKit.NoMoneyNote());
    }

    public EnergyViewGoods Jewel { get; } = new("ForJewels", "ENERGY_REFILL", "items/Energy_05", ButtonColor.Gold);
    public EnergyViewGoods Ad { get; } = new("ForAd", "ENERGY_SIP", "items/Energy_02", ButtonColor.Green);
    public EnergyViewGoods Booster { get; } = new("Booster", "ENERGY_BOOSTER", "icons/energy_boost", ButtonColor.Green);
    public Countdown ResetCountdown { get; } = new();
    public Label BoosterRunning { get; } = Kit.Text("ENERGY_BOOSTER_RUNNING", Styles.Heading.Sized(38) with { Color = Palette.Good });
    public PackLayout HalfTime { get; } = PackLayout.Banner(StoreData.Item_HalfEnergyTime);
    public PackLayout Unlimited { get; } = PackLayout.Banner(StoreData.Item_Energy30min);
}

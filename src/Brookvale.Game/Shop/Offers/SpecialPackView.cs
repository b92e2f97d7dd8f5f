using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;

namespace Brookvale.Game.Shop;

/// <summary>The day's special packs. At midnight the next day's take their place.</summary>
public sealed class SpecialPackView(PackPopupLayout ui) : OfferView(ui, TimeKey.SpecialPack)
{
    /// <summary>The player level from which they are offered.</summary>
    public const int FirstLevel = 4;

    private List<StorePurchaserIAP>? _cells;
    private string _deadline = "";

    /// <summary>Brings the day's packs in if they are due, and gives their end; "" when there are none.</summary>
    public static string Rotate()
    {
        Till.Store.UpdateLimitedTimeItem(StoreData.TabID.SpecialPack, 0);
        return Till.Store.GetRows(StoreData.TabID.SpecialPack) is [var first, ..] ? first.Duration : "";
    }

    protected override void OnShow()
    {
        _deadline = Rotate();
        _cells ??= StorePurchaserIAP.AddCells(ui.Packs, StoreData.TabID.SpecialPack, PackLayout.Banner);
        _cells.ForEach(static cell => cell.UpdateView());
    }

    protected override void Tick()
    {
        if (TimeText.IsReached(_deadline))
        {
            OnShow();
        }
    }
}

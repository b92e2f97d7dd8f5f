using Brookvale.Game.Data;

namespace Brookvale.Game.Shop;

/// <summary>The energy pack, offered to a player who leaves the energy popup with none.</summary>
public sealed class EnergyPackView(PackPopupLayout ui) : Component
{
    private List<StorePurchaserIAP>? storePurchasersiap;

    protected override void OnCreate() => ui.Shown += () =>
    {
        PurchaseGuard.HoldOffAll();
        storePurchasersiap ??= StorePurchaserIAP.AddCells(ui.Packs, StoreData.TabID.Energy, PackLayout.Banner, static name => name == StoreData.Item_EnergyPack_0);
        storePurchasersiap.ForEach(static cell => cell.UpdateView());
    };
}

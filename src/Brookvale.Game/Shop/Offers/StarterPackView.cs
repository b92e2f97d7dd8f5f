/*
 * Shows the starter and booster packs as banners in one popup. OfferView calls OnShow, which
 * builds or updates the cells and reads the deadline, and then Tick, which decides whether the
 * popup may stay open.
 */
using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;

namespace Brookvale.Game.Shop;

/// <summary>The starter and booster packs. It closes when both are taken or their time is up.</summary>
public sealed class StarterPackView(PackPopupLayout ui) : OfferView(ui, TimeKey.StarterPack)
{
    private List<StorePurchaserIAP>? storePurchasersiap;
    private string targetDuration = "";

    /// <summary>The end of the packs' run; "" when they have none.</summary>
    public static string Deadline => Till.Store.GetRows(StoreData.TabID.LobbyStarterPack_0) is [.., var last] ? last.Duration : "";

    /// <summary>
    /// Taking one pack is not enough: the popup stays for the other until the time is up.
    /// </summary>
    public static bool AreBothTaken =>
        ProfileAssistant.main.IsStorePurchased(StoreData.Item_StarterPack_1) && ProfileAssistant.main.IsStorePurchased(StoreData.Item_BoosterPack_0);

    protected override void OnShow()
    {
        // Built on the first showing only, as the cells stay in the popup; adding them again would
        // show each pack twice. Later showings just update them.
        storePurchasersiap ??=
        [
            .. StorePurchaserIAP.AddCells(ui.Packs, StoreData.TabID.LobbyStarterPack_0, PackLayout.Banner),
            .. StorePurchaserIAP.AddCells(ui.Packs, StoreData.TabID.LobbyBoosterPack_0, PackLayout.Banner),
        ];
        storePurchasersiap.ForEach(static cell => cell.UpdateView());
        // Read after the cells are in place and before the first Tick, which compares against it.
        targetDuration = Deadline;
        ui.Countdown.Deadline = () => targetDuration;
    }

    protected override void Tick()
    {
        if (!TimeText.IsAhead(targetDuration) || AreBothTaken)
        {
            Close();
        }
    }
}

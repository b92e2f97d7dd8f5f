/*
 * Stocks the main store with limited offers, deals and boxes, and hides the limited-time section
 * when it has nothing to show. Besides the updates at each show, it listens for UpdateStore, which
 * StorePurchaserIAP raises when an offer ends or is bought.
 */
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Shop;

/// <summary>The store of the village and the main board.</summary>
public sealed class StoreShowCallback(StoreLayout ui) : StoreScreen(ui, GameModeKey.MAIN)
{
    private Node packageContainer = null!;

    public void UpdateStore()
    {
        if (isShowing)
        {
            UpdateOffers();
        }
    }

    protected override void OnCreate()
    {
        // Ties the base's OnShow to the popup; without it the store would never be filled.
        base.OnCreate();
        UIAssistant.UpdateStore.Listen(this, UpdateStore);
    }

    protected override void AddBlocks()
    {
        storePurchasersiap.AddRange(StorePurchaserIAP.AddCells(Blocks, StoreData.TabID.LimitedTimeSpecial, PackLayout.Banner));
        packageContainer = AddBanners(StoreData.TabID.LimitedTime);
        AddDeals(StoreData.TabID.DailyDeals);
        AddDeals(StoreData.TabID.FlashSale);
        AddDeals(StoreData.TabID.Boxes);
    }

    protected override void UpdateOffers()
    {
        // Both tabs are brought up to date before the cells, which read their rows.
        Till.Store.UpdateLimitedTimeItem(StoreData.TabID.LimitedTimeSpecial, UserProfile.Current.user_level);
        Till.Store.UpdateLimitedTimeItem(StoreData.TabID.LimitedTime, UserProfile.Current.user_level);
        storePurchasersiap.ForEach(static cell => cell.UpdateView());
        // One active offer keeps the section; with none left, its ribbon goes too.
        SpecialSectionActive(storePurchasersiap.Exists(static cell => cell is { tabID: StoreData.TabID.LimitedTime, Node.Active: true }));
    }

    private void SpecialSectionActive(bool active) => packageContainer.Active = active;
}

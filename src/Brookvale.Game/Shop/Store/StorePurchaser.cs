/*
 * Fills one section with DealSet cells and restocks it, by countdown or for jewels. StoreScreen
 * calls OnShow at each show, which reads the restock time and has UpdateAll fill the cells, from
 * the store's rows for the two tabs that restock and from its records for the others. OnDeadline
 * and OnClickRefresh both have the store make new rows before the cells are filled again.
 */
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Services;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Shop;

/// <summary>A section of things sold for gold or jewels. The daily deals and the flash sale restock when their countdown ends.</summary>
public sealed class StorePurchaser(SectionLayout ui, StoreData.TabID tabID) : Component
{
    private readonly PurchaseGuard _guard = new();
    /// <summary>
    /// The profile's restock time as last shown, which OnDeadline compares with the present one. It
    /// stays empty in a section without a countdown.
    /// </summary>
    private string refreshTime = "";

    private static Price RefreshPrice => new(ProjectParameters.main.store_refresh_cost_jewel, InJewels: true);

    /// <summary>
    /// Other tabs would get the flash sale's key too, but the key is read only where there is a
    /// countdown.
    /// </summary>
    private TimeKey RestockKey => tabID == StoreData.TabID.DailyDeals ? TimeKey.StoreRefresh : TimeKey.StoreFlashRefresh;

    public void OnShow()
    {
        if (ui.Countdown is not null)
        {
            refreshTime = UserProfile.Current.GetTimeData(RestockKey);
        }

        UpdateAll();
    }

    protected override void OnCreate()
    {
        ui.Countdown?.Deadline = () => refreshTime;
        ui.Countdown?.Expired += OnDeadline;
        if (ui.Refresh is { } refresh)
        {
            refresh.Clicked += OnClickRefresh;
            // A shut store's section is inactive, and showing brings it up to date.
            TopContainer.UpdateTopInfo.Listen(this, _ =>
            {
                if (ui.ActiveInTree)
                {
                    ShowRefresh();
                }
            });
        }
    }

    private void UpdateAll()
    {
        if (tabID is StoreData.TabID.DailyDeals or StoreData.TabID.FlashSale)
        {
            Cells.Fill(ui.Cells, Till.Store.GetRows(tabID), ContentAssistant.DealSet, (DealSet cell, StoreRow row) => cell.UpdateView(tabID, row, null));
        }
        else
        {
            // Records without items are dropped, because DealSet may take the first item of the
            // list.
            var records = Till.Store.GetShopInfos(tabID, UserProfile.Current.user_level).Where(static record => record.ItemKey.Count > 0);
            Cells.Fill(ui.Cells, records, ContentAssistant.BoxSet, (DealSet cell, ShopInfo record) => cell.UpdateView(tabID, null, record));
        }

        ShowRefresh();
        ui.Countdown?.Refresh();
    }

    // It stays pressable while grey, so that a player who is short of jewels is taken to them.
    private void ShowRefresh()
    {
        if (ui.Refresh is { } refresh)
        {
            refresh.Caption.Text = RefreshPrice.Caption;
            refresh.Color = UserProfile.Current.store_refresh_count > 0 && RefreshPrice.IsAffordable ? ButtonColor.Green : ButtonColor.Grey;
            ui.RefreshCount.Text = $"{UserProfile.Current.store_refresh_count}/{ProjectParameters.main.store_refresh_count}";
        }
    }

    private void OnDeadline()
    {
        // A different time in the profile means that it was already reset, so the section only has
        // to show the present stock. Restocking again would replace that stock too early.
        if (UserProfile.Current.GetTimeData(RestockKey) == refreshTime)
        {
            UserProfile.Current.ResetTimeData(RestockKey);
            Till.Store.InitStoreItemData(tabID, UserProfile.Current.user_level, UpdateEvent: true);
        }

        OnShow();
    }

    private void OnClickRefresh()
    {
        // The count is tested first, so a click with no refreshes left returns without taking the
        // guard.
        if (UserProfile.Current.store_refresh_count <= 0 || !_guard.TryHold())
        {
            return;
        }

        if (Till.TryPay(RefreshPrice, RESOURCE_FROM.STORE_FLASH))
        {
            // The count drops and the stock changes only after payment, so a refused one uses up
            // no refresh.
            UserProfile.Current.store_refresh_count--;
            Till.Store.InitStoreItemData(tabID, UserProfile.Current.user_level, UpdateEvent: true);
            UpdateAll();
        }

        _guard.Release();
    }
}

/*
 * Drives the Buy button of the inventory popup. Each showing clears the click guard and runs
 * Refresh, which takes the price from NextSize. A click then either leads to the store or takes
 * the gold, widens the inventory and refreshes the button for the size after that.
 */
using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Services;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Board;

/// <summary>Sells one more inventory slot for gold, until the largest size is reached.</summary>
public sealed class InventoryButton(InventoryLayout ui) : Component
{
    private readonly DoubleClickGuard _guard = new();

    /// <summary>
    /// Looked up afresh on each use, so it follows maxSize. Null means that no larger size exists:
    /// Refresh then hides Buy and OnClick does nothing.
    /// </summary>
    private static InventoryInfo? NextSize => DataAssistantS.Instance.inventoryData.GetInventoryInfo(InventoryProfile.main.maxSize + 1);

    protected override void OnCreate()
    {
        ui.Shown += Refresh;
        ui.Shown += _guard.Clear;
        ui.Buy.Clicked += OnClick;
    }

    private void Refresh()
    {
        ui.Buy.Active = NextSize is not null;
        ui.Buy.Caption.Text = LocalizationAssistant.Format("INVENTORY_BUY", Kit.Inline("gold") + NextSize?.Gold.ToText());
        ui.FitToContent();
    }

    private void OnClick()
    {
        if (NextSize is not { Gold: var price } || !_guard.Admit())
        {
            return;
        }

        if (UserProfile.Current.user_gold < price)
        {
            UIAssistant.ShowStore(StorePosition.Coin);
            TrackingAssistantS.Instance.EventLoggingButton(USER_ACTION.GOTO_STORE_INVENTORY);
            return;
        }

        ProfileAssistant.main.IncreaseGold(-price, RESOURCE_FROM.INVENTORY, withUpdate: true);
        InventoryProfile.main.maxSize++;
        // Raised after maxSize has grown, because InventoryList counts its views by it.
        UIAssistant.InventoryUpdate.Raise();
        Refresh();
        TrackingAssistantS.Instance.EventLoggingNewSlot(InventoryProfile.main.maxSize, price);
    }
}

/*
 * Runs a bundle's card from showing its price to payment and delivery. OnCreate lays out the goods
 * once and ties the buy button to OnClickPurchase, which pays through Till, grants each entry and
 * then redraws the card. The store screen calls UpdateView when the card has to catch up with the
 * profile.
 */
using Brookvale.Game.Board;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;

namespace Brookvale.Game.Shop;

/// <summary>Sells a fixed set of goods for gold or jewels. One bundle also opens the apple board's last row, and is sold only once.</summary>
public sealed class StorePurchaserBundle(PackLayout ui, ShopInfo shopInfo) : Component
{
    private readonly PurchaseGuard _guard = new();
    private List<ProductSetIAP> _goods = [];

    private bool IsExpansion => shopInfo.Name == StoreData.Item_AppleBoard;

    private Price Price => new(shopInfo.Cost, shopInfo.PurchaseType);

    public void UpdateView()
    {
        ui.Active = !(IsExpansion && ProfileAssistant.main.IsStorePurchased(shopInfo.Name));
        ui.Buy.Caption.Text = Price.Caption;
    }

    protected override void OnCreate()
    {
        _goods = ProductSetIAP.AddAll(ui, shopInfo.ItemKey.Select(static item => item.ToString()), shopInfo.ItemCount);
        ui.Buy.Clicked += OnClickPurchase;
    }

    private void OnClickPurchase()
    {
        // Held until the end of this method, whether or not the payment goes through.
        if (!_guard.TryHold())
        {
            return;
        }

        var source = Till.SourceOf(Till.Store.GetTabID(shopInfo.Name));
        if (Till.TryPay(Price, source))
        {
            if (IsExpansion)
            {
                // Recorded before UpdateView runs below, since that reads the record to hide the
                // card.
                ProfileAssistant.main.StorePurchase(shopInfo.Name, "");
                FieldAssistant.main.UnlockSlot(GameModeKey.EVENT_APPLE);
                StoreData.UpdateStoreItems.Raise();
            }

            _goods.ForEach(goods => goods.Grant(source));
            UpdateView();
        }

        _guard.Release();
    }
}

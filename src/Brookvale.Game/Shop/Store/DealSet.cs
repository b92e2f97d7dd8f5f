/*
 * Shows one cell of a section and sells its item. StorePurchaser calls UpdateView with either a
 * row or a record, and RefreshView turns it into the name, item and price that the next click
 * uses. A click on either button pays, has the store count the purchase and delivers one item. The
 * card is refreshed when that delivery reports back.
 */
using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Quests;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Shop;

/// <summary>Sells one item for gold or jewels, or gives it away: a deal with a stock, or a box that grows dearer.</summary>
public sealed class DealSet(DealLayout ui) : Component
{
    private StoreData.TabID tabID;
    private StoreRow? storeItemData;
    private ShopInfo? shopInfo;
    private string nameKey = "";
    private ItemKey _item;
    private Price _price;
    /// <summary>
    /// False until the first refresh, and again from a paid click until the next refresh. Clicks in
    /// between do nothing, so one sale is finished before another starts.
    /// </summary>
    private bool canClick;

    /// <summary>A deal is shown from its row, a box from its record.</summary>
    public void UpdateView(StoreData.TabID tab, StoreRow? row, ShopInfo? record)
    {
        (tabID, storeItemData, shopInfo) = (tab, row, record);
        RefreshView();
    }

    protected override void OnCreate()
    {
        ui.Buy.Clicked += OnClickPurchase;
        ui.Free.Clicked += OnClickPurchase;
        ui.Info.Clicked += () => UIAssistant.ShowTechTree(_item);
    }

    private void RefreshView()
    {
        if (shopInfo is { } record)
        {
            /// <summary>
            /// A box's row, if there is one, overrides the item and the cost of its record: with 10
            /// in the record and 15 in the row, 15 is charged. With no row ItemKey[0] has to exist,
            /// which StorePurchaser ensures by leaving out records without items.
            /// </summary>
            var row = Till.Store.GetRows(tabID).FirstOrDefault(row => row.Name == record.Name);
            (nameKey, _item, _price) = (record.Name, row?.ItemKey ?? record.ItemKey[0], new Price(row?.Cost ?? record.Cost, record.PurchaseType));
            ShowButtons(free: false, inStock: true);
            ui.Stock.Text = LocalizationAssistant.NameOfLine(_item.Line);
        }
        else if (storeItemData is { } deal)
        {
            (nameKey, _item, _price) = (deal.Name, deal.ItemKey, new Price(deal.Cost, deal.PurchaseType));
            ShowButtons(deal.PurchaseType == nameof(StoreData.PurchaseType.Free), deal.PurchaseCount > 0);
            ui.Stock.Text = deal.PurchaseCount > 0 ? LocalizationAssistant.Format("TEXT_LEFT", deal.PurchaseCount) : LocalizationAssistant.Text("TEXT_OUTOFSTOCK");
        }

        (ui.Name, ui.Title.Text, ui.Item.Picture, ui.Buy.Caption.Text) = (nameKey, LocalizationAssistant.NameOf(_item), ItemArt.Of(_item), _price.Caption);
        canClick = true;
    }

    private void ShowButtons(bool free, bool inStock)
    {
        (ui.Free.Active, ui.Buy.Active) = (free, !free);
        // A free deal that has run out keeps its Free button, but disabled, on the plain card and
        // with neither badge nor hand.
        ui.Free.Interactable = ui.Buy.Interactable = inStock;
        ui.Item.Alpha = inStock ? 1 : 0.45f;
        ui.Picture = Picture.Get(free && inStock ? "ui/card_green" : "ui/card");
        ui.Notice.Active = free && inStock;
        ui.Hand.Active = free && inStock && TutorialProgress.Step == TutorialTask.TUTORIALTYPE.SELL_SHOP;
    }

    private void OnClickPurchase()
    {
        if (!canClick || !Till.TryPay(_price, Till.SourceOf(tabID)))
        {
            return;
        }

        canClick = false;
        Till.Store.DecreaseStoreItem(tabID, nameKey);
        Delivery.Items(_item, 1, ui.Item, () =>
        {
            // The card may be gone by the time the delivery ends, and then there is nothing to
            // refresh.
            if (!IsDestroyed)
            {
                RefreshView();
            }
        });
    }
}

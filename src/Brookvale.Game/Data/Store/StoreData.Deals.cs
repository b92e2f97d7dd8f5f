/*
 * Builds the live rows of the deal tabs from the shop tables and counts purchases against them.
 * InitStoreItemData replaces a tab's rows whole, and DecreaseStoreItem then edits one row in
 * place. Deals count down a stock, while boxes count up, reprice themselves and get their row at
 * the first purchase, so they need no filling beforehand.
 */
using Brookvale.Game.Core;

namespace Brookvale.Game.Data;

// The tabs that are paid in gold or jewels.
public sealed partial class StoreData
{
    public const int FlashSalePlaces = 6;

    public void InitStoreItemData(TabID tab, int userLevel, bool UpdateEvent)
    {
        switch (tab)
        {
            case TabID.DailyDeals:
                SetRows(tab, RecordsOf(tab).Where(HasGoods).Select(record => Row(record, record.ItemKey[0], record.PurchaseType, record.Cost)));
                break;
            case TabID.FlashSale:
                var picks = PickFlashSale(userLevel, FlashSalePlaces);
                // A place takes the pick at its own Index, so with 4 picks the places 0 to 3 get a
                // row and places 4 and 5 stay off the tab.
                var places = RecordsOf(tab).Where(place => place.Index >= 0 && place.Index < picks.Count && place.ItemCount.Count > 0);
                SetRows(tab, places.Select(place => FlashSaleRow(place, picks[place.Index])));
                break;
            case TabID.EventSale_Apple:
                storeItems.Remove(tab.ToString());
                break;
        }

        if (UpdateEvent)
        {
            UpdateStoreItems.Raise();
        }
    }

    public void DecreaseStoreItem(TabID tab, string name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return;
        }

        var row = GetRows(tab).FirstOrDefault(row => row.Name == name);
        if (tab is TabID.DailyDeals or TabID.FlashSale && row is not null)
        {
            // Stock stops at 0: 3 becomes 2, while 1 and 0 both give 0.
            row.PurchaseCount = Math.Max(1, row.PurchaseCount) - 1;
        }
        else if (tab is TabID.Boxes or TabID.EventSale_Apple && GetShopInfo(name) is { } record && HasGoods(record))
        {
            if (row is null)
            {
                row = Row(record with { PurchaseCount = 0 }, record.ItemKey[0], record.PurchaseType, record.Cost);
                SetRows(tab, GetRows(tab).Append(row));
            }

            /// <summary>
            /// Adding as long and saturating holds the count at int.MaxValue instead of wrapping to
            /// a negative. The count must change before the price, which is worked out from it.
            /// </summary>
            row.PurchaseCount = int.CreateSaturating(row.PurchaseCount + 1L);
            row.Cost = record.CostAfter(row.PurchaseCount);
        }

        UpdateStoreItems.Raise();
    }

    private static bool HasGoods(ShopInfo record) => record.ItemKey.Count > 0 && record.ItemCount.Count > 0;

    private static StoreRow FlashSaleRow(ShopInfo place, FlashSaleInfo pick)
    {
        var jewelsDrawn = Chance.Play.Range(0, 2) == 1;
        // Jewels are charged when there is no coin price, or when both prices exist and the draw
        // falls on jewels. Coins 50 with jewels 0 therefore costs coins whatever is drawn.
        return pick.CoinCost <= 0 || (pick.DiamondCost > 0 && jewelsDrawn)
            ? Row(place, pick.Name, nameof(PurchaseType.Diamond), pick.DiamondCost)
            : Row(place, pick.Name, nameof(PurchaseType.Coins), pick.CoinCost);
    }

    private static StoreRow Row(ShopInfo record, ItemKey item, string purchaseType, int cost) => new()
    {
        Name = record.Name,
        Index = record.Index,
        PurchaseCount = record.PurchaseCount,
        ItemKey = item,
        ItemCount = record.ItemCount[0],
        PurchaseType = purchaseType,
        Cost = cost,
    };

    private List<FlashSaleInfo> PickFlashSale(int userLevel, int itemCount)
    {
        var candidates = flashSaleInfo.Values.Where(item => item.AppearStartLevel <= userLevel && userLevel <= item.AppearMaxLevel).ToList();
        if (candidates.Count < itemCount)
        {
            return candidates;
        }

        // Each pick leaves the filtered copy, so no entry is drawn twice and the table itself
        // stays whole.
        var picks = new List<FlashSaleInfo>();
        while (picks.Count < itemCount)
        {
            var index = Chance.Play.Range(0, candidates.Count);
            picks.Add(candidates[index]);
            candidates.RemoveAt(index);
        }

        return picks;
    }
}

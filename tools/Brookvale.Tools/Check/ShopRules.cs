/*
 * Checks the coin and gem shop, the in-app offers and the flash sale for valid keys, goods,
 * prices, pictures and texts. Two rules protect play itself: RequireNoProfit stops an item bought
 * with coins from selling for more than its price, and CheckFlashSale makes sure that each player
 * level has enough items to fill the sale. RequireCard holds what offers with a card of their own
 * need.
 */
using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Shop;
using static Brookvale.Game.Data.StoreData;

namespace Brookvale.Tools.Check;

/// <summary>The three shop tables.</summary>
internal static class ShopRules
{
    public static void Check(ContentSet content)
    {
        foreach (var (subject, row) in content.Each(Tables.Shop))
        {
            subject.RequireKey("Shop_" + row.Name);
            subject.RequireName<TabID>(row.TabID);
            subject.RequireItems(row.ItemKey);
            // A flash sale row only has to give its ItemCount; its goods and prices come from the
            // flash sale table, checked in CheckFlashSale.
            if (row.TabID == nameof(TabID.FlashSale))
            {
                subject.Require(row.ItemCount.Count > 0, "it has no ItemCount");
                continue;
            }

            subject.RequireName<PurchaseType>(row.PurchaseType);
            subject.RequirePaired(row.ItemKey, row.ItemCount, "ItemKey and ItemCount");
            // An event sale may list no goods, unlike the other tabs that reach this point.
            subject.Require(row.ItemKey.Count > 0 || row.TabID == nameof(TabID.EventSale), "it has no goods");
            // Only a row marked Free may do without a positive cost.
            subject.Require(row.Cost > 0 || row.PurchaseType == nameof(PurchaseType.Free), "it has no positive price");
            if (row.TabID == nameof(TabID.EventSale))
            {
                RequireCard(subject, row.Name, row.ItemKey.Select(key => key.ToString()), hasTitle: true);
            }

            if (row is { PurchaseType: nameof(PurchaseType.Coins), ItemKey: [var item, ..] })
            {
                RequireNoProfit(content, subject, item, row.Cost);
            }
        }

        foreach (var (subject, offer) in content.Each(Tables.ShopInApp))
        {
            subject.RequireKey("Shop_InApp_" + offer.Name);
            subject.RequireName<TabID>(offer.TabID);
            subject.RequirePaired(offer.ItemKey, offer.ItemCount, "ItemKey and ItemCount");
            subject.Require(offer.InAppUSD > 0, "it has no positive price");
            // Coins, diamonds and ads offers need a picture but no title or description text.
            RequireCard(subject, offer.Name, offer.ItemKey, hasTitle: offer.TabID is not (nameof(TabID.Coins) or nameof(TabID.Diamonds) or nameof(TabID.Ads)));
        }

        CheckFlashSale(content);
    }

    private static void RequireCard(Subject subject, string name, IEnumerable<string> goods, bool hasTitle)
    {
        subject.RequireFile($"art/shop/{name}.svg");
        // Goods on a card must be names from PROC_IAP_TYPE, a narrower demand than being a known
        // item.
        goods.ToList().ForEach(subject.RequireName<ProductSetIAP.PROC_IAP_TYPE>);
        if (hasTitle)
        {
            subject.RequireText($"OFFER_{name}");
            subject.RequireText($"OFFER_{name}_DESC");
        }
    }

    private static void CheckFlashSale(ContentSet content)
    {
        var sales = content.Each(Tables.FlashSale).ToList();
        foreach (var (subject, sale) in sales)
        {
            subject.RequireItems(sale.Name);
            subject.Require(sale.CoinCost > 0 || sale.DiamondCost > 0, "it has no positive price");
            // A sale priced in diamonds alone has no coin price to compare with the gold from
            // selling.
            if (sale.CoinCost > 0)
            {
                RequireNoProfit(content, subject, sale.Name, sale.CoinCost);
            }
        }

        // Counts the items on offer at each level in the level table, with both ends included: one
        // set for levels 5 to 10 counts at 5 and at 10. A gap between ranges shows up as a fault
        // for each level in it.
        foreach (var level in content.Load(Tables.Level).Values.Select(level => level.Level))
        {
            var offered = sales.Count(sale => sale.Record.AppearStartLevel <= level && level <= sale.Record.AppearMaxLevel);
            content.About(Tables.FlashSale.FileName, $"level {level}").Require(offered >= FlashSalePlaces, $"only {offered} items for {FlashSalePlaces} places");
        }
    }

    /// <summary>
    /// Equal prices pass: at a cost of 10, a SaleGold of 10 is allowed and 11 is not. For an item
    /// without a record the comparison with null is false, so it raises no fault here.
    /// </summary>
    private static void RequireNoProfit(ContentSet content, Subject subject, ItemKey item, int gold) =>
        subject.Require(!(content.Items.GetValueOrDefault(item)?.SaleGold > gold), $"{item} sells for more than it costs");
}

/*
 * Puts the apple event's bundles and deals ahead of the blocks that StoreScreen gives both stores.
 * The base calls AddBlocks at the first show and UpdateOffers at every show. Bundles have a list
 * of their own, as the inherited one holds only paid offers.
 */
using Brookvale.Game.Data;
using Brookvale.Game.Profile;

namespace Brookvale.Game.Shop;

/// <summary>The store of the apple event's board.</summary>
public sealed class EventStoreShowCallback(StoreLayout ui) : StoreScreen(ui, GameModeKey.EVENT_APPLE)
{
    private readonly List<StorePurchaserBundle> storePurchaserBundles = [];

    protected override void AddBlocks()
    {
        var bundles = Blocks.Add(SectionLayout.OfBanners(StoreData.TabID.EventSale));
        // The largest int stands where StorePurchaser passes the player's level.
        foreach (var record in Till.Store.GetShopInfos(StoreData.TabID.EventSale, int.MaxValue))
        {
            var card = bundles.Cells.Add(PackLayout.Banner(record.Name));
            storePurchaserBundles.Add(card.Attach(new StorePurchaserBundle(card, record)));
        }

        AddDeals(StoreData.TabID.EventSale_Apple);
    }

    protected override void UpdateOffers()
    {
        storePurchaserBundles.ForEach(static bundle => bundle.UpdateView());
        storePurchasersiap.ForEach(static cell => cell.UpdateView());
    }
}

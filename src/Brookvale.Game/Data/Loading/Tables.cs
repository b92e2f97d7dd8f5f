/*
 * Declares the game's tables, pairing a file name with the reader for its records, and gathers
 * them in one list. TableLoader.Load takes a single entry and uses its file name for the data
 * folder and the built-in content, while TableLoader.ParseBuiltInAhead walks the whole list and
 * parses ahead on the entries themselves. Both must work on the same instance for a load to pick
 * up what was parsed early, so callers pass these shared entries.
 */
namespace Brookvale.Game.Data;

/// <summary>The eighteen tables.</summary>
public static class Tables
{
    public static readonly TableFile<ItemDataInfo> Item = new("Info_Item.json", ItemDataInfo.Read);
    public static readonly TableFile<ItemTapInfo> ItemTap = new("Info_ItemTap.json", ItemTapInfo.Read);
    public static readonly TableFile<ReachingProduct> Reaching = new("Info_ReachingProduct.json", ReachingProduct.Read);
    public static readonly TableFile<DisposableProduct> Disposable = new("Info_DisposableProduct.json", DisposableProduct.Read);
    public static readonly TableFile<ChestProduct> Chest = new("Info_Chest.json", ChestProduct.Read);
    public static readonly TableFile<LevelInfo> Level = new("Info_Level.json", LevelInfo.Read);
    public static readonly TableFile<InventoryInfo> Inventory = new("Info_Inventory.json", InventoryInfo.Read);
    public static readonly TableFile<QuestInfo> Quest = new("Info_Quest.json", QuestInfo.Read);
    public static readonly TableFile<MissionEventAppleInfo> Mission = new("Info_Mission_EventApple.json", MissionEventAppleInfo.Read);
    public static readonly TableFile<FlashSaleInfo> FlashSale = new("Info_FlashSale.json", FlashSaleInfo.Read);
    public static readonly TableFile<ShopInfo> Shop = new("Info_Shop.json", ShopInfo.Read);
    public static readonly TableFile<ShopInAppInfo> ShopInApp = new("Info_Shop_InApp.json", ShopInAppInfo.Read);
    public static readonly TableFile<InfoDeco> Deco = new("Info_Deco.json", InfoDeco.Read);
    public static readonly TableFile<InfoDecoDetail> DecoDetail = new("Info_Deco_Detail.json", InfoDecoDetail.Read);
    public static readonly TableFile<InfoEvent> Event = new("Info_Event.json", InfoEvent.Read);
    public static readonly TableFile<InfoEventReward> EventReward = new("Info_Event_Reward.json", InfoEventReward.Read);
    public static readonly TableFile<InfoCollection> Collection = new("Info_Collection.json", InfoCollection.Read);
    public static readonly TableFile<InfoNpc> Npc = new("Info_Npc.json", InfoNpc.Read);

    /// <summary>
    /// Static fields initialise in textual order, so this list must stay below the entries; above
    /// them it would hold nulls. A new table must be added here too, or ParseBuiltInAhead passes it
    /// by.
    /// </summary>
    public static readonly IReadOnlyList<ITableFile> All =
        [Item, ItemTap, Reaching, Disposable, Chest, Level, Inventory, Quest, Mission, FlashSale, Shop, ShopInApp, Deco, DecoDetail, Event, EventReward, Collection, Npc];
}

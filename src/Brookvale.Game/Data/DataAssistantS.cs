/*
 * Loads the game's tables into typed containers and hands these out through interfaces. Initialize
 * starts background parsing and a routine that waits for the remote configuration, then calls
 * LoadTables, which fills a new container for each group of tables and publishes it. Code that
 * needs the tables must wait for IsInitialized, since the containers are empty until then. A
 * container fetched before a reload is not updated by it, so read the properties again instead of
 * keeping their values.
 */
using Brookvale.Game.Services;

namespace Brookvale.Game.Data;

/// <summary>Owns the game's tables. Every start-up loads them afresh, which also clears the progress kept in their records.</summary>
public sealed class DataAssistantS : Singleton<DataAssistantS>
{
    /// <summary>
    /// Starts as an empty container rather than null, so a read before loading finds an object
    /// without loaded records.
    /// </summary>
    public IInventory inventoryData { get; private set; } = new InventoryData();

    public IItem itemData { get; private set; } = new ItemData();

    public IProducer producerData { get; private set; } = new ProducerData();

    public ILevel levelData { get; private set; } = new LevelData();

    public IQuest questData { get; private set; } = new QuestData();

    public IMissionEventApple missionEventAppleData { get; private set; } = new MissionEventAppleData();

    public IStore storeData { get; private set; } = new StoreData();

    public IDeco decoData { get; private set; } = new InfoDecoData();

    public IEvent eventData { get; private set; } = new InfoEventData();

    public ICollection collectionData { get; private set; } = new CollectionData();

    public INpc npcData { get; private set; } = new NpcData();

    /// <summary>Always becomes true after <see cref="Initialize"/>, whatever the remote configuration does.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>The load of this start-up; null before <see cref="Initialize"/>.</summary>
    public Routine? Loading { get; private set; }

    /// <summary>
    /// Returns before anything is loaded: the flag drops first, and the routine kept in Loading
    /// raises it again through LoadTables.
    /// </summary>
    public void Initialize()
    {
        IsInitialized = false;
        // Comes before the wait so that parsing can proceed in the background while the remote
        // configuration is still being fetched.
        TableLoader.ParseBuiltInAhead();
        Loading = Run(LoadWhenConfigured());
    }

    /// <summary>Replaces all containers by freshly loaded ones, at once.</summary>
    public void LoadTables(string remoteDecoDetail = "")
    {
        // Filled through a local and published only when complete, so itemData never shows a
        // half-filled container. ItemData ignores a null or empty table, which leaves the new
        // container without those records; the previous ones are not carried over.
        var items = new ItemData();
        items.UpdateItemData(TableLoader.Load(Tables.Item));
        items.UpdateItemTapData(TableLoader.Load(Tables.ItemTap));
        itemData = items;

        var producers = new ProducerData();
        producers.UpdateReachingProductData(TableLoader.Load(Tables.Reaching));
        producers.UpdateDisposableProductData(TableLoader.Load(Tables.Disposable));
        producers.UpdateChestProductData(TableLoader.Load(Tables.Chest));
        producerData = producers;

        var levels = new LevelData();
        levels.UpdateLevelInfo(TableLoader.Load(Tables.Level));
        levelData = levels;

        var inventory = new InventoryData();
        inventory.UpdateInventoryInfo(TableLoader.Load(Tables.Inventory));
        inventoryData = inventory;

        var quests = new QuestData();
        quests.UpdateQuestInfo(TableLoader.Load(Tables.Quest));
        questData = quests;

        var missions = new MissionEventAppleData();
        missions.UpdateMissionInfo(TableLoader.Load(Tables.Mission));
        missionEventAppleData = missions;

        var store = new StoreData();
        store.UpdateFlashSaleInfo(TableLoader.Load(Tables.FlashSale));
        store.UpdateShopInfo(TableLoader.Load(Tables.Shop));
        store.UpdateShopInAppInfo(TableLoader.Load(Tables.ShopInApp));
        storeData = store;

        var decorations = new InfoDecoData();
        decorations.UpdateInfoDeco(TableLoader.Load(Tables.Deco));
        // The only table with a remote text; an empty string means that none was received.
        decorations.UpdateInfoDecoDetail(TableLoader.Load(Tables.DecoDetail, remoteDecoDetail));
        decoData = decorations;

        var events = new InfoEventData();
        events.UpdateInfoEvent(TableLoader.Load(Tables.Event));
        events.UpdateInfoEventReward(TableLoader.Load(Tables.EventReward));
        eventData = events;

        var collections = new CollectionData();
        collections.UpdateInfoCollection(TableLoader.Load(Tables.Collection));
        collectionData = collections;

        var npcs = new NpcData();
        npcs.UpdateInfoNpc(TableLoader.Load(Tables.Npc));
        npcData = npcs;

        // Set last, so after Initialize the flag turns true only once every container has been
        // replaced.
        IsInitialized = true;
    }

    private IEnumerator<Wait> LoadWhenConfigured()
    {
        var remote = RemoteConfigAssistantS.Instance;
        yield return Outside.WaitFor("The remote configuration", () => remote.IsRemoteSyncDone, work: remote.Fetching);
        // The wait can end without a finished sync, so the flag is checked again and an empty text
        // stands in for the remote one.
        LoadTables(remote.IsRemoteSyncDone ? remote.Info_Deco_Detail_Data : "");
    }
}

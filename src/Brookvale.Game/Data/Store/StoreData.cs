/*
 * Holds three record tables and, in storeItems, the changing rows of each tab, keyed by the tab's
 * name. The tables have to be loaded first; UpdateStoreItemData then adopts saved rows, fills the
 * two deal tabs where they are missing and renews two timed tabs. Rows are read through GetRows
 * and replaced through SetRows, and UpdateStoreItems tells listeners afterwards.
 */
using Brookvale.Game.Core;

namespace Brookvale.Game.Data;

/// <summary>The shop's tables and the live state of its tabs.</summary>
public sealed partial class StoreData : IStore
{
    /// <summary>
    /// These names carry no table prefix: GetShopInAppInfo("RemoveAds") looks up
    /// "Shop_InApp_RemoveAds".
    /// </summary>
    public const string Item_MainBoard = "BoardExpand_0";
    public const string Item_AppleBoard = "EventBoardExpand_0";
    public const string Item_HalfEnergyTime = "EnergyBooster_0";
    public const string Item_Energy30min = "Energy30min_0";
    public const string Item_StarterPack_1 = "StarterPack_1";
    public const string Item_BoosterPack_0 = "BoosterPack_0";
    public const string Item_RemoveAds = "RemoveAds";
    public const string Item_EnergyPack_0 = "EnergyPack_0";
    public const string Item_LimitedTime_0 = "LimitedTime_0";
    public const string Item_LimitedTime_1 = "LimitedTime_1";
    public const string Item_LimitedTime_2 = "LimitedTime_2";
    public const string Item_LimitedTime_3 = "LimitedTime_3";

    private readonly RecordMap<FlashSaleInfo> flashSaleInfo = new();
    private readonly RecordMap<ShopInfo> shopInfo = new();
    private readonly RecordMap<ShopInAppInfo> shopInAppInfo = new();
    private Dictionary<string, List<StoreRow>> storeItems = [];

    /// <summary>
    /// Member names are matched against the records' TabID text and serve as keys of the rows, so
    /// renaming one cuts it off from both.
    /// </summary>
    public enum TabID
    {
        DailyDeals,
        FlashSale,
        Boxes,
        EventSale_Apple,
        EventSale,
        LimitedTimeSpecial,
        LimitedTime,
        Diamonds,
        Coins,
        Energy,
        LobbyStarterPack_0,
        LobbyBoosterPack_0,
        Ads,
        SpecialPack,
    }

    public enum PurchaseType
    {
        Free,
        Coins,
        Diamond,
    }

    /// <summary>Raised when stock or prices have changed.</summary>
    public static Hook UpdateStoreItems => Stage.Current.Get<Shared>().UpdateStoreItems;

    public void UpdateFlashSaleInfo(IReadOnlyDictionary<string, FlashSaleInfo>? table) => flashSaleInfo.Update(table);

    public void UpdateShopInfo(IReadOnlyDictionary<string, ShopInfo>? table) => shopInfo.Update(table);

    public void UpdateShopInAppInfo(IReadOnlyDictionary<string, ShopInAppInfo>? table) => shopInAppInfo.Update(table);

    public ShopInfo? GetShopInfo(string name) => shopInfo["Shop_" + name];

    public List<ShopInfo> GetShopInfos(TabID tab, int userLevel) => [.. RecordsOf(tab).Where(record => record.OpenedLevel <= userLevel)];

    public ShopInAppInfo? GetShopInAppInfo(string name) => shopInAppInfo["Shop_InApp_" + name];

    public List<ShopInAppInfo> GetShopInAppInfos() => [.. shopInAppInfo.Values];

    /// <summary>
    /// The shop table wins over the in-app table, and Coins is the answer when neither yields a
    /// tab.
    /// </summary>
    public TabID GetTabID(string name) => EnumCommon.Named<TabID>(GetShopInfo(name)?.TabID ?? GetShopInAppInfo(name)?.TabID) ?? TabID.Coins;

    public Dictionary<string, List<StoreRow>> GetStoreItemData() => storeItems;

    /// <summary>
    /// The rows are the live ones, so setting a count or cost on them changes the state. The empty
    /// list for a tab without rows is not stored.
    /// </summary>
    public IReadOnlyList<StoreRow> GetRows(TabID tab) => storeItems.GetValueOrDefault(tab.ToString()) ?? [];

    public void UpdateStoreItemData(Dictionary<string, List<StoreRow>>? storeItems, int userLevel)
    {
        this.storeItems = storeItems ?? this.storeItems;
        foreach (var tab in (TabID[])[TabID.DailyDeals, TabID.FlashSale])
        {
            // A tab with an empty list counts as present. Filling it before the tables are loaded
            // would store such a list, and later calls would not refill it.
            if (!this.storeItems.ContainsKey(tab.ToString()))
            {
                InitStoreItemData(tab, userLevel, UpdateEvent: false);
            }
        }

        UpdateLimitedTimeItem(TabID.LimitedTimeSpecial, userLevel);
        UpdateLimitedTimeItem(TabID.LimitedTime, userLevel);
        UpdateStoreItems.Raise();
    }

    private IEnumerable<ShopInfo> RecordsOf(TabID tab) => shopInfo.Values.Where(record => record.TabID == tab.ToString());

    /// <summary>
    /// The rows are copied into a new list before the old one is replaced, so a query over the
    /// tab's current rows may be passed in.
    /// </summary>
    private void SetRows(TabID tab, IEnumerable<StoreRow> rows) => storeItems[tab.ToString()] = [.. rows];

    private sealed class Shared
    {
        public Hook UpdateStoreItems { get; } = new();
    }
}

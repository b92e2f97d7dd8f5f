namespace Brookvale.Game.Data;

public interface IStore
{
    ShopInfo? GetShopInfo(string name);

    /// <summary>The rows of a tab that are open to a player of that level.</summary>
    List<ShopInfo> GetShopInfos(StoreData.TabID tab, int userLevel);

    ShopInAppInfo? GetShopInAppInfo(string name);

    List<ShopInAppInfo> GetShopInAppInfos();

    /// <summary>Adopts the saved state, builds the deal tabs that it lacks and rotates the timed offers.</summary>
    void UpdateStoreItemData(Dictionary<string, List<StoreRow>>? storeItems, int userLevel);

    /// <summary>The live state, by the name of the tab. It is the profile's own map, so changes are saved.</summary>
    Dictionary<string, List<StoreRow>> GetStoreItemData();

    /// <summary>The live rows of one tab; empty when it has no state.</summary>
    IReadOnlyList<StoreRow> GetRows(StoreData.TabID tab);

    /// <summary>Records one purchase: a deal loses stock, a box grows dearer.</summary>
    void DecreaseStoreItem(StoreData.TabID tab, string name);

    /// <summary>Restocks a deal tab, or takes the apple sale back to its base prices.</summary>
    void InitStoreItemData(StoreData.TabID tab, int userLevel, bool UpdateEvent);

    /// <summary>Starts the next offer of a paid tab when the last has run out.</summary>
    void UpdateLimitedTimeItem(StoreData.TabID tab, int userLevel);

    /// <summary>The tab of a row or an offer; <c>Coins</c> for an unknown one.</summary>
    StoreData.TabID GetTabID(string name);
}

using Brookvale.Game.Core;
using Brookvale.Game.Data;

namespace Brookvale.Game.Profile;

/// <summary>All the progress of one player that is saved.</summary>
public sealed partial class UserProfile
{
    /// <summary>The profile that is being played.</summary>
    public static UserProfile Current => ProfileAssistant.main.local_profile;

    public int current_level { get; set; } = 1;

    /// <summary>The saved boards, by the name of the game mode.</summary>
    public Dictionary<string, List<SlotSettings>> fieldData { get; set; } = [];

    /// <summary>The completed quests and the delivered orders, by the name of the game mode.</summary>
    public Dictionary<string, List<int>> quest_completeData { get; set; } = [];

    public List<string> quest_completeAreaData { get; set; } = [];

    public List<InventorySlotSettings> inventoryData { get; set; } = [];

    public Dictionary<string, List<ItemKey>> bonusButtonData { get; set; } = [];

    /// <summary>The levels discovered of each line, and the collection rewards claimed.</summary>
    public Dictionary<string, List<int>> item_unlock_level { get; set; } = [];

    public Dictionary<string, List<StoreRow>> store_items { get; set; } = [];

    /// <summary>One order id for each time that an offer was taken.</summary>
    public Dictionary<string, List<string>> purchased_items { get; set; } = [];

    /// <summary>The bought variants: 1 for a selected one, else 0.</summary>
    public Dictionary<string, int> purchased_deco { get; set; } = [];

    public Dictionary<string, string> timeData { get; set; } = [];

    /// <summary>The scripted products that the first chests have yet to give.</summary>
    public Dictionary<string, List<ItemKey>> needProduct { get; set; } = [];

    public Dictionary<string, int> event_data { get; set; } = [];

    public int inventory_max_size { get; set; } = 5;

    public int agree_terms_version { get; set; }

    public int user_level { get; set; } = 1;

    /// <summary>The experience towards the next level.</summary>
    public int user_exp { get; set; }

    public int user_energe { get; set; }

    public int user_gold { get; set; }

    public int user_jewel { get; set; }

    public int user_event_apple_coin { get; set; }

    /// <summary>The booster advertisements left today.</summary>
    public int energy_booster_ad_limit { get; set; } = 1;

    /// <summary>The energy advertisements left today.</summary>
    public int free_energy_ad_limit { get; set; } = 5;

    /// <summary>The price of the next energy refill.</summary>
    public int free_energy_cost_jewel { get; set; } = 5;

    /// <summary>The paid refreshes left in this flash-sale window.</summary>
    public int store_refresh_count { get; set; } = 2;

    public string tutorial_step { get; set; } = "";

    /// <summary>As "yyMMdd".</summary>
    public string install_date { get; set; } = "";

    public bool logged_retention_day1 { get; set; }

    public bool logged_retention_day7 { get; set; }

    public bool longClick_complete { get; set; }

    /// <summary>-1 for a counter that was never set.</summary>
    public int GetEventData(EventDataKey key) => event_data.GetValueOrDefault(key.ToString(), -1);

    public void SetEventData(EventDataKey key, int value) => event_data[key.ToString()] = value;

    public List<int> GetItemUnlockLevelList(string name) => item_unlock_level.GetValueOrDefault(name) ?? [];

    public void SetItemUnlockLevel(string name, int level)
    {
        item_unlock_level.TryAdd(name, []);
        if (!item_unlock_level[name].Contains(level))
        {
            item_unlock_level[name].Add(level);
        }
    }

    public List<int> GetQuestCompleteList(GameModeKey modeKey) => quest_completeData.GetValueOrDefault(modeKey.ToString()) ?? [];

    public void UpdateQuestCompleteList(GameModeKey modeKey, List<int>? list) => quest_completeData[modeKey.ToString()] = list ?? [];

    public List<InventorySlotSettings> GetInventoryData() => inventoryData.ConvertAll(item => item with { });

    public void UpdateInventoryData() => inventoryData = InventoryProfile.main.slots.ConvertAll(item => item with { });

    public void StorePurchase(string itemName, string orderID)
    {
        if (!string.IsNullOrEmpty(itemName))
        {
            purchased_items.TryAdd(itemName, []);
            purchased_items[itemName].Add(string.IsNullOrEmpty(orderID) ? "Empty" : orderID);
        }
    }

    public bool IsStorePurchased(string itemName) => !string.IsNullOrEmpty(itemName) && purchased_items.ContainsKey(itemName);

    public void UpdatePurchasedDeco(IReadOnlyList<InfoDecoDetail>? decoList)
    {
        if (decoList is { Count: > 0 })
        {
            purchased_deco = decoList.ToDictionary(variant => variant.Key, variant => variant.Selected ? 1 : 0);
        }
    }

    /// <summary>Takes the next scripted product of a chest line; null once its script is used up, and for a line without one.</summary>
    public ItemKey? PopFirstNeedProduct(string producer)
    {
        var script = producer switch
        {
            nameof(ProducerName.PurpleChest) => ProjectParameters.main.product_PurpleChest,
            nameof(ProducerName.BrownChest) => ProjectParameters.main.product_BrownChest,
            _ => null,
        };
        if (script is null)
        {
            return null;
        }

        needProduct.TryAdd(producer, [.. script]);
        if (needProduct[producer] is not [var next, ..] remaining)
        {
            return null;
        }

        remaining.RemoveAt(0);
        return next;
    }
}

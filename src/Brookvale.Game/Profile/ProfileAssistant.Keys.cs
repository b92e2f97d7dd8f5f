/*
 * Holds the texts under which parts of the profile are kept in the device's preferences. A stored
 * value is found by its text alone: SaveReader takes a key that holds nothing as absent and falls
 * back to a default, without a warning, so a changed text leaves the old progress unread. Renaming
 * a constant does no such harm.
 */
namespace Brookvale.Game.Profile;

// The preference keys of the save, in the order in which they are written.
public sealed partial class ProfileAssistant
{
    public const string keyFieldData = "pf_field_data";
    public const string keyUserLevel = "pf_user_level_data";
    public const string keyUserExp = "pf_user_exp_data";
    public const string keyUserEnerge = "pf_user_energe_data";
    public const string keyUserGold = "pf_user_gold_data";
    public const string keyUserJewel = "pf_user_jewel_data";
    public const string keyUserEventAppleCoin = "pf_user_event_apple_coin_data";
    public const string keyItemUnlockLevel = "pf_item_unlock_level_data";
    public const string keyInventoryMaxSize = "pf_inventory_max_size";
    public const string keyInventoryData = "pf_inventory_data";
    public const string keyBonusButtonData = "pf_bonusbutton_data";
    public const string keyStoreRefreshCount = "pf_store_refresh_count";
    public const string keyStoreItems = "pf_store_items_data";
    public const string keyPurchasedItems = "pf_purchased_items";
    public const string keyPurchasedDeco = "pf_purchased_deco";
    public const string keyNeedProduct = "pf_need_product";
    public const string keyTutorialStep = "pf_tutorial_step";
    public const string keyTimeData = "pf_time_data";
    public const string keyEnergyBoosterAdLimit = "pf_energy_booster_ad_limit";
    public const string keyFreeEnergyAdLimit = "pf_free_energy_ad_limit";
    public const string keyFreeEnergyCostJewel = "pf_free_energy_cost_jewel";
    public const string keyQuestCompleteList = "pf_quest_complete_list_data";
    /// <summary>
    /// The capital A is part of the stored text; evening it out with the key above would make it a
    /// different text.
    /// </summary>
    public const string keyQuestCompleteAreaList = "pf_quest_complete_Area_list_data";
    public const string keyEventData = "pf_event_data";
    public const string keyCurrentLevel = "pf_current_level";
    /// <summary>
    /// Constant and text differ in wording here, so look for the text, not the constant's name,
    /// when inspecting a save.
    /// </summary>
    public const string keyTermsVersion = "pf_terms_gdpr";
    public const string keyInstallDate = "pf_install_date";
    public const string keyRetentionDay1 = "pf_retention_day1";
    public const string keyRetentionDay7 = "pf_retention_day7";
    public const string keyLongClickComplete = "pf_longClick_complete";
}

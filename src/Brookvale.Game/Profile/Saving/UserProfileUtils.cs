using System.Globalization;
using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Quests;
using static Brookvale.Game.Profile.ProfileAssistant;
using static Brookvale.Game.Quests.TutorialTask;

namespace Brookvale.Game.Profile;

/// <summary>Moves the profile to and from the device's preferences.</summary>
public static class UserProfileUtils
{
    /// <summary>Far more than can be bought, and few enough to show.</summary>
    private const int MostInventoryPlaces = 200;

    /// <summary>Reads all that is sound. When anything is damaged, the file is first copied aside, as the next save will replace it.</summary>
    public static UserProfile ReadProfileFromDevice()
    {
        var tuning = ProjectParameters.main;
        var save = new SaveReader();
        var profile = new UserProfile
        {
            fieldData = save.MapOfLists(keyFieldData, (_, slot) => ChipMaps.ReadSlot(SaveReader.Texts(slot), save.Note)),
            item_unlock_level = save.MapOfLists(keyItemUnlockLevel, (_, level) => level.AsInt()),
            inventoryData = save.List(keyInventoryData, item => ChipMaps.ReadInventoryItem(SaveReader.Texts(item))),
            bonusButtonData = save.MapOfLists(keyBonusButtonData, (_, entry) => SaveReader.BonusEntry(entry)),
            store_items = save.MapOfLists(keyStoreItems, (tab, row) => StoreRow.FromSaved(tab, SaveReader.Texts(row))),
            purchased_items = save.MapOfLists(keyPurchasedItems, (_, order) => order.AsText()),
            purchased_deco = save.Map(keyPurchasedDeco, JsonValues.AsInt),
            needProduct = save.MapOfLists(keyNeedProduct, (_, item) => item.AsItemKey()),
            timeData = save.Map(keyTimeData, time => SaveReader.Time(time.AsText())),
            quest_completeData = save.MapOfLists(keyQuestCompleteList, (_, id) => id.AsInt()),
            quest_completeAreaData = save.List(keyQuestCompleteAreaList, JsonValues.AsText),
            event_data = save.Map(keyEventData, JsonValues.AsInt),
            user_level = Math.Max(1, save.Int(keyUserLevel)),
            user_exp = save.Int(keyUserExp),
            user_energe = save.Amount(keyUserEnerge, tuning.start_user_energe),
            user_gold = save.Amount(keyUserGold, tuning.start_user_gold),
            user_jewel = save.Amount(keyUserJewel, tuning.start_user_jewel),
            user_event_apple_coin = save.Int(keyUserEventAppleCoin),
            inventory_max_size = Math.Clamp(save.Int(keyInventoryMaxSize), tuning.inventory_start_size, MostInventoryPlaces),
            store_refresh_count = save.Amount(keyStoreRefreshCount, tuning.store_refresh_count),
            energy_booster_ad_limit = save.Amount(keyEnergyBoosterAdLimit, tuning.energy_booster_ad_limit),
            free_energy_ad_limit = save.Amount(keyFreeEnergyAdLimit, tuning.free_energy_ad_limit),
            free_energy_cost_jewel = save.Amount(keyFreeEnergyCostJewel, tuning.free_energy_cost_jewel),
            current_level = Math.Max(1, save.Int(keyCurrentLevel)),
            agree_terms_version = save.Int(keyTermsVersion),
            tutorial_step = save.NameOf(keyTutorialStep, TutorialProgress.ParseStep),
            install_date = save.Day(keyInstallDate) ?? Clock.Now.ToString("yyMMdd", CultureInfo.InvariantCulture),
            logged_retention_day1 = save.Bool(keyRetentionDay1),
            logged_retention_day7 = save.Bool(keyRetentionDay7),
            longClick_complete = save.Bool(keyLongClickComplete),
        };
        if (save.DamagedKeys.Count > 0)
        {
            Stage.Current.Preferences.KeepAside();
        }

        if (IsTutorialAdrift(profile, save))
        {
            profile.tutorial_step = nameof(TUTORIALTYPE.END);
        }

        return profile;
    }

    /// <param name="isOnDevice">Whether all of it has just been put on the device by <see cref="DiffersFromDevice"/>: only the moment of the save is then new.</param>
    public static void WriteProfileOnDevice(UserProfile profile, bool isOnDevice = false)
    {
        profile.SetTimeData(TimeKey.LastSave, TimeText.Now);
        if (isOnDevice)
        {
            PutTimes(profile);
        }
        else
        {
            PutOnDevice(profile);
        }

        VantryPrefs.Save();
    }

    /// <summary>Whether the device's copy lacks anything of the profile, the moment of the last save aside.</summary>
    public static bool DiffersFromDevice(UserProfile profile)
    {
        PutOnDevice(profile);
        return Stage.Current.Preferences.HasUnsavedChanges;
    }

    private static void PutOnDevice(UserProfile profile)
    {
        SaveWriter.MapOfLists(keyFieldData, profile.fieldData, (json, slot) => json.WriteTexts(ChipMaps.Of(slot)));
        VantryPrefs.SetInt(keyUserLevel, profile.user_level);
        VantryPrefs.SetInt(keyUserExp, profile.user_exp);
        VantryPrefs.SetInt(keyUserEnerge, profile.user_energe);
        VantryPrefs.SetInt(keyUserGold, profile.user_gold);
        VantryPrefs.SetInt(keyUserJewel, profile.user_jewel);
        VantryPrefs.SetInt(keyUserEventAppleCoin, profile.user_event_apple_coin);
        SaveWriter.MapOfLists(keyItemUnlockLevel, profile.item_unlock_level, SaveWriter.Number);
        VantryPrefs.SetInt(keyInventoryMaxSize, profile.inventory_max_size);
        SaveWriter.List(keyInventoryData, profile.inventoryData, (json, item) => json.WriteTexts(ChipMaps.Of(item)));
        SaveWriter.MapOfLists(keyBonusButtonData, profile.bonusButtonData, SaveWriter.BonusEntry);
        VantryPrefs.SetInt(keyStoreRefreshCount, profile.store_refresh_count);
        SaveWriter.MapOfLists(keyStoreItems, profile.store_items, (json, row) => json.WriteTexts(row.Fields));
        SaveWriter.MapOfLists(keyPurchasedItems, profile.purchased_items, SaveWriter.Text);
        SaveWriter.Map(keyPurchasedDeco, profile.purchased_deco, SaveWriter.Number);
        SaveWriter.MapOfLists(keyNeedProduct, profile.needProduct, (json, item) => json.WriteStringValue(item.ToString()));
        VantryPrefs.SetString(keyTutorialStep, profile.tutorial_step);
        PutTimes(profile);
        VantryPrefs.SetInt(keyEnergyBoosterAdLimit, profile.energy_booster_ad_limit);
        VantryPrefs.SetInt(keyFreeEnergyAdLimit, profile.free_energy_ad_limit);
        VantryPrefs.SetInt(keyFreeEnergyCostJewel, profile.free_energy_cost_jewel);
        SaveWriter.MapOfLists(keyQuestCompleteList, profile.quest_completeData, SaveWriter.Number);
        SaveWriter.List(keyQuestCompleteAreaList, profile.quest_completeAreaData, SaveWriter.Text);
        SaveWriter.Map(keyEventData, profile.event_data, SaveWriter.Number);
        VantryPrefs.SetInt(keyCurrentLevel, profile.current_level);
        VantryPrefs.SetInt(keyTermsVersion, profile.agree_terms_version);
        VantryPrefs.SetString(keyInstallDate, profile.install_date);
        VantryPrefs.SetBool(keyRetentionDay1, profile.logged_retention_day1);
        VantryPrefs.SetBool(keyRetentionDay7, profile.logged_retention_day7);
        VantryPrefs.SetBool(keyLongClickComplete, profile.longClick_complete);
    }

    private static void PutTimes(UserProfile profile) => SaveWriter.Map(keyTimeData, profile.timeData, SaveWriter.Text);

    /// <summary>
    /// The tutorial holds the generator and the store back until it sees the very items and quests that it expects.
    /// With its step, the board or the quests lost it would wait for ever.
    /// </summary>
    private static bool IsTutorialAdrift(UserProfile profile, SaveReader save) => EnumCommon.Named<TUTORIALTYPE>(profile.tutorial_step) is null
        ? profile.fieldData.Count > 0
        : save.DamagedKeys.Overlaps([keyFieldData, keyQuestCompleteList]);
}

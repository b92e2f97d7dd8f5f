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

    /// <param name="isOnDevice">Whether all of it has just been put on the device by a <see cref="SaveInPlay"/>: only the moment of the save is then new.</param>
    public static void WriteProfileOnDevice(UserProfile profile, bool isOnDevice = false)
    {
        profile.SetTimeData(TimeKey.LastSave, TimeText.Now);
        var (boards, rest) = (new Dictionary<string, string>(), new Dictionary<string, string>());
        if (isOnDevice)
        {
            PutTimes(rest, profile);
        }
        else
        {
            PutBoards(boards, profile.fieldData, profile.inventoryData);
            PutRest(rest, profile);
        }

        PutOnDevice(boards, rest);
        VantryPrefs.Save();
    }

    /// <summary>Hands the keys of a profile put into text to the device's copy, in the order of <see cref="ProfileAssistant"/>'s keys.</summary>
    internal static void PutOnDevice(Dictionary<string, string> boards, Dictionary<string, string> rest)
    {
        Put(boards, keyFieldData);
        foreach (var (key, text) in rest)
        {
            VantryPrefs.SetString(key, text);
            if (key == keyInventoryMaxSize)
            {
                Put(boards, keyInventoryData);
            }
        }

        static void Put(Dictionary<string, string> keys, string key)
        {
            if (keys.TryGetValue(key, out string? text))
            {
                VantryPrefs.SetString(key, text);
            }
        }
    }

    /// <summary>The boards and the inventory, the largest part of a save, into text; it reads only what it is given.</summary>
    internal static void PutBoards(Dictionary<string, string> keys, Dictionary<string, List<SlotSettings>> boards, List<InventorySlotSettings> inventory)
    {
        keys.MapOfLists(keyFieldData, boards, ChipMaps.Write);
        keys.List(keyInventoryData, inventory, ChipMaps.Write);
    }

    /// <summary>All of the profile but the boards and the inventory into text.</summary>
    internal static void PutRest(Dictionary<string, string> keys, UserProfile profile)
    {
        keys[keyUserLevel] = profile.user_level.ToText();
        keys[keyUserExp] = profile.user_exp.ToText();
        keys[keyUserEnerge] = profile.user_energe.ToText();
        keys[keyUserGold] = profile.user_gold.ToText();
        keys[keyUserJewel] = profile.user_jewel.ToText();
        keys[keyUserEventAppleCoin] = profile.user_event_apple_coin.ToText();
        keys.MapOfLists(keyItemUnlockLevel, profile.item_unlock_level, SaveWriter.Number);
        keys[keyInventoryMaxSize] = profile.inventory_max_size.ToText();
        keys.MapOfLists(keyBonusButtonData, profile.bonusButtonData, SaveWriter.BonusEntry);
        keys[keyStoreRefreshCount] = profile.store_refresh_count.ToText();
        keys.MapOfLists(keyStoreItems, profile.store_items, (json, row) => json.WriteTexts(row.Fields));
        keys.MapOfLists(keyPurchasedItems, profile.purchased_items, SaveWriter.Text);
        keys.Map(keyPurchasedDeco, profile.purchased_deco, SaveWriter.Number);
        keys.MapOfLists(keyNeedProduct, profile.needProduct, (json, item) => json.WriteStringValue(item.ToString()));
        keys[keyTutorialStep] = profile.tutorial_step;
        PutTimes(keys, profile);
        keys[keyEnergyBoosterAdLimit] = profile.energy_booster_ad_limit.ToText();
        keys[keyFreeEnergyAdLimit] = profile.free_energy_ad_limit.ToText();
        keys[keyFreeEnergyCostJewel] = profile.free_energy_cost_jewel.ToText();
        keys.MapOfLists(keyQuestCompleteList, profile.quest_completeData, SaveWriter.Number);
        keys.List(keyQuestCompleteAreaList, profile.quest_completeAreaData, SaveWriter.Text);
        keys.Map(keyEventData, profile.event_data, SaveWriter.Number);
        keys[keyCurrentLevel] = profile.current_level.ToText();
        keys[keyTermsVersion] = profile.agree_terms_version.ToText();
        keys[keyInstallDate] = profile.install_date;
        keys[keyRetentionDay1] = VantryPrefs.Text(profile.logged_retention_day1);
        keys[keyRetentionDay7] = VantryPrefs.Text(profile.logged_retention_day7);
        keys[keyLongClickComplete] = VantryPrefs.Text(profile.longClick_complete);
    }

    private static void PutTimes(Dictionary<string, string> keys, UserProfile profile) => keys.Map(keyTimeData, profile.timeData, SaveWriter.Text);

    /// <summary>
    /// The tutorial holds the generator and the store back until it sees the very items and quests that it expects.
    /// With its step, the board or the quests lost it would wait for ever.
    /// </summary>
    private static bool IsTutorialAdrift(UserProfile profile, SaveReader save) => EnumCommon.Named<TUTORIALTYPE>(profile.tutorial_step) is null
        ? profile.fieldData.Count > 0
        : save.DamagedKeys.Overlaps([keyFieldData, keyQuestCompleteList]);
}

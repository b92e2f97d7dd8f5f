/*
 * Converts the player's saved values between the device's preferences and a flat record of texts,
 * and that record to and from JSON. One table of members drives reading, checking, applying and
 * deleting, so a value missing from it is not carried. FromDevice and ToJson lead outwards; Parse
 * and then ApplyToDevice lead back. Parse refuses the whole record if one member's text is of the
 * wrong form, so that a bad record isn't half applied.
 */
using System.Text.Json.Nodes;
using Brookvale.Game.Core;
using static Brookvale.Game.Profile.ProfileAssistant;

namespace Brookvale.Game.Services;

/// <summary>The form in which progress travels: one JSON object of texts, holding the saved values that belong to the player and not to the device.</summary>
internal static class CloudRecord
{
    public const string PLAYFAB_USER_DATA_FORMAT_VERSION_KEY = "PLAYFAB_USER_DATA_FORMAT_VERSION_KEY";
    public const string PLAYFAB_USER_DATA_FORMAT_VERSION = "20231212";

    /// <summary>
    /// The number is what an integer is sent as when the device has none. Where it is -1, the
    /// receiver can tell an absent value from a real zero; the others fall back to 0.
    /// </summary>
    private static readonly Member[] Members =
    [
        new(keyFieldData),
        new(keyEnergyBoosterAdLimit, DataType.Int, -1),
        new(keyFreeEnergyAdLimit, DataType.Int, -1),
        new(keyFreeEnergyCostJewel, DataType.Int, -1),
        new(keyQuestCompleteList),
        new(keyQuestCompleteAreaList),
        new(keyItemUnlockLevel),
        new(keyInventoryData),
        new(keyBonusButtonData),
        new(keyStoreItems),
        new(keyUserLevel, DataType.Int),
        new(keyUserExp, DataType.Int),
        new(keyUserEnerge, DataType.Int, -1),
        new(keyUserGold, DataType.Int, -1),
        new(keyUserJewel, DataType.Int, -1),
        new(keyUserEventAppleCoin, DataType.Int),
        new(keyInventoryMaxSize, DataType.Int),
        new(keyStoreRefreshCount, DataType.Int, -1),
        new(keyTutorialStep),
        new(keyCurrentLevel, DataType.Int),
        new(keyTermsVersion, DataType.Int),
        new(keyPurchasedItems),
        new(keyPurchasedDeco),
        new(keyNeedProduct),
        new(keyTimeData),
        new(keyEventData),
        new(keyLongClickComplete, DataType.Bool),
    ];

    private enum DataType
    {
        String,
        Int,
        Bool,
    }

    public static Dictionary<string, string> FromDevice()
    {
        var record = new Dictionary<string, string> { [PLAYFAB_USER_DATA_FORMAT_VERSION_KEY] = PLAYFAB_USER_DATA_FORMAT_VERSION };
        foreach (var member in Members)
        {
            // An integer that is absent or unreadable becomes its default: no stored gold is sent
            // as "-1", no stored level as "0". An unreadable flag becomes an empty text.
            record[member.Key] = member.Type == DataType.Int
                ? (NumbericFormatter.ParseInt(VantryPrefs.GetString(member.Key)) ?? member.WhenAbsent).ToText()
                : member.Normalised(VantryPrefs.GetString(member.Key)) ?? "";
        }

        return record;
    }

    /// <summary>
    /// Each value is written as a JSON string, numbers too, so a level of 12 travels as "12".
    /// </summary>
    public static string ToJson(Dictionary<string, string> record) =>
        new JsonObject(record.Select(static member => KeyValuePair.Create(member.Key, (JsonNode?)member.Value))).ToJsonString();

    /// <summary>Null unless the whole record can be applied.</summary>
    public static Dictionary<string, string>? Parse(string json) =>
        JsonText.Members(json) is { } record && Members.All(member => !record.TryGetValue(member.Key, out string? text) || member.Accepts(text))
            ? record
            : null;

    /// <summary>An empty record changes nothing; any other deletes the values that it lacks.</summary>
    public static void ApplyToDevice(Dictionary<string, string> record)
    {
        // Without this check an empty record would lack each member and so wipe them all. A record
        // holding nothing but the format version does just that.
        if (record.Count == 0)
        {
            return;
        }

        foreach (var member in Members)
        {
            // An empty text deletes a text member, but falls through both branches for an integer
            // or a flag, whose stored value then stays. A key that is missing altogether deletes
            // any type.
            if (!record.TryGetValue(member.Key, out string? text) || (text.Length == 0 && member.Type == DataType.String))
            {
                VantryPrefs.DeleteKey(member.Key);
            }
            else if (text.Length > 0)
            {
                // Normalised is null for a text of the wrong type, so the record must come from
                // Parse or FromDevice. It also settles the spelling: "true" is stored as "True".
                VantryPrefs.SetString(member.Key, member.Normalised(text));
            }
        }
    }

    public static void DeleteFromDevice() => Array.ForEach(Members, static member => VantryPrefs.DeleteKey(member.Key));

    /// <summary>
    /// One row of the table: the preference key, the type that its text must have, and the default,
    /// which only integers use.
    /// </summary>
    private sealed record Member(string Key, DataType Type = DataType.String, int WhenAbsent = 0)
    {
        /// <summary>All texts but the tutorial's step are JSON themselves: two lists, and otherwise objects.</summary>
        public bool Accepts(string text) => text.Length == 0 || (Type, Key) switch
        {
            (not DataType.String, _) or (_, keyTutorialStep) => Normalised(text) is not null,
            (_, keyInventoryData or keyQuestCompleteAreaList) => JsonText.Elements(text) is not null,
            _ => JsonText.Members(text) is not null,
        };

        /// <summary>The text as the preferences hold it; null when it is not of this member's type.</summary>
        public string? Normalised(string text) => Type switch
        {
            DataType.Int when text.Length > 0 => NumbericFormatter.ParseInt(text)?.ToText(),
            DataType.Bool when text.Length > 0 => bool.TryParse(text, out bool flag) ? flag.ToString() : null,
            _ => text,
        };
    }
}

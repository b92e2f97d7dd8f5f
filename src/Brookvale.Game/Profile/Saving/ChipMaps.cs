/*
 * Turns board cells and inventory items into JSON objects whose values are all strings, and builds
 * them again from such maps. The two writers share the self-production entries, and the two
 * readers share Fill for what both kinds of item hold. A bad number or time raises a
 * FormatException, which ReadSlot absorbs once it knows the cell's place and ReadInventoryItem
 * passes on.
 */
using System.Globalization;
using System.Text.Json;
using Brookvale.Game.Core;

namespace Brookvale.Game.Profile;

/// <summary>The saved form of board cells and inventory items: maps of text. The readers throw <see cref="FormatException"/> for a damaged one.</summary>
internal static class ChipMaps
{
    /// <summary>
    /// Encoded once here, so that a save does not escape the same names for each cell. The readers
    /// spell these names as literals, so a change must be made in both places.
    /// </summary>
    private static readonly JsonEncodedText X = Name("x"), Y = Name("y"), Line = Name("chip"), Level = Name("chip_level"), HasWeb = Name("hasWeb"),
        IsOpened = Name("IsOpened"), HiddenLine = Name("hiddenChip"), HiddenLevel = Name("hidden_chip_level"), GenCount = Name("gen_count"),
        GenTime = Name("gen_time"), SkipAdTime = Name("skip_ad_time"), BubbleTime = Name("bubble_time"), ProductIndex = Name("product_index"),
        InventoryTime = Name("inventory_time"), SelfCount = Name("self_count"), SelfTime = Name("self_time"), SelfIndex = Name("self_index");

    /// <summary>Writes a cell as a map of text, straight into the JSON: a save writes some hundred of them.</summary>
    public static void Write(Utf8JsonWriter json, SlotSettings slot)
    {
        json.WriteStartObject();
        Number(json, X, slot.position.x);
        Number(json, Y, slot.position.y);
        // An empty cell is saved as its place alone; ReadSlot takes the missing chip as empty.
        if (slot.HasChip)
        {
            json.WriteString(Line, slot.chip);
            Number(json, Level, slot.chip_level);
            json.WriteString(HasWeb, Flag(slot.hasWeb));
            json.WriteString(IsOpened, Flag(slot.isOpened));
            json.WriteString(HiddenLine, slot.hiddenChip);
            // Without a hidden chip the level is saved as 0, whatever the slot still holds.
            Number(json, HiddenLevel, slot.hiddenChip == "" ? 0 : slot.hidden_chip_level);
            Number(json, GenCount, slot.gen_count);
            json.WriteString(GenTime, slot.gen_time);
            json.WriteString(SkipAdTime, slot.skip_ad_time);
            json.WriteString(BubbleTime, slot.bubble_time);
            Number(json, ProductIndex, slot.product_index);
            WriteSelfProduction(json, slot);
        }

        json.WriteEndObject();
    }

    /// <summary>Writes an item of the inventory as a map of text, straight into the JSON.</summary>
    public static void Write(Utf8JsonWriter json, InventorySlotSettings item)
    {
        json.WriteStartObject();
        json.WriteString(Line, item.chip);
        Number(json, Level, item.chip_level);
        Number(json, GenCount, item.gen_count);
        json.WriteString(GenTime, item.gen_time);
        json.WriteString(IsOpened, Flag(item.isOpened));
        json.WriteString(SkipAdTime, item.skip_ad_time);
        Number(json, ProductIndex, item.product_index);
        json.WriteString(InventoryTime, item.inventory_time);
        WriteSelfProduction(json, item);
        json.WriteEndObject();
    }

    /// <summary>A cell whose place is known stays on the board, empty, when only its item is damaged.</summary>
    public static SlotSettings ReadSlot(Dictionary<string, string> map, Action<string> noteDamage)
    {
        // Outside the try on purpose: a cell without a readable x and y cannot be placed, so the
        // exception goes to the caller.
        var empty = new SlotSettings(Int(map, "x"), Int(map, "y"));
        try
        {
            // Fill works on the copy that "with" makes, so a failure halfway leaves the empty cell
            // untouched for the catch below.
            return Text(map, "chip") == "" ? empty : Fill(map, empty with
            {
                hasWeb = Text(map, "hasWeb") == "1",
                hiddenChip = Text(map, "hiddenChip"),
                hidden_chip_level = Int(map, "hidden_chip_level", empty.hidden_chip_level),
                bubble_time = Time(map, "bubble_time"),
            });
        }
        catch (FormatException e)
        {
            noteDamage($"the item at {empty.position}: {e.Message}");
            return empty;
        }
    }

    /// <summary>
    /// Nothing is caught here: one bad value costs the whole item, and the caller has to handle it.
    /// </summary>
    public static InventorySlotSettings ReadInventoryItem(Dictionary<string, string> map) =>
        Fill(map, new InventorySlotSettings { inventory_time = Time(map, "inventory_time") });

    private static void WriteSelfProduction(Utf8JsonWriter json, StoredChip item)
    {
        Number(json, SelfCount, item.self_count);
        json.WriteString(SelfTime, item.self_time);
        Number(json, SelfIndex, item.self_index);
    }

    // As text, as the save has always held numbers in these maps.
    private static void Number(Utf8JsonWriter json, JsonEncodedText name, int value)
    {
        // Eleven bytes fit the longest int, -2147483648: ten digits and the sign. TryFormat
        // therefore cannot run out of room.
        Span<byte> text = stackalloc byte[11];
        value.TryFormat(text, out int length, provider: CultureInfo.InvariantCulture);
        json.WriteString(name, text[..length]);
    }

    private static JsonEncodedText Name(string name) => JsonEncodedText.Encode(name);

    /// <summary>
    /// Changes the item it is given and returns it, so pass a fresh one: an exception leaves it
    /// half filled.
    /// </summary>
    private static T Fill<T>(Dictionary<string, string> map, T item) where T : StoredChip
    {
        // Only an inventory item can fail here, since ReadSlot has already returned for a cell
        // without a chip.
        item.chip = Text(map, "chip") is { Length: > 0 } line ? line : throw new FormatException("chip is missing");
        item.chip_level = Int(map, "chip_level");
        item.isOpened = Text(map, "IsOpened") == "1";
        // The fallback is read before the assignment, so an absent count keeps the item's starting
        // value.
        item.gen_count = Int(map, "gen_count", item.gen_count);
        item.gen_time = Time(map, "gen_time");
        item.skip_ad_time = Time(map, "skip_ad_time");
        item.product_index = Int(map, "product_index", item.product_index);
        item.self_count = Int(map, "self_count", item.self_count);
        item.self_time = Time(map, "self_time");
        item.self_index = Int(map, "self_index", item.self_index);
        return item;
    }

    private static string Flag(bool value) => value ? "1" : "0";

    private static string Text(Dictionary<string, string> map, string key) => map.GetValueOrDefault(key, "");

    private static string Time(Dictionary<string, string> map, string key) => SaveReader.Time(Text(map, key));

    /// <summary>
    /// The fallback serves only an absent key. With a fallback of 0, a missing gen_count gives 0,
    /// but "abc" still throws; without a fallback, both throw.
    /// </summary>
    private static int Int(Dictionary<string, string> map, string key, int? absent = null) =>
        (map.TryGetValue(key, out var text) ? NumbericFormatter.ParseInt(text) : absent) ?? throw new FormatException($"{key} is not a number");
}

using Brookvale.Game.Core;

namespace Brookvale.Game.Profile;

/// <summary>The saved form of board cells and inventory items: maps of text. The readers throw <see cref="FormatException"/> for a damaged one.</summary>
internal static class ChipMaps
{
    public static Dictionary<string, string> Of(SlotSettings slot)
    {
        var map = new Dictionary<string, string> { ["x"] = slot.position.x.ToText(), ["y"] = slot.position.y.ToText() };
        if (slot.HasChip)
        {
            map["chip"] = slot.chip;
            map["chip_level"] = slot.chip_level.ToText();
            map["hasWeb"] = Flag(slot.hasWeb);
            map["IsOpened"] = Flag(slot.isOpened);
            map["hiddenChip"] = slot.hiddenChip;
            map["hidden_chip_level"] = (slot.hiddenChip == "" ? 0 : slot.hidden_chip_level).ToText();
            map["gen_count"] = slot.gen_count.ToText();
            map["gen_time"] = slot.gen_time;
            map["skip_ad_time"] = slot.skip_ad_time;
            map["bubble_time"] = slot.bubble_time;
            map["product_index"] = slot.product_index.ToText();
            AddSelfProduction(map, slot);
        }

        return map;
    }

    public static Dictionary<string, string> Of(InventorySlotSettings item)
    {
        var map = new Dictionary<string, string>
        {
            ["chip"] = item.chip,
            ["chip_level"] = item.chip_level.ToText(),
            ["gen_count"] = item.gen_count.ToText(),
            ["gen_time"] = item.gen_time,
            ["IsOpened"] = Flag(item.isOpened),
            ["skip_ad_time"] = item.skip_ad_time,
            ["product_index"] = item.product_index.ToText(),
            ["inventory_time"] = item.inventory_time,
        };
        AddSelfProduction(map, item);
        return map;
    }

    /// <summary>A cell whose place is known stays on the board, empty, when only its item is damaged.</summary>
    public static SlotSettings ReadSlot(Dictionary<string, string> map, Action<string> noteDamage)
    {
        var empty = new SlotSettings(Int(map, "x"), Int(map, "y"));
        try
        {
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

    public static InventorySlotSettings ReadInventoryItem(Dictionary<string, string> map) =>
        Fill(map, new InventorySlotSettings { inventory_time = Time(map, "inventory_time") });

    private static void AddSelfProduction(Dictionary<string, string> map, StoredChip item)
    {
        map["self_count"] = item.self_count.ToText();
        map["self_time"] = item.self_time;
        map["self_index"] = item.self_index.ToText();
    }

    private static T Fill<T>(Dictionary<string, string> map, T item) where T : StoredChip
    {
        item.chip = Text(map, "chip") is { Length: > 0 } line ? line : throw new FormatException("chip is missing");
        item.chip_level = Int(map, "chip_level");
        item.isOpened = Text(map, "IsOpened") == "1";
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

    private static int Int(Dictionary<string, string> map, string key, int? absent = null) =>
        (map.TryGetValue(key, out var text) ? NumbericFormatter.ParseInt(text) : absent) ?? throw new FormatException($"{key} is not a number");
}

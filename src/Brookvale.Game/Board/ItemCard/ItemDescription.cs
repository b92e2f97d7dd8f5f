using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Board;

/// <summary>The sentences that say what an item is for.</summary>
public static class ItemDescription
{
    private const string Prefix = "DESCRIPTIONCARD_DESC_";

    public static string LastLevelNote => Text("MAXLEVEL");

    /// <summary>The item's name with its level.</summary>
    public static string Title(ItemDataInfo item)
    {
        string level = item.Merge is null ? LocalizationAssistant.Text("TEXT_MAXLEVEL") : $"{LocalizationAssistant.Text("TEXT_LEVEL")} {item.Level}";
        return $"{LocalizationAssistant.NameOf(item.Name)} ({level})";
    }

    /// <summary>What holds for any item of the kind, whatever its charges and timers. Empty for the last level of a plain line.</summary>
    public static string Of(ItemDataInfo item) => item.ChipType switch
    {
        Chip.Type.Item => item.Merge is null ? "" : ByLevel("MERGE", item),
        Chip.Type.ItemTap => OfResource(item),
        Chip.Type.DisposableProduct when DataAssistantS.Instance.producerData.GetDisposableProduct(item.DisposableProduct) is { IsLock: true } => Text("LOCKED"),
        Chip.Type.SelfReachingProduct => ByLevel("SELFPRODUCER", item),
        _ => ByLevel("PRODUCER", item),
    };

    /// <summary>What holds for a chip as it stands on the board.</summary>
    public static string Of(Chip chip, ItemDataInfo item)
    {
        string text = item.ChipType switch
        {
            Chip.Type.Chest when chip.IsOpened() => Text(chip.GetGenTime() == "" ? "OPENEDCHEST" : "OPENINGCHEST"),
            Chip.Type.Chest when SessionAssistant.main.GetNowOpeningChest() is not null => Text("ONLYONECHEST"),
            _ when SkipOffer.IsDrained(chip) => ByLevel(item.ChipType == Chip.Type.SelfReachingProduct ? "SELFPRODUCERWAIT" : "WAITPRODUCER", item),
            _ => Of(item),
        };
        return item.Merge is null ? $"{text} {LastLevelNote}".TrimStart() : text;
    }

    private static string OfResource(ItemDataInfo item)
    {
        int value = DataAssistantS.Instance.itemData.GetItemTapInfo(item.ItemTap)?.Value ?? 0;
        string name = LocalizationAssistant.NameOf(item.Name);
        return (item.TypeName, item.Merge) switch
        {
            (nameof(ProducerName.TimeSkip), { } next) => Text("HOURGLASS", value, LocalizationAssistant.NameOf(next)),
            (nameof(ProducerName.TimeSkip), null) => Text("HOURGLASSMAX", value),
            (_, { } next) => Text("ITEM", name, Amount(item.TypeName, value), LocalizationAssistant.NameOf(next)),
            (nameof(ProducerName.UnlimitedEnergy), null) => Text("ITEMTIME", name, Amount(item.TypeName, value)),
            (_, null) => Text("ITEMMAX", name, Amount(item.TypeName, value)),
        };
    }

    private static string Amount(string line, int value) => line switch
    {
        nameof(ProducerName.UnlimitedEnergy) => Kit.Inline("infinity") + LocalizationAssistant.Format("DESCRIPTIONCARD_MINUTES", value),
        nameof(ProducerName.WolfDessert) => Kit.Amount("wolf_coin", value),
        _ => Kit.Inline(line.ToLowerInvariant()) + value.ToText(),
    };

    /// <summary>A text that names the next level, or its "MAX" twin at the end of the line.</summary>
    private static string ByLevel(string key, ItemDataInfo item) => item.Merge is { } next ? Text(key, LocalizationAssistant.NameOf(next)) : Text(key + "MAX");

    private static string Text(string key, params object?[] values) => LocalizationAssistant.Format(Prefix + key, values);
}

using Brookvale.Game.Core;

namespace Brookvale.Game.Data;

/// <summary>One row of a store tab's live state: typed access to the texts that are saved. A row holds only the fields of its kind.</summary>
public sealed class StoreRow
{
    private readonly Dictionary<string, string> fields;

    public StoreRow()
        : this([])
    {
    }

    private StoreRow(Dictionary<string, string> fields) => this.fields = fields;

    public IReadOnlyDictionary<string, string> Fields => fields;

    public string Name { get => Text(nameof(Name)); init => fields[nameof(Name)] = value; }

    public int Index { get => Int(nameof(Index)); init => fields[nameof(Index)] = value.ToText(); }

    /// <summary>A deal's stock, or how often a box has been bought.</summary>
    public int PurchaseCount { get => Int(nameof(PurchaseCount)); set => fields[nameof(PurchaseCount)] = value.ToText(); }

    /// <summary>The goods of a deal or a box. Paid offers have none here.</summary>
    public ItemKey ItemKey { get => ItemKey.Parse(Text(nameof(ItemKey))); init => fields[nameof(ItemKey)] = value.ToString(); }

    public int ItemCount { get => Int(nameof(ItemCount)); init => fields[nameof(ItemCount)] = value.ToText(); }

    /// <summary>The name of a <see cref="StoreData.PurchaseType"/>.</summary>
    public string PurchaseType { get => Text(nameof(PurchaseType)); init => fields[nameof(PurchaseType)] = value; }

    public int Cost { get => Int(nameof(Cost)); set => fields[nameof(Cost)] = value.ToText(); }

    /// <summary>The time text of the end of an offer's run.</summary>
    public string Duration { get => Text(nameof(Duration)); init => fields[nameof(Duration)] = value; }

    /// <summary>The time text before which the offer cannot run again.</summary>
    public string Cooltime { get => Text(nameof(Cooltime)); init => fields[nameof(Cooltime)] = value; }

    /// <summary>How often a special pack has been taken today.</summary>
    public int PurchasedCount { get => Int(nameof(PurchasedCount)); set => fields[nameof(PurchasedCount)] = value.ToText(); }

    public bool IsRunning => !TimeText.IsUnsetOrPast(Duration);

    public bool IsCooling => !IsRunning && !TimeText.IsUnsetOrPast(Cooltime);

    /// <exception cref="FormatException">A field does not parse, or one that rows of this tab need is missing.</exception>
    internal static StoreRow FromSaved(string tab, Dictionary<string, string> fields)
    {
        string[] needed = tab is nameof(StoreData.TabID.DailyDeals) or nameof(StoreData.TabID.FlashSale)
            or nameof(StoreData.TabID.Boxes) or nameof(StoreData.TabID.EventSale_Apple)
            ? [nameof(Name), nameof(PurchaseCount), nameof(ItemKey), nameof(PurchaseType), nameof(Cost)]
            : [nameof(Name), nameof(Duration)];
        var faulty = needed.FirstOrDefault(key => !fields.ContainsKey(key)) ?? fields.Keys.FirstOrDefault(key => !Parses(key, fields[key]));
        return faulty is null ? new StoreRow(fields) : throw new FormatException($"a row of {tab} has no sound {faulty}");
    }

    private static bool Parses(string key, string text) => key switch
    {
        nameof(Index) or nameof(PurchaseCount) or nameof(ItemCount) or nameof(Cost) or nameof(PurchasedCount) => NumbericFormatter.ParseInt(text) is not null,
        nameof(Duration) or nameof(Cooltime) => TimeText.IsValid(text),
        nameof(ItemKey) => ItemKey.TryParse(text, out _),
        _ => true,
    };

    private string Text(string key) => fields.GetValueOrDefault(key, "");

    private int Int(string key) => NumbericFormatter.ParseInt(Text(key)) ?? 0;
}

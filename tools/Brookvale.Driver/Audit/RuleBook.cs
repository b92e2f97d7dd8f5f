using System.Text.Json;
using Brookvale.Game.Data;

namespace Brookvale.Driver.Audit;

/// <summary>
/// What the shipped tables promise: what each item is worth, merges into, drops and makes, and what each quest, level, order and wolf stage
/// pays. It reads the table files itself, so that the books are kept by the content and not by the code that is checked.
/// </summary>
public sealed class RuleBook
{
    private static readonly Lazy<RuleBook> Shipped = new(() => new RuleBook(Path.Combine(ContentFiles.Folder, "tables")));

    private RuleBook(string folder)
    {
        Dictionary<string, JsonElement> Table(string name) =>
            JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(Path.Combine(folder, name + ".json")))!;

        var taps = Table("Info_ItemTap").ToDictionary(static row => row.Key, static row => Int(row.Value, "Value"));
        Items = Table("Info_Item").ToDictionary(static row => row.Key, row => new ItemRule(row.Value, taps));
        Chests = Table("Info_Chest").ToDictionary(static row => row.Key, static row => new Making(row.Value));
        Disposables = Table("Info_DisposableProduct").ToDictionary(static row => row.Key, static row => new Making(row.Value));
        Generators = Table("Info_ReachingProduct").ToDictionary(static row => row.Key, static row => new Making(row.Value));
        Quests = Table("Info_Quest").Values.ToDictionary(
            static row => Int(row, "Id"),
            static row => new QuestRule(
                Texts(row, "NeedItem").Zip(Ints(row, "NeedItemCount")).ToList(), Texts(row, "Reward"), Text(row, "CompleteAreaKey")));
        Levels = Table("Info_Level").Values.ToDictionary(static row => Int(row, "Level"), static row => (Int(row, "Exp"), Texts(row, "Reward")));
        Orders = Table("Info_Mission_EventApple").Values.ToDictionary(
            static row => Int(row, "Id"), static row => (Text(row, "NeedItem"), Int(row, "RewardEventCoin")));
        var wolf = Table("Info_Event")["Event_Wolf"];
        var stages = Table("Info_Event_Reward");
        WolfStages = [.. Ints(wolf, "NeedsXP").Zip(Texts(wolf, "RewardList"), (need, key) => (need, Texts(stages[key], "RewardDetail")))];
        InventoryPrices = Table("Info_Inventory").Values.ToDictionary(static row => Int(row, "Amount"), static row => Int(row, "Gold"));
        VariantPrices = Table("Info_Deco_Detail").ToDictionary(static row => row.Key, static row => Int(row.Value, "Price"));
        CollectionJewels = Table("Info_Collection").ToDictionary(static row => row.Key, static row => Int(row.Value, "CollectionJewel"));

        // The apple store's bundles may be bought again and again and leave no record; the one that opens the board's row is recorded.
        Bundles = [.. Table("Info_Shop").Values
            .Where(static row => Text(row, "TabID") == nameof(StoreData.TabID.EventSale) && Text(row, "Name") != StoreData.Item_AppleBoard)
            .Select(static row => new BundleRule(
                Text(row, "Name"), Text(row, "PurchaseType") == nameof(StoreData.PurchaseType.Diamond), Int(row, "Cost"),
                [.. Texts(row, "ItemKey").Zip(Ints(row, "ItemCount"))]))];
    }

    public static RuleBook Current => Shipped.Value;

    public IReadOnlyDictionary<string, ItemRule> Items { get; }
    public IReadOnlyDictionary<string, Making> Chests { get; }
    public IReadOnlyDictionary<string, Making> Disposables { get; }
    public IReadOnlyDictionary<string, Making> Generators { get; }
    public IReadOnlyDictionary<int, QuestRule> Quests { get; }

    /// <summary>The experience that reaching a level takes, and what it gives.</summary>
    public IReadOnlyDictionary<int, (int Exp, List<string> Rewards)> Levels { get; }

    public IReadOnlyDictionary<int, (string Item, int Coins)> Orders { get; }
    public IReadOnlyList<(int Need, List<string> Rewards)> WolfStages { get; }

    /// <summary>The gold that the slot reaching each size costs.</summary>
    public IReadOnlyDictionary<int, int> InventoryPrices { get; }

    public IReadOnlyDictionary<string, int> VariantPrices { get; }
    public IReadOnlyDictionary<string, int> CollectionJewels { get; }

    /// <summary>The apple store's bundles of goods, each sold for gold or jewels into the apple board's bonus queue.</summary>
    public IReadOnlyList<BundleRule> Bundles { get; }

    public ItemRule? Item(string key) => Items.GetValueOrDefault(key);

    /// <summary>How many items a chest or a limited-use producer of this item holds when new; none for other items.</summary>
    public int? ContentsOf(string item) => Item(item) is { } rule
        ? (Chests.GetValueOrDefault(rule.Chest) ?? Disposables.GetValueOrDefault(rule.Disposable))?.Amount
        : null;

    /// <summary>The most that a skip of the item's wait may cost: its generator's, its self spawning's or its chest's dearest step.</summary>
    public int SkipJewelsOf(string item) => Item(item) is { } rule
        ? new[] { Generators.GetValueOrDefault(rule.Generator), Generators.GetValueOrDefault(rule.Spawner), Chests.GetValueOrDefault(rule.Chest) }
            .Select(static making => making?.SkipJewels ?? 0).Max()
        : 0;

    private static int Int(JsonElement row, string name) => row.TryGetProperty(name, out var value) ? value.GetInt32() : 0;

    private static string Text(JsonElement row, string name) => row.TryGetProperty(name, out var value) ? value.GetString() ?? "" : "";

    private static List<string> Texts(JsonElement row, string name) =>
        row.TryGetProperty(name, out var value) ? [.. value.EnumerateArray().Select(static text => text.GetString() ?? "")] : [];

    private static List<int> Ints(JsonElement row, string name) =>
        row.TryGetProperty(name, out var value) ? [.. value.EnumerateArray().Select(static number => number.GetInt32())] : [];

    /// <summary>One item of the item table.</summary>
    public sealed class ItemRule
    {
        internal ItemRule(JsonElement row, Dictionary<string, int> taps)
        {
            (Line, Merge, SaleGold, UnlockJewel, BubbleJewel) =
                (Text(row, "TypeName"), Text(row, "Merge"), Int(row, "SaleGold"), Int(row, "UnlockJewel"), Int(row, "BubbleUnlockJewel"));
            (Drop, WolfDrop, BubbleChance, CollectionGold) = (Text(row, "MergeSpawn1"), Text(row, "MergeSpawn2"), Int(row, "BubbleSpawnPer"), Int(row, "UnlockReward"));
            (Chest, Disposable, Generator, Spawner) =
                (Text(row, "Chest"), Text(row, "DisposableProduct"), Text(row, "ReachingProduct"), Text(row, "SelfReachingProduct"));
            TapValue = taps.TryGetValue(Text(row, "ItemTap"), out int value) ? value : null;
        }

        public string Line { get; }
        public string Merge { get; }
        public int SaleGold { get; }
        public int UnlockJewel { get; }
        public int BubbleJewel { get; }
        public string Drop { get; }
        public string WolfDrop { get; }
        public int BubbleChance { get; }
        public int CollectionGold { get; }
        public string Chest { get; }
        public string Disposable { get; }
        public string Generator { get; }
        public string Spawner { get; }

        /// <summary>What a tap on the item pays; none for an item that is not spent by a tap.</summary>
        public int? TapValue { get; }
    }

    /// <summary>What a chest, a limited-use producer or a generator makes.</summary>
    public sealed class Making
    {
        internal Making(JsonElement row)
        {
            Products = [.. Texts(row, "Items").Zip(Ints(row, "Probability")).Where(static pair => pair.Second > 0).Select(static pair => pair.First)];
            Consumed = Texts(row, "Consumed");
            Amount = Int(row, "Amount");
            Locked = row.TryGetProperty("IsLock", out var locked) && locked.GetBoolean();
            int[] prices = row.TryGetProperty("SpeedUpJewel", out var price)
                ? price.ValueKind == JsonValueKind.Array ? [.. price.EnumerateArray().Select(static jewel => jewel.GetInt32())] : [price.GetInt32()]
                : [];
            SkipJewels = prices.DefaultIfEmpty().Max();
        }

        public List<string> Products { get; }
        public List<string> Consumed { get; }

        /// <summary>How many items a chest or a limited-use producer holds when it is new.</summary>
        public int Amount { get; }

        /// <summary>Whether the products come webbed.</summary>
        public bool Locked { get; }

        /// <summary>The most that a skip of its wait may cost.</summary>
        public int SkipJewels { get; }
    }

    /// <summary>What a quest takes and gives.</summary>
    public sealed record BundleRule(string Name, bool InJewels, int Cost, List<(string Item, int Count)> Goods);

    public sealed record QuestRule(List<(string Item, int Count)> Needs, List<string> Rewards, string Area);
}

/*
 * Takes a snapshot of the live game as named counts, so that two snapshots can be compared for
 * losses and unexplained gains. The constructor reads everything at once: single amounts, lists
 * counted entry by entry, and the board of each mode, all summed in one dictionary. It also notes
 * the names that may rise by waiting alone. ChangesTo then compares it with a later snapshot,
 * going by the notes of the earlier one.
 */
using Brookvale.Game.Board;
using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Quests;

namespace Brookvale.Driver.Soak;

/// <summary>All that a player owns and has achieved, counted by name. It is read from the live game and not through the saving code.</summary>
public sealed class Holdings
{
    private readonly Dictionary<string, long> _counts = [];

    /// <summary>The names of which more may come by merely waiting.</summary>
    private readonly HashSet<string> _growing = [];

    public Holdings(HeadlessGame game)
    {
        var (profile, data) = (game.Profile, DataAssistantS.Instance);
        Add("gold", profile.user_gold);
        Add("jewels", profile.user_jewel);
        Add("energy", profile.user_energe);
        Add("level", profile.user_level);
        Add("experience", profile.user_exp);
        Add("apple coins", profile.user_event_apple_coin);
        Add("wolf coins", WolfEvent.Coins);
        Add("inventory places", InventoryProfile.main.maxSize);
        AddEach("stored", InventoryProfile.main.slots.Select(static stored => stored.Item));
        AddEach("quest", data.questData.GetCompleteList());
        AddEach("area", data.questData.GetCompleteAreaList());
        AddEach("order", data.missionEventAppleData.GetCompleteList());
        AddEach("variant", data.decoData.GetPurchasedDecoList().Select(static variant => variant.Key));
        // An offer counts once for each entry under its key, so three entries give a count of 3.
        AddEach("offer", profile.purchased_items.SelectMany(static offer => offer.Value.Select(_ => offer.Key)));
        foreach (var mode in Enum.GetValues<GameModeKey>())
        {
            AddEach($"{mode} bonus", BonusItem.main.GetBonusItems(mode));
            AddBoard(mode, [.. ItemsOn(mode, profile)]);
        }

        // Without this entry a later rise in energy is reported as a change; a fall is reported
        // either way.
        if (TimeText.IsReached(profile.GetTimeData(TimeKey.EnergyIncrease)))
        {
            _growing.Add("energy");
        }
    }

    /// <summary>What has changed since, one text for each name, leaving out what the time alone brings.</summary>
    public List<string> ChangesTo(Holdings later) =>
    [
        .. _counts.Keys.Union(later._counts.Keys)
            .Select(name => (Name: name, Was: _counts.GetValueOrDefault(name), Is: later._counts.GetValueOrDefault(name)))
            .Where(count => count.Is < count.Was || (count.Is > count.Was && !_growing.Contains(count.Name)))
            .Select(static count => $"{count.Name} {count.Was} -> {count.Is}"),
    ];

    private static IEnumerable<ItemKey> ItemsOn(GameModeKey mode, UserProfile profile)
    {
        // The live slots count only while there are any and they belong to this mode. Otherwise
        // the saved field is read or, if that is missing or empty, the level's own slots.
        if (Slot.all.Count > 0 && SessionAssistant.main.gameMode == mode)
        {
            return Slot.all.Values.Select(static slot => slot.chip).OfType<Chip>().Select(static chip => Worth(chip.Item, chip.bubble));
        }

        IEnumerable<SlotSettings> cells = profile.GetFieldData(mode) is { Count: > 0 } saved ? saved : Level.all[mode].slots;
        return cells.Where(static cell => cell.HasChip).Select(static cell => Worth(cell.Item, cell.bubble_time != ""));

        // A bubble counts as one Gold 1 whatever is inside it, so its content is not held to be
        // owned, and a bubble that gives way to that coin changes no count.
        static ItemKey Worth(ItemKey item, bool inBubble) => inBubble ? new ItemKey(nameof(ProducerName.Gold), 1) : item;
    }

    private void AddBoard(GameModeKey mode, List<ItemKey> items)
    {
        var data = DataAssistantS.Instance;
        AddEach(mode.ToString(), items);
        // These names must be spelled as AddEach spells them, mode, space, item, or ChangesTo
        // would not find them.
        _growing.UnionWith(items
            .SelectMany(item => data.producerData.GetReachingProduct(data.itemData.GetItemDataInfo(item)?.SelfReachingProduct ?? "")?.Items ?? [])
            .Select(spawn => $"{mode} {spawn}"));
    }

    private void AddEach<T>(string kind, IEnumerable<T> things)
    {
        foreach (var thing in things)
        {
            Add($"{kind} {thing}", 1);
        }
    }

    /// <summary>
    /// Adds to what is there, so two equal items on a board share one name with a count of 2.
    /// </summary>
    private void Add(string name, long count) => _counts[name] = _counts.GetValueOrDefault(name) + count;
}

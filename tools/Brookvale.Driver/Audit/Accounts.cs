using Brookvale.Game.Board;
using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Quests;
using Brookvale.Game.Services;

namespace Brookvale.Driver.Audit;

/// <summary>
/// The player's books at one moment: every currency, and every item counted by where it is and in what state, read from the live game.
/// Beside them stand the records that name what was done (quests, levels, orders, stages, purchases), which the ledger looks up in the tables.
/// </summary>
public sealed class Accounts
{
    public const string Gold = "gold";
    public const string Jewels = "jewels";
    public const string Energy = "energy";
    public const string Experience = "experience";
    public const string WolfCoins = "wolf coins";
    public const string AppleCoins = "apple coins";

    public static readonly string[] Currencies = [Gold, Jewels, Energy, Experience, WolfCoins, AppleCoins];

    public Accounts(HeadlessGame game)
    {
        var (profile, data) = (game.Profile, DataAssistantS.Instance);
        Balances[Gold] = profile.user_gold;
        Balances[Jewels] = profile.user_jewel;
        Balances[Energy] = profile.user_energe;
        Balances[Experience] = profile.user_exp;
        Balances[WolfCoins] = Math.Max(0, profile.GetEventData(EventDataKey.EventWolfCoin));
        Balances[AppleCoins] = profile.user_event_apple_coin;
        foreach (var mode in Enum.GetValues<GameModeKey>())
        {
            foreach (var cell in CellsOf(mode, profile))
            {
                Add(Place(mode, cell));
                Overfull.AddRange(OverfullOf(cell.Item, cell.gen_count).Select(fault => $"{fault} on the board {mode}"));
            }

            foreach (var queued in BonusItem.main.GetBonusItems(mode))
            {
                Add(Bonus(mode, queued.ToString()));
            }
        }

        foreach (var stored in InventoryProfile.main.slots)
        {
            Add(Stored(stored.Item.ToString()));
            Overfull.AddRange(OverfullOf(stored.Item, stored.gen_count).Select(static fault => $"{fault} in the inventory"));
        }

        PlayerLevel = profile.user_level;
        WolfStage = profile.GetEventData(EventDataKey.EventWolfIndex);
        WolfDeadline = profile.GetTimeData(TimeKey.EventWolf);
        InventorySize = InventoryProfile.main.maxSize;
        Quests = [.. data.questData.GetCompleteList()];
        Areas = [.. data.questData.GetCompleteAreaList()];
        Orders = [.. data.missionEventAppleData.GetCompleteList()];
        Variants = [.. data.decoData.GetPurchasedDecoList().Select(static variant => variant.Key)];
        Claims = [.. profile.item_unlock_level.Where(static line => line.Key.EndsWith(CollectionData.keyReward, StringComparison.Ordinal))
            .SelectMany(static line => line.Value.Select(level => $"{line.Key}:{level}"))];
        Shopping = string.Join(
            "|",
            profile.purchased_items.SelectMany(static offer => offer.Value.Select(_ => offer.Key))
                .Concat(profile.store_items.SelectMany(static tab => tab.Value.Select(row => $"{tab.Key}:{string.Join(",", row.Fields)}")))
                .Append($"refresh {profile.store_refresh_count}"));
        (EnergyAds, EnergyPrice, Mailbox) = (profile.free_energy_ad_limit, profile.free_energy_cost_jewel, profile.GetTimeData(TimeKey.DecoMailBox));
        Tutorial = TutorialAssistant.main.step;
        var player = ProfileAssistant.main;
        (Unlimited, WolfRunning) = (player.IsInfinityEnergy(), player.IsEventWolfTime());
        Watched = AdsAssistantS.Instance.rewardStatus == AdsAssistantS.RewardStatus.REWARDED;
        Queued = [.. profile.needProduct.Values.SelectMany(static queue => queue).Select(static item => item.ToString())];
        (RefillDeadline, AppleDeadline, Scene) = (profile.GetTimeData(TimeKey.EnergyIncrease), profile.GetTimeData(TimeKey.EventApple), player);
        RefillOverdue = -TimeText.Until(RefillDeadline);
        SkipCap = Slot.all.Count == 0 ? 0 : Slot.Snapshot()
            .Where(static cell => cell.HasChip && (cell.gen_time != "" || cell.self_time != ""))
            .Select(static cell => RuleBook.Current.SkipJewelsOf(cell.Item.ToString()))
            .DefaultIfEmpty()
            .Max();
    }

    /// <summary>The game scene that these were read from; a new one starts its books afresh.</summary>
    public object Scene { get; }

    public string RefillDeadline { get; }

    /// <summary>How long ago the energy refill fell due; negative while it is ahead, none when there is none.</summary>
    public TimeSpan? RefillOverdue { get; }
    public string AppleDeadline { get; }

    /// <summary>The most jewels that a skip of a wait on the board may cost now.</summary>
    public int SkipCap { get; }

    /// <summary>Every amount by name: the currencies, and each item by its place, its state and its key.</summary>
    public Dictionary<string, long> Balances { get; } = [];

    /// <summary>The chests and limited-use producers that hold more than they ever do.</summary>
    public List<string> Overfull { get; } = [];

    public int PlayerLevel { get; }
    public int WolfStage { get; }
    public string WolfDeadline { get; }
    public int InventorySize { get; }
    public List<int> Quests { get; }
    public List<string> Areas { get; }
    public List<int> Orders { get; }
    public List<string> Variants { get; }

    /// <summary>The rewards of the collection book that have been taken, each as its line's record and a level.</summary>
    public List<string> Claims { get; }

    /// <summary>All that the shop and the paid offers keep of what has been bought there.</summary>
    public string Shopping { get; }

    public int EnergyAds { get; }
    public int EnergyPrice { get; }
    public string Mailbox { get; }
    public int Tutorial { get; }
    public bool Unlimited { get; }
    public bool WolfRunning { get; }

    /// <summary>Whether the last rewarded ad was watched to its end.</summary>
    public bool Watched { get; }

    /// <summary>What the chests with a script of their own are still to give.</summary>
    public List<string> Queued { get; }

    /// <summary>The items of a board, wherever they are kept while it is not in play.</summary>
    public IEnumerable<string> ItemsOn(GameModeKey mode) =>
        Balances.Where(balance => balance.Value > 0 && balance.Key.StartsWith(mode + " ", StringComparison.Ordinal)).Select(static balance => balance.Key);

    public static string Place(GameModeKey mode, string item) => $"{mode} {item}";

    public static string Bubble(GameModeKey mode, string item) => $"{mode} bubble {item}";

    public static string Webbed(GameModeKey mode, string item) => $"{mode} webbed {item}";

    public static string Boxed(GameModeKey mode, string item) => item == "" ? $"{mode} box" : $"{mode} box {item}";

    public static string Bonus(GameModeKey mode, string item) => $"{mode} bonus {item}";

    public static string Stored(string item) => $"stored {item}";

    private static IEnumerable<SlotSettings> CellsOf(GameModeKey mode, UserProfile profile) =>
        (Slot.all.Count > 0 && SessionAssistant.main.gameMode == mode ? Slot.Snapshot()
            : profile.GetFieldData(mode) is { Count: > 0 } saved ? saved : Level.all[mode].slots).Where(static cell => cell.HasChip);

    private static string Place(GameModeKey mode, SlotSettings cell)
    {
        string item = cell.Item.ToString();
        return cell switch
        {
            { bubble_time: not "" } => Bubble(mode, item),
            { hasWeb: true } => Webbed(mode, item),
            _ when RuleBook.Current.Item(item) is null && cell.chip.Contains("HiddenBox", StringComparison.Ordinal) =>
                Boxed(mode, cell.hiddenChip == "" ? "" : new ItemKey(cell.hiddenChip, cell.hidden_chip_level).ToString()),
            _ => Place(mode, item),
        };
    }

    private static IEnumerable<string> OverfullOf(ItemKey item, int left)
    {
        if (RuleBook.Current.ContentsOf(item.ToString()) is { } most && left > most)
        {
            yield return $"{item} holds {left} items of {most}";
        }
    }

    private void Add(string name) => Balances[name] = Balances.GetValueOrDefault(name) + 1;
}

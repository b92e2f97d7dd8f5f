/*
 * Runs the quest chain over the loaded quest table. UpdateQuestInfo must come first; UpdateQuest
 * then replays the saved completions and opens the starting quest, SetQuestComplete moves the
 * chain on, and UpdateMatchedQuest compares the needs of the showing quests with the board. Status
 * and matched items live on the QuestInfo records, which callers receive uncopied. The list of
 * completed ids is shared with whoever passed it to UpdateQuest, and the array of showing quests
 * is cached until the table or the chain changes.
 */
using Brookvale.Game.Core;
using Brookvale.Game.Profile;

namespace Brookvale.Game.Data;

/// <summary>The quest chain. Statuses are never saved: they follow from the completed ids and the saved board.</summary>
public sealed class QuestData : IQuest
{
    public const int StartId_A = 1000;
    public const int QuestId_RateShow = 1045;
    public const int QuestId_MailBox = 1045;
    public const int QuestId_LongClick = 1015;
    public const string keyPrefix = "Quest_";
    public const string Area_Event_Apple = "EventApple";
    public const string Event_Apple_Coin = "EventAppleCoin";

    private readonly RecordMap<QuestInfo> questInfo = new();
    private List<int> completeList = [];
    private List<string> completeArea = [];

    // The quests that show, in file order: a match changes their statuses but never which they are, so only the chain's changes renew it.
    private QuestInfo[]? showing;

    public enum QuestStatus
    {
        NONE,
        OPEN,

        /// <summary>The apple event's quest, while that event runs.</summary>
        STANDBY,
        MATCHED,
        COMPLETE,
    }

    /// <summary>
    /// QuestInfo.Area finds a member by its name in the table, so a renamed member no longer
    /// matches and falls back to the first.
    /// </summary>
    public enum QuestArea
    {
        CozyHouse,
        Barn,
        ChickenCoop,
        Cowshed,
        RanchHouse,
        Ranch,
        DairyStore,
        Cafe,
        PoliceStation,
        Restaurant,
        FruitShop,
        FlowerShop,
        TelephoneBooth,
        FoodTruckPark1,
        FoodTruckPark2,
        Fountain,
        ClockTower,
        CityHall,
    }

    /// <summary>Raised after the quests have been matched against the board.</summary>
    public static Hook MainQuestUpdate => Stage.Current.Get<Shared>().MainQuestUpdate;

    public void UpdateQuestInfo(IReadOnlyDictionary<string, QuestInfo>? table)
    {
        questInfo.Update(table);
        // The cached array holds records of the previous table.
        showing = null;
    }

    public QuestInfo? GetQuestInfo(string key) => questInfo[key];

    public QuestInfo? GetQuestInfo(int id) => questInfo[keyPrefix + id.ToText()];

    public bool IsComplete(int id) => GetQuestInfo(id)?.status == QuestStatus.COMPLETE;

    public List<QuestInfo> GetQuestInfoList() => [.. questInfo.Values];

    public List<QuestInfo> GetShowingQuestInfoList() => [.. Showing];

    public IReadOnlyList<QuestInfo> ShowingQuests => Showing;

    public List<QuestInfo> GetMatchedQuestInfoList() => [.. Showing.Where(static quest => quest.status == QuestStatus.MATCHED)];

    public bool HasMatchedQuest()
    {
        foreach (var quest in Showing)
        {
            if (quest.status == QuestStatus.MATCHED)
            {
                return true;
            }
        }

        return false;
    }

    public void UpdateQuest(List<int>? completeList)
    {
        showing = null;
        if (completeList is { Count: > 0 })
        {
            this.completeList = completeList;
            // The whole list is adopted before the replay, so NeedQuest checks do not depend on
            // its order. Passing false keeps SetQuestComplete from adding or removing ids, as
            // changing a list inside its own ForEach throws.
            completeList.ForEach(id => SetQuestComplete(id, addToList: false));
        }

        if (GetQuestInfo(StartId_A) is { status: not QuestStatus.COMPLETE } first)
        {
            first.status = QuestStatus.OPEN;
        }
    }

    public List<int> GetCompleteList() => completeList;

    public List<QuestInfo> SetQuestComplete(int id, bool addToList)
    {
        var opened = new List<QuestInfo>();
        // An unknown id or a quest already complete opens nothing, so repeating a completion has
        // no effect.
        if (GetQuestInfo(id) is not { status: not QuestStatus.COMPLETE } quest)
        {
            return opened;
        }

        showing = null;
        // The id goes in before the loop below, where a NeedQuest that names this quest is checked
        // against the list. If a quest needs 1001 and 1002, completing 1001 alone leaves it shut.
        if (addToList && !completeList.Contains(id))
        {
            completeList.Add(id);
        }

        quest.status = QuestStatus.COMPLETE;
        foreach (var next in quest.CompleteOpenQuest.Select(GetQuestInfo).OfType<QuestInfo>().Where(next => next.NeedQuest.All(completeList.Contains)))
        {
            if (addToList && next.IsAppleEvent)
            {
                // The apple event comes round again, so its quest is never done for good.
                completeList.Remove(next.Id);
            }
            else if (next.status != QuestStatus.NONE)
            {
                continue;
            }

            next.status = QuestStatus.OPEN;
            opened.Add(next);
        }

        return opened;
    }

    public List<ItemKey> UpdateMatchedQuest(IReadOnlyList<SlotSettings>? fieldData, bool boardPurchase)
    {
        // Without board data the statuses stay as they were and the hook is not raised.
        if (fieldData is not { Count: > 0 })
        {
            return [];
        }

        var stock = Stock(fieldData, boardPurchase);
        var counted = new List<ItemKey>();
        var seen = new HashSet<ItemKey>();
        foreach (var quest in Showing)
        {
            if (quest.IsAppleEvent && ProfileAssistant.main.IsEventAppleTime())
            {
                quest.status = QuestStatus.STANDBY;
                continue;
            }

            // Stock is not used up between quests: with two of an item on the board, two quests
            // that each need two are both matched.
            Match(quest, stock);
            foreach (var item in quest.matchedItems.Keys)
            {
                if (seen.Add(item))
                {
                    counted.Add(item);
                }
            }
        }

        // Raised after the loop, so listeners see the new statuses of all showing quests.
        MainQuestUpdate.Raise();
        return counted;
    }

    public List<string> GetCompleteAreaList() => completeArea;

    public void SetCompleteAreaList(List<string>? areaList)
    {
        if (areaList is { Count: > 0 })
        {
            completeArea = areaList;
        }
    }

    public void AddCompleteAreaList(string area)
    {
        if (!string.IsNullOrEmpty(area) && !completeArea.Contains(area))
        {
            completeArea.Add(area);
        }
    }

    public int GetQuestCountOf(string area) => GetQuestOf(area)?.Count ?? 0;

    public List<QuestInfo>? GetQuestOf(string area) =>
        string.IsNullOrEmpty(area) ? null : [.. questInfo.Values.Where(quest => quest.CompleteAreaKey == area)];

    private QuestInfo[] Showing => showing ??= [.. questInfo.Values.Where(static quest => quest.IsShowing)];

    // How many of each item the board can deliver; a cell counts once.
    private static Dictionary<ItemKey, int> Stock(IReadOnlyList<SlotSettings> fieldData, bool boardPurchase)
    {
        var stock = new Dictionary<ItemKey, int>();
        var cells = new HashSet<int2>();
        foreach (var slot in fieldData)
        {
            // CanDeliver is tested first, so a slot that cannot deliver does not use up its cell
            // for a later slot at the same position.
            if (slot.CanDeliver(boardPurchase) && cells.Add(slot.position))
            {
                stock[slot.Item] = stock.GetValueOrDefault(slot.Item) + 1;
            }
        }

        return stock;
    }

    private static void Match(QuestInfo quest, Dictionary<ItemKey, int> stock)
    {
        var matched = new Dictionary<ItemKey, int>();
        var allMet = true;
        foreach (var need in quest.Needs)
        {
            var held = need.IsEventCoin ? UserProfile.Current.user_event_apple_coin : stock.GetValueOrDefault(need.Item);
            // There is no early exit, so items for the other needs are still recorded when one
            // falls short. A quest without needs counts as met.
            allMet &= held >= need.Count;
            // With four on the board and needs of two and three, both are met and three are
            // recorded, not five. Coins are left out because they come from the profile, not the
            // board.
            if (!need.IsEventCoin && held > 0)
            {
                // Two needs of one item share a count.
                matched[need.Item] = Math.Max(matched.GetValueOrDefault(need.Item), Math.Min(held, need.Count));
            }
        }

        quest.status = allMet ? QuestStatus.MATCHED : QuestStatus.OPEN;
        quest.matchedItems = matched;
    }

    private sealed class Shared
    {
        public Hook MainQuestUpdate { get; } = new();
    }
}

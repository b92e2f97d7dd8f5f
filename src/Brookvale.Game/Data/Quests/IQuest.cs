using Brookvale.Game.Core;
using Brookvale.Game.Profile;

namespace Brookvale.Game.Data;

public interface IQuest
{
    QuestInfo? GetQuestInfo(string key);

    QuestInfo? GetQuestInfo(int id);

    bool IsComplete(int id);

    List<QuestInfo> GetQuestInfoList();

    /// <summary>The quests that have a marker in the village.</summary>
    List<QuestInfo> GetShowingQuestInfoList();

    /// <summary>The same quests without a copy, in the same order; renewed as the quest chain changes.</summary>
    IReadOnlyList<QuestInfo> ShowingQuests { get; }

    List<QuestInfo> GetMatchedQuestInfoList();

    /// <summary>Whether any quest can be claimed.</summary>
    bool HasMatchedQuest();

    /// <summary>Replays the saved completions, and keeps the list as its own.</summary>
    void UpdateQuest(List<int>? completeList);

    /// <summary>The live list of completed quests, in order of completion.</summary>
    List<int> GetCompleteList();

    /// <summary>Completes a quest and gives the quests that this opened.</summary>
    List<QuestInfo> SetQuestComplete(int id, bool addToList);

    /// <summary>Matches the showing quests against a saved board and gives the items that counted for any of them.</summary>
    /// <param name="boardPurchase">Whether the bottom row has been opened.</param>
    List<ItemKey> UpdateMatchedQuest(IReadOnlyList<SlotSettings>? fieldData, bool boardPurchase);

    /// <summary>The live list of completed areas.</summary>
    List<string> GetCompleteAreaList();

    void SetCompleteAreaList(List<string>? areaList);

    void AddCompleteAreaList(string area);

    int GetQuestCountOf(string area);

    /// <summary>The quests of an area; null for an empty name.</summary>
    List<QuestInfo>? GetQuestOf(string area);
}

/*
 * Loads a small quest table through the data rig and follows quests from opening, through matching
 * items on the board, to completion. Each test gets its quests from Start, which loads the table
 * and then replays a list of completed ids.
 */
using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using static Brookvale.Game.Data.QuestData;

namespace Brookvale.Tests.Data;

public sealed class QuestChainTests : IDisposable
{
    /// <summary>
    /// Quest 1000 opens 4711, which has no entry; 1015 is opened by two quests and needs both; 9000
    /// opens itself, so it can be completed again and again.
    /// </summary>
    private const string Quests = """
        {
          "Quest_1000": { "Id": 1000, "NeedItem": ["Wood_03"], "NeedItemCount": [2], "CompleteOpenQuest": [1005, 1010, 4711] },
          "Quest_1005": { "Id": 1005, "CompleteOpenQuest": [1015] },
          "Quest_1010": { "Id": 1010, "CompleteOpenQuest": [1015, 9000] },
          "Quest_1015": { "Id": 1015, "NeedQuest": [1005, 1010] },
          "Quest_9000": { "Id": 9000, "CompleteAreaKey": "EventApple", "CompleteOpenQuest": [9000] }
        }
        """;

    private readonly DataRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void QuestsOpenWhenAllTheyNeedIsDoneAndAReplayEndsTheSame()
    {
        var quests = Start([]);
        Assert.Equal([1005, 1010], quests.SetQuestComplete(1000, true).Select(quest => quest.Id));
        // 1015 stays shut here because it also needs 1010, which is completed next.
        Assert.Empty(quests.SetQuestComplete(1005, true));
        Assert.Equal([1015, 9000], quests.SetQuestComplete(1010, true).Select(quest => quest.Id));
        Assert.Equal([9000], quests.SetQuestComplete(9000, true).Select(quest => quest.Id));
        // 9000 was completed but is not in the list, so the replay below shows it again beside
        // 1015.
        Assert.Equal([1000, 1005, 1010], quests.GetCompleteList());

        var replayed = Start([.. quests.GetCompleteList()]);

        Assert.Equal([1015, 9000], replayed.GetShowingQuestInfoList().Select(quest => quest.Id));
    }

    [Theory]
    [InlineData(1, false, QuestStatus.OPEN, 1)]
    [InlineData(1, true, QuestStatus.MATCHED, 2)]
    [InlineData(3, false, QuestStatus.MATCHED, 2)]
    public void OnlyFreeItemsCountAndAClaimTakesNoMoreThanAsked(int free, bool expanded, QuestStatus status, int counted)
    {
        var quests = Start([]);
        var wood = new SlotSettings(0, 0) { chip = "Wood", chip_level = 3 };
        var profile = new UserProfile();
        // Level 3 wood is wanted. The first piece, at the origin, counts only on the expanded
        // board; the webbed, the bubbled and the level 2 piece never count. One free piece
        // therefore gives 1, or 2 when expanded, and three free ones are capped at the 2 asked
        // for.
        profile.fieldData["MAIN"] =
        [
            wood,
            wood with { position = new(1, 1), hasWeb = true },
            wood with { position = new(2, 1), bubble_time = TimeText.Now },
            wood with { position = new(3, 1), chip_level = 2 },
            .. Enumerable.Range(0, free).Select(x => wood with { position = new(x, 2) }),
        ];
        if (expanded)
        {
            profile.StorePurchase(StoreData.Item_MainBoard, "");
        }

        // The item is returned even when only one of the two needed is there and the quest stays
        // open.
        Assert.Equal([wood.Item], quests.UpdateMatchedQuest(profile.GetFieldData(GameModeKey.MAIN), expanded));

        var quest = quests.GetQuestInfo(1000)!;
        Assert.Equal((status, counted), (quest.status, quest.matchedItems[wood.Item]));
        profile.RemoveFieldData(GameModeKey.MAIN, quest.matchedItems);
        var board = profile.GetFieldData(GameModeKey.MAIN);
        Assert.Equal(counted, board.Count(slot => !slot.HasChip));
        Assert.Equal([!expanded, true, true, true], board.Take(4).Select(slot => slot.HasChip));
    }

    private IQuest Start(List<int> completed)
    {
        var quests = _rig.Load(("Info_Quest.json", Quests)).questData;
        quests.UpdateQuest(completed);
        return quests;
    }
}

using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;

namespace Brookvale.Game.Quests;

/// <summary>What the player has found of the book's lines, and which of their rewards are taken.</summary>
public static class CollectionProgress
{
    private static DataAssistantS Data => DataAssistantS.Instance;

    public static IEnumerable<InfoCollection> AllLines() => Data.collectionData.GetCategoryList().SelectMany(Data.collectionData.GetInfoCollections);

    public static IEnumerable<ItemKey> LevelsOf(string line) =>
        Enumerable.Range(1, Data.itemData.GetItemCount(line)).Select(level => new ItemKey(line, level));

    /// <summary>The share of the lines' levels that is found; 0 when they have none.</summary>
    public static float Share(IEnumerable<InfoCollection> lines)
    {
        var (found, levels) = (0, 0);
        foreach (var line in lines)
        {
            found += UserProfile.Current.GetItemUnlockLevelList(line.Key).Count;
            levels += Data.itemData.GetItemCount(line.Key);
        }

        return levels == 0 ? 0 : (float)found / levels;
    }

    public static bool IsFound(ItemKey item) => UserProfile.Current.GetItemUnlockLevelList(item.Line).Contains(item.Level);

    public static bool CanClaim(ItemKey item) => IsFound(item) && !Claimed(item.Line).Contains(item.Level);

    public static bool IsCompletionClaimed(string line) => Claimed(line).Contains(CollectionData.keyRewardComplete);

    public static bool CanClaimCompletion(string line) => !IsCompletionClaimed(line) && LevelsOf(line).All(IsFound);

    public static bool HasReward(InfoCollection line) => LevelsOf(line.Key).Any(CanClaim) || CanClaimCompletion(line.Key);

    /// <summary>Records a reward as claimed; it is saved with what it pays.</summary>
    public static void MarkClaimed(ItemKey item)
    {
        UserProfile.Current.SetItemUnlockLevel(item.Line + CollectionData.keyReward, item.Level);
        ProfileAssistant.main.SaveSoon();
    }

    public static void MarkCompletionClaimed(string line) => MarkClaimed(new ItemKey(line, CollectionData.keyRewardComplete));

    private static List<int> Claimed(string line) => UserProfile.Current.GetItemUnlockLevelList(line + CollectionData.keyReward);
}

using Brookvale.Game.Core;
using Brookvale.Game.Data;
using static Brookvale.Game.Quests.TutorialTask;

namespace Brookvale.Game.Quests;

/// <summary>How far the tutorial has come, and what it has opened to the player so far.</summary>
public static class TutorialProgress
{
    public static TUTORIALTYPE Step => (TUTORIALTYPE)TutorialAssistant.main.step;

    /// <summary>A step by its name, or by its number: any number past the last step means the tutorial is over.</summary>
    public static TUTORIALTYPE? ParseStep(string text) => EnumCommon.Named<TUTORIALTYPE>(text) ?? (NumbericFormatter.ParseInt(text) is >= 0 and var step
        ? (TUTORIALTYPE)Math.Min(step, (int)TUTORIALTYPE.END)
        : null);

    public static int CompletedQuests => DataAssistantS.Instance.questData.GetCompleteList().Count;

    public static bool IsInventoryOpen => HasIntroduced(TUTORIALTYPE.INVENTORY, InventoryTask.INVENTORY_MISSION_COUNT);

    public static bool IsStoreOpen => HasIntroduced(TUTORIALTYPE.SELL_SHOP, StoreTask.STORE_MISSION_COUNT);

    /// <summary>A step that waits for some quests opens its feature as soon as they are done.</summary>
    private static bool HasIntroduced(TUTORIALTYPE step, int quests) => Step > step || (Step == step && CompletedQuests >= quests);
}

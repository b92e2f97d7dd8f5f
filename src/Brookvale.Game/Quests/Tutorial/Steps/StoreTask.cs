using Brookvale.Game.Data;
using static Brookvale.Game.Quests.TutorialAssistant;

namespace Brookvale.Game.Quests;

/// <summary>Once the store has opened, points at it until the day's free deal has been taken.</summary>
public sealed class StoreTask() : TutorialTask(TUTORIALTYPE.SELL_SHOP)
{
    public const int STORE_MISSION_COUNT = 7;

    protected override IEnumerable<VIEWTYPE> ViewHands => [VIEWTYPE.InGame_Store];

    public override void CheckTutorial()
    {
        if (!OnBoard || CompletedQuests < STORE_MISSION_COUNT)
        {
            return;
        }

        if (DataAssistantS.Instance.storeData.GetRows(StoreData.TabID.DailyDeals).Any(static row => row is { PurchaseCount: > 0, PurchaseType: nameof(StoreData.PurchaseType.Free) }))
        {
            ShowViewHand(VIEWTYPE.InGame_Store);
        }
        else
        {
            Complete();
        }
    }
}

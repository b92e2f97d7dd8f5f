using Brookvale.Game.Shop;
using static Brookvale.Game.Quests.TutorialAssistant;

namespace Brookvale.Game.Quests;

/// <summary>Once the store has opened, points at it until the day's free deal has been taken.</summary>
public sealed class StoreTask() : TutorialTask(TUTORIALTYPE.SELL_SHOP)
{
    public const int STORE_MISSION_COUNT = 7;

    protected override IEnumerable<VIEWTYPE> ViewHands => [VIEWTYPE.InGame_Store];

    protected override bool IsDueOnBoard => TutorialProgress.IsStoreOpen;

    public override void CheckTutorial()
    {
        if (PointsToBoard() || !OnBoard || !TutorialProgress.IsStoreOpen)
        {
            return;
        }

        if (Till.HasFreeDeal)
        {
            ShowViewHand(VIEWTYPE.InGame_Store);
        }
        else
        {
            Complete();
        }
    }
}

using Brookvale.Game.Board;
using Brookvale.Game.Core;
using Brookvale.Game.Data;

namespace Brookvale.Game.Quests;

/// <summary>Has the generator tapped until it has given what the tutorial allows so far.</summary>
public sealed class TapTask(TutorialTask.TUTORIALTYPE type, Node board, ItemKey wanted, ItemKey generator) : TutorialTask(type)
{
    private int FullCharges => DataAssistantS.Instance.producerData
        .GetReachingProduct(DataAssistantS.Instance.itemData.GetItemDataInfo(generator)?.ReachingProduct ?? "")?.MaxAmount ?? 0;

    protected override bool IsDueOnBoard => true;

    public override void CheckTutorial()
    {
        if (PointsToBoard() || !OnBoard)
        {
            return;
        }

        if (TutorialBoard.Holds(wanted))
        {
            Complete();
            return;
        }

        if (TutorialBoard.GetDestSlots(generator).FirstOrDefault() is not { chip: { } chip } slot)
        {
            return;
        }

        // A generator that has only just been merged has no charges yet.
        if (chip.GetGenCount() is >= 0 and var charges && charges <= FullCharges - TutorialScript.Allowance)
        {
            Complete();
            return;
        }

        ShowMessageView();
        Guide.ShowTapHand(slot.Node);
        Guide.SetTutorialLight(board, 3);
    }
}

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

        // A generator that has only just been merged has no charges yet, and is there to be tapped all the same. An empty one gives nothing.
        int charges = chip.GetGenCount(), limit = FullCharges - TutorialScript.Allowance;
        if (limit < 1 || charges is not (-1 or >= 1))
        {
            return;
        }

        if (charges != -1 && charges <= limit)
        {
            Complete();
            return;
        }

        ShowMessageView();
        Guide.ShowTapHand(slot.Node);
        Guide.SetTutorialLight(board, 3);
    }
}

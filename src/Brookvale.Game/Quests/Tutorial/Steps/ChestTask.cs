/*
 * Checks the first matching chest on the board, and either ends the step or guides the player to
 * that chest.
 */
using Brookvale.Game.Core;

namespace Brookvale.Game.Quests;

/// <summary>Points at a chest until it has been set to open.</summary>
public sealed class ChestTask(ItemKey chest) : TutorialTask(TUTORIALTYPE.TAP_CHEST)
{
    private const int FirstRowUnderMessage = 7;

    protected override bool IsDueOnBoard => true;

    public override void CheckTutorial()
    {
        if (PointsToBoard() || !OnBoard)
        {
            return;
        }

        // Having no such chest also ends the step, as there would be nothing to point at.
        if (TutorialBoard.GetDestSlots(chest).FirstOrDefault() is not { chip: { } chip } slot || chip.IsOpened())
        {
            Complete();
            return;
        }

        ShowMessageView(mirrored: slot.y >= FirstRowUnderMessage);
        Guide.ShowTapHand(slot.Node);
        Guide.SetTutorialLight(slot.Node, 2);
    }
}

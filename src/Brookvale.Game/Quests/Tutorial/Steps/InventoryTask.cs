/*
 * Waits for the inventory to open, then shows a plain board item being dragged to its button until
 * something is stored.
 */
using Brookvale.Game.Board;
using Brookvale.Game.Profile;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

/// <summary>Once the inventory has opened, shows an item being dragged into it.</summary>
public sealed class InventoryTask() : TutorialTask(TUTORIALTYPE.INVENTORY)
{
    public const int INVENTORY_MISSION_COUNT = 5;

    protected override bool IsDueOnBoard => TutorialProgress.IsInventoryOpen;

    public override void CheckTutorial()
    {
        if (PointsToBoard() || !OnBoard || !TutorialProgress.IsInventoryOpen)
        {
            return;
        }

        // Any stored item will do, not just the one pointed at.
        if (InventoryProfile.main.slots.Count > 0)
        {
            Complete();
        }
        else if (!ControlAssistant.main.IsMoving() && TutorialBoard.GetNormalChipSlots().FirstOrDefault() is { } slot)
        {
            Guide.ShowMoveHand(slot.Node, UIAssistant.main.inventoryButton, lightSize: 1.5f);
        }
        else
        {
            // While an item is moving, or with no plain item to drag, the guidance goes away and a
            // later check can bring it back.
            HideGuidance(withMessage: true);
        }
    }
}

/*
 * Keeps the board's bag button in step with the tutorial. A tutorial update and each showing of
 * the screen both run UpdateTutorial, which shows either the bag or its locked tile, never the two
 * together.
 */
using Brookvale.Game.Quests;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Board;

/// <summary>Opens the inventory, once the tutorial has come that far.</summary>
public sealed class InGameInventoryButton(InventoryButtonLayout ui, View screen) : Component
{
    public const string NodeName = "InventoryButton";

    protected override void OnCreate()
    {
        TutorialAssistant.TutorialUpdate.Listen(this, UpdateTutorial);
        screen.Shown += UpdateTutorial;
        ui.Bag.Clicked += static () => UIAssistant.Show(UIAssistant.NODE_NAME_INVENTORY);
    }

    private void UpdateTutorial()
    {
        bool available = TutorialProgress.IsInventoryOpen;
        (ui.Bag.Active, ui.Locked.Active) = (available, !available);
    }
}

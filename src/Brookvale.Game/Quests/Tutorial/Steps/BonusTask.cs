using Brookvale.Game.Board;
using Brookvale.Game.Core;
using Brookvale.Game.Profile;
using Brookvale.Game.Shell;
using static Brookvale.Game.Quests.TutorialAssistant;

namespace Brookvale.Game.Quests;

/// <summary>Points at the bonus button until an item has been placed or, without one, until the player turns to something else.</summary>
public sealed class BonusTask(TutorialTask.TUTORIALTYPE type, ItemKey? wanted) : TutorialTask(type)
{
    protected override IEnumerable<VIEWTYPE> ViewHands => [VIEWTYPE.InGame_Bonus];

    private static List<ItemKey> Queue => BonusItem.main.GetBonusItems(GameModeKey.MAIN);

    // A player who was ahead of the tutorial has used the item up already, and must not be kept waiting for it.
    private bool IsDone => wanted is { } item
        ? OnBoard && (TutorialBoard.Holds(item) || !Queue.Contains(item))
        : Screen != UIAssistant.NODE_NAME_INGAME || (OnBoard && (ControlAssistant.main.IsMoving() || Queue.Count == 0 || !TutorialBoard.HasEmptySlot));

    protected override bool IsDueOnBoard => wanted is { } item && Queue.Contains(item);

    public override void CheckTutorial()
    {
        if (IsDone)
        {
            Complete();
        }
        else if (!PointsToBoard() && OnBoard)
        {
            ShowViewHand(VIEWTYPE.InGame_Bonus);
        }
    }
}

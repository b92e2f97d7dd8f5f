using Brookvale.Game.Core;

namespace Brookvale.Game.Quests;

/// <summary>Leads through the merges that make some items, pointing at the highest pair there is.</summary>
public sealed class MergeTask(TutorialTask.TUTORIALTYPE type, Node board, params ItemKey[] destChips) : TutorialTask(type)
{
    /// <summary>False for a step that only repeats what the player has been told.</summary>
    public bool Speaks { get; init; } = true;

    /// <summary>Whether the hand may point at a pair further down the line when there is none just below the item.</summary>
    public bool LooksFurtherDown { get; init; }

    protected override bool IsDueOnBoard => true;

    public override void CheckTutorial()
    {
        if (PointsToBoard() || !OnBoard)
        {
            return;
        }

        var missing = destChips.Where(static item => !TutorialBoard.Holds(item)).ToList();
        if (missing.Count == 0)
        {
            Complete();
        }
        else if (missing.Select(item => TutorialBoard.FindPair(item, LooksFurtherDown)).FirstOrDefault(static pair => pair is not null) is var (from, to))
        {
            if (Speaks)
            {
                ShowMessageView();
            }

            Guide.ShowMoveHand(from, to);
            Guide.SetTutorialLight(board, 3);
        }
    }
}

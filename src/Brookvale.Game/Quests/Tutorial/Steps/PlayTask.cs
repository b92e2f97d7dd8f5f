/*
 * Ends as soon as the board is showing; in the village it shows the play hand, and on other
 * screens it does nothing.
 */
using static Brookvale.Game.Quests.TutorialAssistant;

namespace Brookvale.Game.Quests;

/// <summary>Leads from the village back to the board.</summary>
public sealed class PlayTask(TutorialTask.TUTORIALTYPE type) : TutorialTask(type)
{
    protected override IEnumerable<VIEWTYPE> ViewHands => [VIEWTYPE.Decoration_Play];

    public override void CheckTutorial()
    {
        if (OnBoard)
        {
            Complete();
        }
        else if (InVillage)
        {
            ShowViewHand(VIEWTYPE.Decoration_Play);
        }
    }
}

/*
 * Compares the completed quests with a target and, until it is reached, shows the hand that fits
 * the current screen.
 */
using static Brookvale.Game.Quests.TutorialAssistant;

namespace Brookvale.Game.Quests;

/// <summary>Leads from the board to the village until a number of quests are complete.</summary>
public sealed class MissionTask(TutorialTask.TUTORIALTYPE type, int quests) : TutorialTask(type)
{
    protected override IEnumerable<VIEWTYPE> ViewHands => [VIEWTYPE.InGame_Mission, VIEWTYPE.Decoration_CheckMission];

    public override void CheckTutorial()
    {
        if (!OnBoard && !InVillage)
        {
            return;
        }

        // With a target of 2, a player who has 3 completed quests ends the step at the first
        // check.
        if (TutorialProgress.CompletedQuests >= quests)
        {
            Complete();
        }
        else if (OnBoard)
        {
            ShowViewHand(VIEWTYPE.InGame_Mission);
        }
        else
        {
            ShowTutorialHand.Raise(VIEWTYPE.Decoration_CheckMission, true);
        }
    }
}

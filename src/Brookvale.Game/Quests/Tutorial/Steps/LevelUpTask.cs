/*
 * Ends once the player is past level 1, and gives guidance only when the experience for the next
 * level is there.
 */
using Brookvale.Game.Profile;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

/// <summary>Points at the level badge once the second level is due.</summary>
public sealed class LevelUpTask() : TutorialTask(TUTORIALTYPE.LEVEL_UP)
{
    public override void CheckTutorial()
    {
        if (!OnBoard && !InVillage)
        {
            return;
        }

        var profile = UserProfile.Current;
        if (profile.user_level > 1)
        {
            // A player who has levelled up already passes straight through, without seeing the
            // guidance.
            Complete();
        }
        else if (profile.user_exp >= ProfileAssistant.main.GetNeedExp(profile.user_level))
        {
            ShowMessageView();
            Guide.ShowTapHand(TopContainer.main.levelIcon);
            Guide.SetTutorialLight(TopContainer.main.levelIcon, 2);
        }
    }
}

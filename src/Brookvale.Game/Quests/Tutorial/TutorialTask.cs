// PENDING
namespace Brookvale.Game.Quests;

public class TutorialTask : Component
{
    public void StartTutorial()
    {
    }

    public void CheckTutorial()
    {
    }

    public void HideGuidance(bool withMessage)
    {
    }

    public enum TUTORIALTYPE
    {
        MERGE_1,
        BREAKWEB_1,
        BREAKWEB_2,
        TAP_1,
        BREAKWEB_3,
        BREAKWEB_4,
        MISSION_1,
        INGAME_1,
        TAP_2,
        MERGE_2,
        MISSION_2,
        TAP_3,
        MERGE_3,
        MISSION_3,
        INGAME_2,
        LONGCLICK,
        LEVEL_UP,
        BONUS_1,
        TAP_CHEST,
        INVENTORY,
        SELL_SHOP,
        BONUS_2,
        END,
    }
}

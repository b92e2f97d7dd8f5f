// PENDING
namespace Brookvale.Game.Quests;

public sealed class TutorialAssistant : SceneSingleton<TutorialAssistant>
{
    public enum VIEWTYPE
    {
        InGame_Mission,
        InGame_Store,
        InGame_Bonus,
        Decoration_Play,
        Decoration_CheckMission,
    }

    public static Hook TutorialUpdate => Stage.Current.Get<Hook>();

    public static Hook<VIEWTYPE, bool> ShowTutorialHand => Stage.Current.Get<Hook<VIEWTYPE, bool>>();

    public int step { get; set; }

    public bool IsTutorialComplete() => step >= (int)TutorialTask.TUTORIALTYPE.END;

    public void CheckTutorial()
    {
    }

    public void HideTutorialHand(bool withMessage)
    {
    }

    public void ShowHandUI(bool show, Node? hand)
    {
    }

    public void ShowHand(bool show, Node? hand)
    {
    }
}

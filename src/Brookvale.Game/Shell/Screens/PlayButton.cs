/*
 * Switches from the village to the main board when its node is clicked, and shows or hides the
 * tutorial hand given to it as the tutorial's event asks.
 */
using Brookvale.Game.Profile;
using Brookvale.Game.Quests;
using Brookvale.Game.Services;

namespace Brookvale.Game.Shell;

/// <summary>The village's way to the main board.</summary>
public sealed class PlayButton(Node tutorialHand) : Component
{
    public static void StartGame()
    {
        // Until the profile is initialized a press does nothing: no switch and no analytics event.
        if (ProfileAssistant.main.IsInitialized)
        {
            UIAssistant.main.SwitchViewToGame(GameModeKey.MAIN);
            TrackingAssistantS.Instance.EventLoggingButton(USER_ACTION.GOTO_GAMEFIELD);
        }
    }

    protected override void OnCreate()
    {
        Node.Clicked += StartGame;
        TutorialAssistant.ShowTutorialHand.Listen(this, ShowTutorialHand);
    }

    private void ShowTutorialHand(TutorialAssistant.VIEWTYPE viewType, bool show)
    {
        // Requests for other view types leave this hand as it is.
        if (viewType == TutorialAssistant.VIEWTYPE.Decoration_Play)
        {
            TutorialAssistant.main.ShowHandUI(show, tutorialHand);
        }
    }
}

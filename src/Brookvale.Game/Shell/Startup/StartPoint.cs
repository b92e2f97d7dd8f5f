using Brookvale.Game.Board;
using Brookvale.Game.Profile;
using Brookvale.Game.Quests;

namespace Brookvale.Game.Shell;

/// <summary>The first screen of the game scene. It leads on to the village or, on a first run, through the intro to the board.</summary>
public sealed class StartPoint(SynopsisView synopsisView) : Component
{
    public const string NodeName = "StartPoint";

    public void OnShow() => Run(GoToStartNode());

    protected override void OnCreate() => ((View)Node).Shown += OnShow;

    private IEnumerator<Wait> GoToStartNode()
    {
        yield return ProfileAssistant.Initialized;
        if (TutorialProgress.Step > TutorialTask.TUTORIALTYPE.MERGE_1)
        {
            AudioAssistant.main.PlayMusic(AudioAssistant.MUSIC_Main);
            UIAssistant.main.SetActiveNodeByName(UIAssistant.NODE_NAME_DECORATION);
            yield break;
        }

        yield return Wait.For(synopsisView.IOnShow());
        AudioAssistant.main.PlayMusic(AudioAssistant.MUSIC_InGame);
        Level.StartLevel(GameModeKey.MAIN);
        UIAssistant.main.SetActiveNodeByName(UIAssistant.NODE_NAME_INGAME);
        synopsisView.OnHide();
    }
}

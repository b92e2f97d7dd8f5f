// PENDING
namespace Brookvale.Game.Quests;

public sealed class TutorialAssistant : SceneSingleton<TutorialAssistant>
{
    public int step { get; set; }

    public bool IsTutorialComplete() => step >= (int)TutorialTask.TUTORIALTYPE.END;
}

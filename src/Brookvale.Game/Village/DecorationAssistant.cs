// PENDING
namespace Brookvale.Game.Village;

public sealed class DecorationAssistant : SceneSingleton<DecorationAssistant>
{
    public bool CheckMissionProcessing { get; set; }

    public IReadOnlyList<Picture?> AreaImageSprites { get; } = new Picture?[18];

    public IReadOnlyList<Picture?> CompleteAreaImageSprites { get; } = new Picture?[18];

    public void CompleteQuest(Data.QuestInfo quest)
    {
    }

    public void MoveToTargetQuest(Data.QuestInfo quest, bool changeToDeco, bool openTaskPopup)
    {
    }

    public void MoveToFirstQuestAfterSwitch()
    {
    }

    public void DestroyCheckMission()
    {
    }

    public void RefreshCheckMissions()
    {
    }
}

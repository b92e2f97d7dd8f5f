// PENDING
namespace Brookvale.Game.Village;

public sealed class DecorationAssistant : SceneSingleton<DecorationAssistant>
{
    public bool CheckMissionProcessing { get; set; }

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

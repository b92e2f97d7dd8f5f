namespace Brookvale.Game.Data;

public interface IMissionEventApple
{
    List<MissionEventAppleInfo> GetMissionInfoList();

    /// <summary>The orders that are open or matched.</summary>
    List<MissionEventAppleInfo> GetShowingMissionInfoList();

    /// <summary>Replays the saved deliveries, and keeps the list as its own.</summary>
    void UpdateMission(List<int>? completeList);

    /// <summary>The live list of delivered orders.</summary>
    List<int> GetCompleteList();

    /// <summary>Delivers an order and gives the orders that this opened.</summary>
    List<MissionEventAppleInfo> SetMissionComplete(int id, bool addToList);

    /// <summary>Begins a new event: nothing is delivered and the first order is open.</summary>
    void ResetMission();
}

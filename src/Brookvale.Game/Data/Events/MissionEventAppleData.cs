/*
 * Tracks the apple event's orders, whose progress lives in the status of each record and in a list
 * of delivered ids. The table must be loaded before UpdateMission replays a save, because unknown
 * ids are skipped. Delivering an order through SetMissionComplete opens its successors.
 */
using Brookvale.Game.Core;

namespace Brookvale.Game.Data;

public sealed class MissionEventAppleData : IMissionEventApple
{
    public const int StartId = 1000;
    public const string keyPrefix = "EventAppleQuest_";

    private readonly RecordMap<MissionEventAppleInfo> missionInfo = new();
    private List<int> completeList = [];

    public enum MissionStatus
    {
        /// <summary>
        /// The default value, so a newly read order starts closed.
        /// </summary>
        NONE,
        OPEN,
        MATCHED,
        COMPLETE,
    }

    public void UpdateMissionInfo(IReadOnlyDictionary<string, MissionEventAppleInfo>? table) => missionInfo.Update(table);

    /// <summary>
    /// Id 1000 is looked up as "EventAppleQuest_1000"; null when the table has no such record.
    /// </summary>
    public MissionEventAppleInfo? GetMissionInfo(int id) => missionInfo[keyPrefix + id.ToText()];

    public List<MissionEventAppleInfo> GetMissionInfoList() => [.. missionInfo.Values];

    public List<MissionEventAppleInfo> GetShowingMissionInfoList() =>
        [.. missionInfo.Values.Where(order => order.status is MissionStatus.OPEN or MissionStatus.MATCHED)];

    public void UpdateMission(List<int>? completeList)
    {
        if (completeList is { Count: > 0 })
        {
            this.completeList = completeList;
            // The ids are already in the list, so they are not added again. Replay order does not
            // matter, as a completed successor is never reopened.
            completeList.ForEach(id => SetMissionComplete(id, addToList: false));
        }

        if (GetMissionInfo(StartId) is { status: not MissionStatus.COMPLETE } first)
        {
            first.status = MissionStatus.OPEN;
        }
    }

    public List<int> GetCompleteList() => completeList;

    public List<MissionEventAppleInfo> SetMissionComplete(int id, bool addToList)
    {
        var opened = new List<MissionEventAppleInfo>();
        // An unknown or already delivered order changes nothing and opens nothing.
        if (GetMissionInfo(id) is not { status: not MissionStatus.COMPLETE } order)
        {
            return opened;
        }

        if (addToList && !completeList.Contains(id))
        {
            completeList.Add(id);
        }

        order.status = MissionStatus.COMPLETE;
        foreach (var nextId in order.CompleteOpenQuest)
        {
            if (GetMissionInfo(nextId) is { status: MissionStatus.NONE } next)
            {
                next.status = MissionStatus.OPEN;
                opened.Add(next);
            }
        }

        return opened;
    }

    public void ResetMission()
    {
        // A new list, not Clear, so the list handed to UpdateMission keeps its contents; callers
        // must fetch the live one again.
        completeList = [];
        foreach (var order in missionInfo.Values)
        {
            order.status = order.Id == StartId ? MissionStatus.OPEN : MissionStatus.NONE;
        }
    }
}

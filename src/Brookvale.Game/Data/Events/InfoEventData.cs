/*
 * Holds the timed events and their rewards in two keyed tables, where an empty or unknown key
 * gives null and an empty update changes nothing.
 */
namespace Brookvale.Game.Data;

public sealed class InfoEventData : IEvent
{
    public const string Event_Wolf = "Event_Wolf";

    private readonly RecordMap<InfoEvent> infoEvent = new();
    private readonly RecordMap<InfoEventReward> infoEventReward = new();

    public void UpdateInfoEvent(IReadOnlyDictionary<string, InfoEvent>? table) => infoEvent.Update(table);

    public void UpdateInfoEventReward(IReadOnlyDictionary<string, InfoEventReward>? table) => infoEventReward.Update(table);

    /// <summary>
    /// The entries of its RewardList are the keys for GetInfoEventReward.
    /// </summary>
    public InfoEvent? GetInfoEvent(string key) => infoEvent[key];

    public InfoEventReward? GetInfoEventReward(string key) => infoEventReward[key];
}

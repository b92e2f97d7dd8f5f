using Brookvale.Game.Core;

namespace Brookvale.Game.Data;

/// <summary>A timed event of several stages.</summary>
/// <param name="RewardList">The key of each stage's <see cref="InfoEventReward"/>.</param>
/// <param name="NeedsXP">The event coins that each stage needs.</param>
public sealed record InfoEvent(
    string Key,
    int StartQuest,
    int RepeatInfo_Duration,
    int RepeatInfo_Cooltime,
    IReadOnlyList<string> RewardList,
    IReadOnlyList<int> NeedsXP)
{
    internal static InfoEvent Read(RecordReader fields) => new(
        fields.Key,
        fields.Int(nameof(StartQuest)),
        fields.Int(nameof(RepeatInfo_Duration)),
        fields.Int(nameof(RepeatInfo_Cooltime)),
        fields.Texts(nameof(RewardList)),
        fields.Ints(nameof(NeedsXP)));
}

public sealed record InfoEventReward(string Key, IReadOnlyList<ItemKey> RewardDetail)
{
    internal static InfoEventReward Read(RecordReader fields) => new(fields.Key, fields.Items(nameof(RewardDetail)));
}

public interface IEvent
{
    InfoEvent? GetInfoEvent(string key);

    InfoEventReward? GetInfoEventReward(string key);
}

public sealed class InfoEventData : IEvent
{
    public const string Event_Wolf = "Event_Wolf";

    private readonly RecordMap<InfoEvent> infoEvent = new();
    private readonly RecordMap<InfoEventReward> infoEventReward = new();

    public void UpdateInfoEvent(IReadOnlyDictionary<string, InfoEvent>? table) => infoEvent.Update(table);

    public void UpdateInfoEventReward(IReadOnlyDictionary<string, InfoEventReward>? table) => infoEventReward.Update(table);

    public InfoEvent? GetInfoEvent(string key) => infoEvent[key];

    public InfoEventReward? GetInfoEventReward(string key) => infoEventReward[key];
}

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

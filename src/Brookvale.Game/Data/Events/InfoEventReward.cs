/*
 * One stage's reward: the items listed under a key that InfoEvent.RewardList names.
 */
using Brookvale.Game.Core;

namespace Brookvale.Game.Data;

public sealed record InfoEventReward(string Key, IReadOnlyList<ItemKey> RewardDetail)
{
    internal static InfoEventReward Read(RecordReader fields) => new(fields.Key, fields.Items(nameof(RewardDetail)));
}

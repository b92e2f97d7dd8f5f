using Brookvale.Game.Core;

namespace Brookvale.Game.Data;

/// <summary>One customer's order on the apple event's board.</summary>
public sealed class MissionEventAppleInfo
{
    public int Id { get; init; }

    /// <summary>The orders that open when this one is delivered.</summary>
    public IReadOnlyList<int> CompleteOpenQuest { get; init; } = [];

    public int RewardEventCoin { get; init; }

    public int RewardEventXP { get; init; }

    public required ItemKey NeedItem { get; init; }

    /// <summary>The name of the customer's picture.</summary>
    public string Npc { get; init; } = "";

    public MissionEventAppleData.MissionStatus status { get; set; }

    internal static MissionEventAppleInfo Read(RecordReader fields) => new()
    {
        Id = fields.Int(nameof(Id)),
        CompleteOpenQuest = fields.Ints(nameof(CompleteOpenQuest)),
        RewardEventCoin = fields.Int(nameof(RewardEventCoin)),
        RewardEventXP = fields.Int(nameof(RewardEventXP)),
        NeedItem = fields.RequiredItem(nameof(NeedItem)),
        Npc = fields.Text(nameof(Npc)),
    };
}

using System.Text.Json;
using Brookvale.Game.Core;

namespace Brookvale.Game.Data;

/// <summary>A quest, with how far the player has come with it.</summary>
public sealed class QuestInfo
{
    public int Id { get; init; }

    public int NeedLevel { get; init; }

    /// <summary>The text key of its description.</summary>
    public string Desc { get; init; } = "";

    /// <summary>The text key of its title.</summary>
    public string Title { get; init; } = "";

    /// <summary>The name of a <see cref="QuestData.QuestArea"/>, or <see cref="QuestData.Area_Event_Apple"/>.</summary>
    public string CompleteAreaKey { get; init; } = "";

    /// <summary>Event coins stand here as level 0 of the line <see cref="QuestData.Event_Apple_Coin"/>.</summary>
    public IReadOnlyList<ItemKey> NeedItem { get; init; } = [];

    public IReadOnlyList<int> NeedItemCount { get; init; } = [];

    public IReadOnlyList<ItemKey> Reward { get; init; } = [];

    /// <summary>The quests that may open when this one completes.</summary>
    public IReadOnlyList<int> CompleteOpenQuest { get; init; } = [];

    /// <summary>The quests that must all be complete before this one opens.</summary>
    public IReadOnlyList<int> NeedQuest { get; init; } = [];

    /// <summary>Set by <see cref="QuestData"/> alone, which keeps the list of showing quests by it.</summary>
    public QuestData.QuestStatus status { get; internal set; }

    /// <summary>The board items last counted for it, never more than it asks for: exactly what a claim takes.</summary>
    public IReadOnlyDictionary<ItemKey, int> matchedItems { get; set; } = new Dictionary<ItemKey, int>();

    /// <summary><see cref="NeedItem"/> paired with <see cref="NeedItemCount"/>.</summary>
    public IReadOnlyList<QuestNeed> Needs => field ??= [.. NeedItem.Zip(NeedItemCount, (item, count) => new QuestNeed(item, count))];

    /// <summary>Its area; the first one for a key that names none.</summary>
    public QuestData.QuestArea Area => EnumCommon.Named<QuestData.QuestArea>(CompleteAreaKey) ?? default;

    public bool IsAppleEvent => CompleteAreaKey == QuestData.Area_Event_Apple;

    /// <summary>Whether it has a marker in the village.</summary>
    public bool IsShowing => status is QuestData.QuestStatus.OPEN or QuestData.QuestStatus.STANDBY or QuestData.QuestStatus.MATCHED;

    internal static QuestInfo Read(RecordReader fields)
    {
        var quest = new QuestInfo
        {
            Id = fields.Int(nameof(Id)),
            NeedLevel = fields.Int(nameof(NeedLevel)),
            Desc = fields.Text(nameof(Desc)),
            Title = fields.Text(nameof(Title)),
            CompleteAreaKey = fields.Text(nameof(CompleteAreaKey)),
            NeedItem = fields.List(nameof(NeedItem), ReadNeed),
            NeedItemCount = fields.Ints(nameof(NeedItemCount)),
            Reward = fields.Items(nameof(Reward)),
            CompleteOpenQuest = fields.Ints(nameof(CompleteOpenQuest)),
            NeedQuest = fields.Ints(nameof(NeedQuest)),
        };
        fields.Require(quest.NeedItemCount.Count >= quest.NeedItem.Count, $"{nameof(NeedItemCount)} is shorter than {nameof(NeedItem)}");
        return quest;
    }

    private static ItemKey ReadNeed(JsonElement value) =>
        value.AsText() == QuestData.Event_Apple_Coin ? new ItemKey(QuestData.Event_Apple_Coin, 0) : value.AsItemKey();
}

using Brookvale.Game.Core;

namespace Brookvale.Game.Data;

/// <summary>One thing that a quest asks for: so many of an item, or so many apple-event coins.</summary>
public readonly record struct QuestNeed(ItemKey Item, int Count)
{
    public bool IsEventCoin => Item.Line == QuestData.Event_Apple_Coin;
}

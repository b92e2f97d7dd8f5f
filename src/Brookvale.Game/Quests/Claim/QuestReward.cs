using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Services;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

/// <summary>Pays one reward of a quest: currencies into the profile, anything else into the main board's bonus queue.</summary>
internal static class QuestReward
{
    /// <summary>Grants the reward at once; its counter catches up when its picture has flown there.</summary>
    public static void Grant(ItemKey reward, Node from)
    {
        var flight = new RewardFlight(reward) { Ease = Ease.InExpo };
        if (Rewards.CounterOf(reward.Line) is { } counter)
        {
            flight.Pay(counter, ValueOf(reward), RESOURCE_FROM.QUEST, from);
        }
        else
        {
            BonusItem.main.AddBonusItem(reward, GameModeKey.MAIN);
            flight.Fly(from, UIAssistant.main.playButton, static () => Rewards.AnnounceBonus(GameModeKey.MAIN));
        }
    }

    private static int ValueOf(ItemKey reward)
    {
        var items = DataAssistantS.Instance.itemData;
        return items.GetItemTapInfo(items.GetItemDataInfo(reward)?.ItemTap ?? "")?.Value ?? 0;
    }
}

using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Services;
using Brookvale.Game.Shell;
using static Brookvale.Game.Shell.TopContainer;

namespace Brookvale.Game.Quests;

/// <summary>Pays one reward of a quest: currencies into the profile, anything else into the main board's bonus queue.</summary>
internal static class QuestReward
{
    /// <summary>Grants the reward at once; its counter catches up when its picture has flown there.</summary>
    public static void Grant(ItemKey reward, Node from)
    {
        var (profile, hud) = (ProfileAssistant.main, TopContainer.main);
        var flight = new RewardFlight(reward) { Ease = Ease.InExpo };
        switch (reward.Line)
        {
            case nameof(ProducerName.XP):
                profile.IncreaseExp(ValueOf(reward), withUpdate: false);
                flight.Fly(from, hud.levelIcon, () => hud.TopInfoUpdate(TopItem.Level));
                break;
            case nameof(ProducerName.Jewel):
                profile.IncreaseJewel(ValueOf(reward), RESOURCE_FROM.QUEST, withUpdate: false);
                flight.Fly(from, hud.jewelIcon, () => hud.TopInfoUpdate(TopItem.Jewel));
                break;
            case nameof(ProducerName.Gold):
                profile.IncreaseGold(ValueOf(reward), RESOURCE_FROM.QUEST, withUpdate: false);
                flight.Fly(from, hud.goldIcon, () => hud.TopInfoUpdate(TopItem.Gold));
                break;
            case nameof(ProducerName.Energy):
                profile.IncreaseEnerge(ValueOf(reward), withUpdate: false);
                flight.Fly(from, hud.energeIcon, OnEnergyLanded);
                break;
            default:
                BonusItem.main.AddBonusItem(reward, GameModeKey.MAIN);
                flight.Fly(from, UIAssistant.main.playButton, OnItemLanded);
                break;
        }
    }

    public static void OnEnergyLanded()
    {
        TopContainer.main.TopInfoUpdate(TopItem.Energe);
        AudioAssistant.Shot(AudioAssistant.SOUND_Earn_energy);
    }

    private static void OnItemLanded()
    {
        BonusItem.UpdateBonusItem.Raise(GameModeKey.MAIN, false);
        AudioAssistant.Shot(AudioAssistant.SOUND_Button_reward);
    }

    private static int ValueOf(ItemKey reward)
    {
        var items = DataAssistantS.Instance.itemData;
        return items.GetItemTapInfo(items.GetItemDataInfo(reward)?.ItemTap ?? "")?.Value ?? 0;
    }
}

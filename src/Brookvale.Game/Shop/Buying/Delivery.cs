using Brookvale.Game.Board;
using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Services;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Shop;

/// <summary>Hands over what the store sells: granted at once, then shown flying to where it is kept.</summary>
internal static class Delivery
{
    public static readonly ItemKey GoldLook = new(nameof(ProducerName.Gold), 6);
    public static readonly ItemKey JewelLook = new(nameof(ProducerName.Jewel), 4);

    private static Node BonusTarget => UIAssistant.main.GetBaseNodeName() switch
    {
        UIAssistant.NODE_NAME_INGAME => UIAssistant.main.mainBonusButton,
        UIAssistant.NODE_NAME_EVENT_APPLE => UIAssistant.main.appleBonusButton,
        _ => UIAssistant.main.playButton,
    };

    public static void Gold(int count, RESOURCE_FROM source, Node from)
    {
        ProfileAssistant.main.IncreaseGold(count, source, withUpdate: false);
        Fly(GoldLook, from, TopContainer.main.goldIcon, static () => TopContainer.main.TopInfoUpdate(TopContainer.TopItem.Gold));
    }

    public static void Jewels(int count, RESOURCE_FROM source, Node from)
    {
        ProfileAssistant.main.IncreaseJewel(count, source, withUpdate: false);
        Fly(JewelLook, from, TopContainer.main.jewelIcon, static () => TopContainer.main.TopInfoUpdate(TopContainer.TopItem.Jewel));
    }

    /// <summary>Queues items for the board in play.</summary>
    public static void Items(ItemKey item, int count, Node from, Action? landed = null)
    {
        var mode = SessionAssistant.main.gameMode;
        for (int i = 0; i < count; i++)
        {
            BonusItem.main.AddBonusItem(item, mode);
        }

        Fly(item, from, BonusTarget, () =>
        {
            AudioAssistant.Shot(AudioAssistant.SOUND_Button_reward);
            landed?.Invoke();
            BonusItem.UpdateBonusItem.Raise(mode, false);
        });
    }

    private static void Fly(ItemKey look, Node from, Node to, Action landed) =>
        new RewardFlight(look) { StartScale = 1.5f, EndScale = 1, Ease = Ease.InOutQuart }.Fly(from, to, landed);
}

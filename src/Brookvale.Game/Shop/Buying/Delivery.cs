/*
 * Grants purchases and sends their picture flying to where they are kept. Gold and jewels leave
 * both to RewardFlight.Pay, while Items queues the bonus items itself and uses the flight for
 * show.
 */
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

    /// <summary>
    /// Picks the bonus button of the board on screen, or the play button when neither board is the
    /// base node.
    /// </summary>
    private static Node BonusTarget => UIAssistant.main.GetBaseNodeName() switch
    {
        UIAssistant.NODE_NAME_INGAME => UIAssistant.main.mainBonusButton,
        UIAssistant.NODE_NAME_EVENT_APPLE => UIAssistant.main.appleBonusButton,
        _ => UIAssistant.main.playButton,
    };

    public static void Gold(int count, RESOURCE_FROM source, Node from) => FlightOf(GoldLook).Pay(TopContainer.TopItem.Gold, count, source, from);

    public static void Jewels(int count, RESOURCE_FROM source, Node from) => FlightOf(JewelLook).Pay(TopContainer.TopItem.Jewel, count, source, from);

    /// <summary>Queues items for the board in play.</summary>
    public static void Items(ItemKey item, int count, Node from, Action? landed = null)
    {
        // Read once, so the announcement on landing names the mode the items were queued for, even
        // if the mode changes during the flight.
        var mode = SessionAssistant.main.gameMode;
        // Queues one entry per item: a count of 3 makes three calls, and 0 makes none, though the
        // flight still runs.
        for (int i = 0; i < count; i++)
        {
            BonusItem.main.AddBonusItem(item, mode);
        }

        FlightOf(item).Fly(from, BonusTarget, () =>
        {
            landed?.Invoke();
            Rewards.AnnounceBonus(mode);
        });
    }

    private static RewardFlight FlightOf(ItemKey look) => new(look) { StartScale = 1.5f, EndScale = 1, Ease = Ease.InOutQuart };
}

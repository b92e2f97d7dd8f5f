/*
 * Makes one round of the store: it works out which lacking lines have no source on the board or in
 * the inventory, opens the store, takes the free daily deals and then buys sources for those lines
 * with gold.
 */
using Brookvale.Game.Data;

namespace Brookvale.Driver.Bot;

/// <summary>Looks into the store for the free daily deal, and for a source that a quest needs and the player has run out of.</summary>
internal sealed class Shopper(HeadlessGame game)
{
    private readonly Hands _hands = new(game);

    public void Shop()
    {
        var board = new BoardSight(BoardPlayer.QuestNeeds);
        var unsourced = board.Plan.Lacking.FindAll(line => !board.Owned.Any(item => item.Makes(line)));
        if (!_hands.Press("StoreButton"))
        {
            return;
        }

        foreach (var deal in Deals(StoreData.TabID.DailyDeals).Where(static deal => deal.PurchaseType == nameof(StoreData.PurchaseType.Free)))
        {
            Take($"{deal.Name}/Free");
        }

        // The filter runs as the loop advances, so each price is checked against the gold left
        // after the purchases before it.
        foreach (var deal in Deals(StoreData.TabID.FlashSale).Where(deal => CanPayInGold(deal) && unsourced.Exists(line => deal.ItemKey.Makes(line))))
        {
            Take($"{deal.Name}/Buy");
        }
    }

    /// <summary>
    /// Copied to a list, with sold-out rows left out.
    /// </summary>
    private static List<StoreRow> Deals(StoreData.TabID tab) => [.. DataAssistantS.Instance.storeData.GetRows(tab).Where(static deal => deal.PurchaseCount > 0)];

    private bool CanPayInGold(StoreRow deal) => deal.PurchaseType == nameof(StoreData.PurchaseType.Coins) && deal.Cost <= game.Profile.user_gold;

    private void Take(string button)
    {
        _hands.Press(button);
        game.Wait(1);
    }
}

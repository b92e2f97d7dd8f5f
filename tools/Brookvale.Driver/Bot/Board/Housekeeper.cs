/*
 * Decides what leaves the board when it gets crowded and what comes back from the inventory.
 * BoardPlayer calls Tidy and Fetch with its current sight, and each makes at most one change and
 * says whether it did. Both rest on the sight's CallsFor, which keeps an item out of the idle ones
 * and also marks a stored one for fetching, so a fetched item is not stored again while it is
 * still called for.
 */
using Brookvale.Game.Board;
using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Shell;

namespace Brookvale.Driver.Bot;

/// <summary>Keeps room on the board: it stores what is precious, sells what is not, and fetches back what is called for.</summary>
internal sealed class Housekeeper(HeadlessGame game)
{
    /// <summary>With fewer empty cells than this, it is time to tidy up.</summary>
    public const int ElbowRoom = 5;

    /// <summary>
    /// Only extra inventory room is held to this: with 400 gold, a slot may cost up to 250.
    /// </summary>
    private const int GoldToKeep = 150;
    private const int LeastLevelToStore = 5;

    private readonly Hands _hands = new(game);

    public bool Tidy(BoardSight board)
    {
        if (board.Room >= ElbowRoom)
        {
            return false;
        }

        // Chests are left out, and so is whatever a need, a twin or a lacking line still has a use
        // for.
        var idle = board.Loose.FindAll(chip => chip.dataType != Chip.Type.Chest && !board.CallsFor(chip.Item));
        // Goes from the least loss to the greatest: a bubble, a surplus item, storing, the
        // cheapest idle item, and only on a full board a plain item that may still be called for.
        // MaxBy ranks true above false, so generator parts are stored first.
        return LetGo(board.Bubbles.FirstOrDefault())
            || Sell(idle.Find(chip => IsSurplus(chip.Item, board)))
            || (board.IsMain && Store(idle.Where(chip => IsWorthStoring(chip, board)).MaxBy(static chip => chip.Item.IsOfGeneratorLine)))
            || Sell(Cheapest(idle.Where(chip => !IsWorkingSource(chip, board))))
            || (board.Room == 0 && Sell(Cheapest(board.Loose.Where(static chip => chip.dataType == Chip.Type.Item))));
    }

    public bool Fetch(BoardSight board)
    {
        // Asks for two empty cells, so that one is left after the item has come out.
        int index = board.Room > 1 ? board.Stored.FindIndex(board.CallsFor) : -1;
        // The index is that of the stored list, so the inventory's nodes must come in the same
        // order.
        return index >= 0 && InInventory(() => _hands.Press(game.FindAll("Inventory/Item").ElementAtOrDefault(index)));
    }

    private static bool IsWorkingSource(Chip chip, BoardSight board) => chip.dataType > Chip.Type.Chest && board.IsBestOfItsLine(chip.Item);

    private static bool IsWorthStoring(Chip chip, BoardSight board) => chip.dataType == Chip.Type.DisposableProduct
        || (chip.Item.IsOfGeneratorLine ? !IsWorkingSource(chip, board) : chip.dataType == Chip.Type.Item && chip.level >= LeastLevelToStore);

    /// <summary>A treat with no wolf to eat it, a part of a generator that can grow no further, or a third of something that merges no further.</summary>
    private static bool IsSurplus(ItemKey item, BoardSight board) => item.Is(ProducerName.WolfDessert) || (item.IsOfGeneratorLine
        ? board.Owned.Any(other => other.Line == item.Line && other != item && other.Record.Merge is null)
        : item.Record.Merge is null && board.Owned.Count(other => other == item) > 2);

    /// <summary>
    /// Leaves out what sells for nothing and what has a generation count of zero.
    /// </summary>
    private static Chip? Cheapest(IEnumerable<Chip> chips) =>
        chips.Where(static chip => chip.dataInfo!.SaleGold > 0 && chip.GetGenCount() != 0).MinBy(static chip => chip.dataInfo!.SaleGold);

    private bool LetGo(Chip? bubble) => PressOnCard(bubble, "ItemCard/LetGo");

    /// <summary>
    /// Some sales bring up an alert and count only once that is confirmed too; without it, the
    /// first press is enough.
    /// </summary>
    private bool Sell(Chip? chip) => PressOnCard(chip, "ItemCard/Sell") && (game.Screen != UIAssistant.SIGNAL_NAME_ALERTITEM || _hands.Press("AlertItem/Sell"));

    private bool PressOnCard(Chip? chip, string button)
    {
        if (chip is null)
        {
            return false;
        }

        // The card's buttons act on the selected chip, so this must come before the press.
        _hands.Select(chip);
        return _hands.Press(button);
    }

    private bool Store(Chip? chip)
    {
        var inventory = InventoryProfile.main;
        if (chip is null || !game.Sees(InGameInventoryButton.NodeName))
        {
            return false;
        }

        if (inventory.IsFull)
        {
            // Only buys the slot; the chip stays where it is for a later move to store. Without a
            // record for the next size the comparison with null is false, and nothing is bought.
            return DataAssistantS.Instance.inventoryData.GetInventoryInfo(inventory.maxSize + 1)?.Gold <= game.Profile.user_gold - GoldToKeep
                && InInventory(() => _hands.Press("Inventory/Buy"));
        }

        _hands.Drag(chip, UIAssistant.main.inventoryButton);
        return true;
    }

    private bool InInventory(Func<bool> action)
    {
        if (!_hands.Press(InGameInventoryButton.NodeName))
        {
            return false;
        }

        bool done = action();
        // Closes the inventory even if the action failed, while the result stays that of the
        // action.
        _hands.Press("Inventory/Close");
        return done;
    }
}

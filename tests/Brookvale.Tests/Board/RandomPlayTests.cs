/*
 * Runs a seeded random player against the board and audits the game after each move. Act makes one
 * move, AssertLinksAgree checks that cells and chips point at each other, and AssertBalanced has
 * the ledger explain the change in the accounts. The first test stays on a board where Books can
 * also demand fixed totals; the second adds the inventory, the item card and the bonus button.
 * Both end by checking that enough happened for the run to mean something.
 */
using Brookvale.Driver.Audit;
using Brookvale.Game.Board;
using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Shell;
using Brookvale.Platform;
using static Brookvale.Tests.Board.BoardRig;

namespace Brookvale.Tests.Board;

/// <summary>
/// A player who presses, drags, backs out, waits, restarts and presses the buttons beside the board at random, faster than any animation.
/// Merging keeps the amount of a line, counted in items of its first level, and every other gain has its price; so the books can be
/// balanced after every move, and the ledger prices each move by the tables.
/// </summary>
public sealed class RandomPlayTests
{
    /// <summary>
    /// Both tests demand a minimum of play at their end, so a much lower number can fail them
    /// without any fault in the rules.
    /// </summary>
    private const int Moves = 1500;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void NothingAppearsOrVanishesExceptByARule(int seed)
    {
        // The same dice lay out the board and choose the moves, so one throw more or less anywhere
        // changes the whole run of a seed.
        var dice = new Random(seed);
        using var game = Play(Crowded(dice), seed);
        var start = Books.Of(game);
        var before = start;
        for (int move = 0; move < Moves; move++)
        {
            var accounts = new Accounts(game);
            Act(game, dice, besideTheBoard: false);
            AssertLinksAgree(game);
            AssertBalanced(accounts, game, move);

            var now = Books.Of(game);
            // Nothing on this board makes or uses up wood or jewels, so both are held to the start
            // and not just to the last move.
            Assert.Equal((start.Wood, start.Jewels), (now.Wood, now.Jewels));
            // The herb pot spawns for free, so herbs have no price to check; they may only grow.
            Assert.InRange(now.Herbs, before.Herbs, int.MaxValue);

            // One energy buys one fruit, of the first level or the second.
            int spent = before.Energy - now.Energy;
            // Three energy must bring fruit worth 3 to 6. With none spent the range is 0 to 0, so
            // free fruit fails too.
            Assert.InRange(now.Fruit - before.Fruit, spent, 2 * spent);
            before = now;
        }

        // A run in which little was produced or collected would pass every check above without
        // proving anything.
        Assert.True(before.Fruit > 10 && before.Herbs > 10 && game.Profile.user_jewel > 0, $"Too little was played: {before}.");
        game.EnterBoard().Wait(3);
        // After three quiet seconds each chip that is not busy must stand in its slot at nearly
        // full size; one that an interrupted animation left halfway is caught here.
        Assert.DoesNotContain(game.Cells, static slot => slot.chip is { busy: false } chip && !(chip.IsAtSlot && chip.Node.Scale.X > 0.79f));
    }

    /// <summary>The card's actions, the bonus button, the inventory, taps on every kind of reward and the refill, all priced by the tables.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EveryMoveIsPricedByTheTables(int seed)
    {
        var dice = new Random(seed);
        using var game = Play(Market(dice), seed);
        var start = new Accounts(game);
        // The books after one move are the books before the next, so no change can slip in between
        // two audits.
        var accounts = start;
        for (int move = 0; move < Moves; move++)
        {
            Act(game, dice, besideTheBoard: true);
            AssertLinksAgree(game);
            accounts = AssertBalanced(accounts, game, move);
        }

        // At least four currencies must have moved and the inventory must have grown, or the
        // buttons beside the board were hardly used.
        var changed = Accounts.Currencies.Where(currency => accounts.Balances[currency] != start.Balances[currency]).ToList();
        Assert.True(changed.Count >= 4 && accounts.InventorySize > start.InventorySize, $"Too little was paid: only {string.Join(", ", changed)} changed.");
    }

    /// <returns>The books after the move.</returns>
    private static Accounts AssertBalanced(Accounts before, HeadlessGame game, int move)
    {
        var after = new Accounts(game);
        var (verdict, unexplained) = Ledger.Audit(before, after);
        // Any verdict other than Unbalanced passes.
        Assert.True(verdict != Ledger.Verdict.Unbalanced, $"No rule explains what move {move} changed: {unexplained}.");
        return after;
    }

    /// <summary>Some of every kind of item, with gold and jewels to spend and little energy.</summary>
    private static SaveFile Market(Random dice)
    {
        var save = Save().Wallet(gold: 500, jewels: 300, energy: 8);
        string[] wares = ["Gold_02", "Jewel_01", "XP_02", "Energy_01", "TimeSkip_01", "BrownChest_01", "GardeningPack_01", "Parcel_01", "Bank_01"];
        // Fills rows 1 to 5. One throw in six gives a web, one a bubble with less than 200 seconds
        // left, and four nothing. Boxes take no cover, though the dice are thrown for them too.
        for (int i = 0; i < 35; i++)
        {
            (string, string)[] cover = dice.Next(6) switch { 0 => [Webbed], 1 => [("bubble_time", In(dice.Next(200)))], _ => [] };
            // Column 0 gets the boxes. Elsewhere an odd i below 18 takes wares[i / 2], so i = 5
            // places XP_02, and the rest is wood of level 1 to 3.
            _ = i % 7 == 0
                ? save.Chip(i % 7, 1 + (i / 7), "HiddenBox_01", fields: ("hiddenChip", "Wood"))
                : save.Chip(i % 7, 1 + (i / 7), i < wares.Length * 2 && i % 2 == 1 ? wares[i / 2] : $"Wood_0{dice.Next(1, 4)}", fields: cover);
        }

        var queued = new[] { ("Gold", 3), ("XP", 2), ("Energy", 1), ("Jewel", 2), ("BrownChest", 1), ("GardeningPack", 1) };
        // The bonus button's queue is a list of one-entry dictionaries, from item line to level.
        return save.Set(ProfileAssistant.keyBonusButtonData, new { MAIN = queued.Select(static item => new Dictionary<string, int> { [item.Item1] = item.Item2 }) })
            .Chip(0, 8, "FarmersGoods_04")
            .Chip(1, 8, "HerbPot_04")
            .Chip(2, 8, "GardenToolbox_04");
    }

    /// <summary>
    /// A board whose totals Books can predict: wood, jewels and time skips, with one producer of
    /// fruit and one spawner of herbs. 5000 energy outlasts 1500 moves of at most three taps each,
    /// so the energy popup never interrupts.
    /// </summary>
    private static SaveFile Crowded(Random dice)
    {
        var save = Save().Wallet(0, 0, energy: 5000);
        for (int i = 0; i < 36; i++)
        {
            (string, string)[] cover = dice.Next(6) switch { 0 => [Webbed], 1 => [("bubble_time", In(dice.Next(200)))], _ => [] };
            _ = i % 6 == 0
                ? save.Chip(i % 7, i / 7, "HiddenBox_01", fields: ("hiddenChip", "Wood"))
                : save.Chip(i % 7, i / 7, $"Wood_0{dice.Next(1, 3)}", fields: cover);
        }

        return save.Chip(0, 8, "FarmersGoods_04")
            .Chip(1, 8, "HerbPot_04")
            .Chip(2, 8, "Jewel_04")
            .Chip(3, 8, "Jewel_04")
            .Chip(4, 8, "TimeSkip_01")
            .Chip(5, 8, "TimeSkip_01");
    }

    /// <summary>
    /// Makes one random move. Popups and other screens are dealt with first, because everything
    /// after that needs the board's cells; then a throw picks the kind of move. The faces from 200
    /// up exist only with besideTheBoard.
    /// </summary>
    private static void Act(HeadlessGame game, Random dice, bool besideTheBoard)
    {
        // Out of energy, an ad may be watched to its end for more.
        if (besideTheBoard && game.Screen == UIAssistant.NODE_NAME_ENERGYPOPUP && dice.Next(2) == 0)
        {
            // A popup's buttons cannot be reached when it has just opened. If no ad button can be
            // reached after this wait either, the move ends without a tap.
            game.Wait(0.4);
            foreach (var ad in game.FindAll("ForAd").SelectMany(static goods => goods.Tree()).OfType<Button>().Where(game.CanReach).Take(1))
            {
                game.Tap(ad.ScreenRect.Center);
                // One second longer than the ad, so that it has ended before the books are read.
                game.Wait(AdShowing.Seconds + 1);
            }

            return;
        }

        // An earlier move may have left a popup open or restarted the game. Going back until
        // canExit closes whatever is stacked up, and the board is then entered afresh.
        if (game.Screen != UIAssistant.NODE_NAME_INGAME)
        {
            game.Settle();
            while (!UIAssistant.main.canExit)
            {
                game.Back();
                game.Settle();
            }

            game.EnterBoard();
        }

        var cells = game.Cells.ToList();
        var from = cells[dice.Next(cells.Count)];
        // Each other cell with the same item is taken with a chance of one half, which makes
        // merges common. Two empty cells also count as equal. If none is taken, any cell will do,
        // even the start itself.
        var to = cells.Find(slot => slot != from && slot.chip?.Item == from.chip?.Item && dice.Next(2) == 0) ?? cells[dice.Next(cells.Count)];
        var (start, end) = (from.Node.ScreenPosition, to.Node.ScreenPosition + new Vector2(dice.Next(-30, 30), dice.Next(-30, 30)));
        switch (dice.Next(besideTheBoard ? 230 : 200))
        {
            case < 110:
                game.Drag(start, end, frames: dice.Next(1, 4));
                break;
            case < 160:
                // Prefers cells whose tap does something: each producer or reward is taken with a
                // chance of one in four, otherwise the random cell is tapped.
                var tapped = cells.Find(slot => slot.chip?.logic is Producer or ItemTapChip && dice.Next(4) == 0) ?? from;
                Enumerable.Range(0, dice.Next(1, 4)).ToList().ForEach(_ => game.Tap(tapped.Node.ScreenPosition));
                break;
            // Puts an item into the inventory. If the cell holds no such item, the throw falls on
            // to the next case and becomes a wait.
            case < 163 when from.chip is { dataType: Chip.Type.Item }:
                game.Drag(start, UIAssistant.main.inventoryButton.ScreenPosition);
                break;
            case < 192:
                game.Step(dice.Next(40));
                break;
            case < 196:
                game.Pass(TimeSpan.FromMinutes(dice.Next(10)));
                break;
            case < 198:
                game.Press(start);
                game.Move(end);
                // Backs out with a chip still in the hand, and lets go only some frames later.
                game.Back();
                game.Step(dice.Next(40));
                game.Release();
                game.Settle();
                break;
            case < 200:
                game.Press(start);
                game.Move(end);
                // Restarts in the middle of a drag, so the held chip has to come back from the
                // save. The next move enters the board again.
                game.Restart(away: TimeSpan.FromSeconds(dice.Next(100)));
                break;
            case < 205:
                game.Tap(UIAssistant.main.inventoryButton.ScreenPosition);
                game.Settle();
                var stored = game.FindAll("Inventory").SelectMany(static screen => screen.Tree()).OfType<Button>().Where(game.CanReach).ToList();
                if (stored.Count > 0)
                {
                    // The screen may stay open after this; the next move closes it.
                    game.Tap(stored[dice.Next(stored.Count)].ScreenRect.Center);
                }

                break;
            default:
                // The item card's actions and the bonus button.
                var buttons = game.FindAll(dice.Next(3) == 0 ? "BonusSlot" : "CardSlot").SelectMany(static part => part.Tree()).OfType<Button>().Where(game.CanReach).ToList();
                // With no item selected or no bonus waiting there may be no button to reach, and
                // the move does nothing.
                if (buttons.Count > 0)
                {
                    game.Tap(buttons[dice.Next(buttons.Count)].ScreenRect.Center);
                }

                break;
        }
    }

    private static void AssertLinksAgree(HeadlessGame game)
    {
        foreach (var slot in game.Cells)
        {
            // A chip under a cell's node is either the cell's own or one already unlinked that is
            // busy leaving. Anything else would be a chip that is drawn but belongs to no cell.
            Assert.All(
                slot.Node.Children.Select(static node => node.Get<Chip>()).OfType<Chip>(),
                chip => Assert.True(chip == slot.chip || (chip.slot is null && chip.busy)));
            // The link must hold from both ends, and a chip being destroyed must already have
            // given up its cell.
            Assert.True(slot.chip is null || (slot.chip.slot == slot && slot.chip.Node.Parent == slot.Node && !slot.chip.destroying));
        }
    }

    /// <summary>What a save made on this frame would hold.</summary>
    private sealed record Books(int Wood, int Fruit, int Herbs, int Jewels, int Energy)
    {
        public static Books Of(HeadlessGame game)
        {
            var profile = game.Profile;
            // Off the board there are no live cells to snapshot, for instance after a restart, so
            // the saved field is read.
            var board = Slot.Snapshot() is { Count: > 0 } live ? live : profile.GetFieldData(GameModeKey.MAIN);
            // Bubbled items are left out. A hidden box counts as the item inside it, so opening it
            // changes no total; stored items count like those on the board.
            var items = board.Where(static cell => cell.HasChip && cell.bubble_time == "")
                .Select(static cell => cell.hiddenChip == "" ? cell.Item : new ItemKey(cell.hiddenChip, cell.hidden_chip_level))
                .Concat(InventoryProfile.main.slots.Select(static stored => stored.Item))
                .ToLookup(static item => item.Line);
            // Level n is worth 2^(n - 1) items of the first level: two of level 2 make 2 + 2 = 4,
            // the worth of one of level 3.
            int Amount(string line) => items[line].Sum(static item => 1 << (item.Level - 1));
            // Jewel items count at what a tap would pay, so collecting one only moves its worth
            // into the profile.
            int heldJewels = items["Jewel"].Sum(static item => DataAssistantS.Instance.itemData.GetItemTapInfo(item.ToString())!.Value);

            // Herbs of the last level merge into a tea pack.
            int herbs = Amount("Herb") + (items.Contains("HerbTeaPack") ? 128 : 0);
            return new Books(Amount("Wood"), Amount("Fruit"), herbs, profile.user_jewel + heldJewels, profile.user_energe);
        }
    }
}

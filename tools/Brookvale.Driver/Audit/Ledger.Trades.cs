/*
 * Lists the trades that could explain how one set of accounts became another, each as a
 * description with the balances it changes. Candidates goes through bundles, boards, bonus queues
 * and the inventory, and hands each plain item to ItemTrades, which adds what that item's rule
 * allows. Sales are built apart, as a choice of at most one. Balance names are made by the static
 * helpers of Accounts and taken apart again here by prefix, so a change to their wording must be
 * made in both places.
 */
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using static Brookvale.Driver.Audit.Accounts;

namespace Brookvale.Driver.Audit;

// The trades that the board's rules allow, each priced by the tables.
public static partial class Ledger
{
    /// <summary>Every trade that the rules allow with what was, or came to be, on the boards, in the inventory and in the queues.</summary>
    private static void Candidates(Accounts before, Accounts after, RuleBook rules, List<Trade> trades)
    {
        // An event may have begun or ended between the two readings, so it counts if it ran at
        // either of them.
        bool unlimited = before.Unlimited || after.Unlimited;
        bool wolf = before.WolfRunning || after.WolfRunning;

        // The first products of the two scripted chests come from lists of the game's tuning, copied into the profile on first use.
        var tuning = ProjectParameters.main;
        var scripted = before.Queued.Concat(after.Queued).Concat(tuning.product_PurpleChest.Concat(tuning.product_BrownChest).Select(static item => item.ToString()))
            .Distinct().ToList();
        foreach (var bundle in rules.Bundles)
        {
            // Whatever the bundle, its goods arrive in the bonus queue of the apple event and not
            // on a board.
            var goods = bundle.Goods.Select(static good => (Bonus(GameModeKey.EVENT_APPLE, good.Item), (long)good.Count));
            trades.Add(new Trade($"the bundle {bundle.Name} bought", 0, [(bundle.InJewels ? Jewels : Gold, -bundle.Cost), .. goods]));
        }

        foreach (var mode in Enum.GetValues<GameModeKey>())
        {
            // Items from both readings are needed: one that was used up is missing after, and one
            // that has just come is missing before.
            var present = before.ItemsOn(mode).Union(after.ItemsOn(mode)).ToHashSet();
            foreach (var name in present)
            {
                // Cuts off the mode and the space behind it: from "MAIN Gold_01" five characters
                // go and "Gold_01" is left.
                string key = name[(mode.ToString().Length + 1)..];
                // The states are told apart by prefix before the plain item is tried; "bubble "
                // and "webbed " are both seven characters long. A key that no rule knows adds
                // nothing.
                if (key.StartsWith("bubble ", StringComparison.Ordinal) && rules.Item(key[7..]) is { } bubbled)
                {
                    string item = key[7..];
                    trades.Add(new Trade($"a bubble of {item} popped for jewels", 0, (name, -1), (Place(mode, item), 1), (Jewels, -bubbled.BubbleJewel)));
                    trades.Add(new Trade($"a bubble of {item} turned into a coin", 0, (name, -1), (Place(mode, "Gold_01"), 1)));
                    // The free pop is allowed only if a rewarded ad had been watched to its end at
                    // one of the readings; otherwise a bubble lost its price unexplained.
                    if (before.Watched || after.Watched)
                    {
                        trades.Add(new Trade($"a bubble of {item} popped by an ad", 0, (name, -1), (Place(mode, item), 1)));
                    }
                }
                else if (key.StartsWith("webbed ", StringComparison.Ordinal) && rules.Item(key[7..]) is { } webbed)
                {
                    trades.Add(new Trade($"{key[7..]} unlocked", 0, (name, -1), (Place(mode, key[7..]), 1), (Jewels, -webbed.UnlockJewel)));
                }
                else if (key.StartsWith("box", StringComparison.Ordinal))
                {
                    // A box with unknown contents is just "box", so the length test gives an empty
                    // name; "box Wood_01" gives "Wood_01". What comes out of a box is still
                    // webbed.
                    string inside = key.Length > 4 ? key[4..] : "";
                    trades.Add(inside == "" ? new Trade("an empty box opened", 0, (name, -1))
                        : new Trade($"a box of {inside} opened", 0, (name, -1), (Webbed(mode, inside), 1)));
                }
                else if (rules.Item(key) is { } rule)
                {
                    ItemTrades(mode, key, rule, rules, present, (unlimited, wolf, before.Tutorial < 14), scripted, trades);
                }
            }

            // Only the earlier reading is searched, since an item has to have been in the queue to
            // be placed from it.
            foreach (var queued in before.Balances.Keys.Where(name => name.StartsWith($"{mode} bonus ", StringComparison.Ordinal)))
            {
                string item = queued[$"{mode} bonus ".Length..];
                trades.Add(new Trade($"{item} placed from the bonus queue", 0, (queued, -1), (Place(mode, item), 1)));
            }

            // The name of a stored item does not tell its board, so the way back is offered for
            // each mode in turn.
            foreach (var stored in before.Balances.Keys.Where(static name => name.StartsWith("stored ", StringComparison.Ordinal)))
            {
                trades.Add(new Trade($"{stored[7..]} taken from the inventory", 0, (stored, -1), (Place(mode, stored[7..]), 1)));
            }
        }

        // The price paid is not recorded, so there is one trade for each whole price up to the
        // higher of the two caps: a cap of 3 gives 1, 2 and 3, and a cap of 0 gives none.
        int skip = Math.Max(before.SkipCap, after.SkipCap);
        trades.AddRange(Enumerable.Range(1, skip).Select(static price => new Trade($"a wait skipped for {price} jewels", 0, (Jewels, -price))));

    }

    /// <summary>
    /// The card sells the one item selected, and buys back only the last one sold, so that a move comes to at most one sale and one
    /// purchase back, each of an item that left or came back to the board: each is one choice of few.
    /// </summary>
    private static List<Trade?> Sales(Dictionary<string, long> rest, RuleBook rules, int sign) =>
    [
        null,
        .. from entry in rest
           where Math.Sign(entry.Value) == sign
           let space = entry.Key.IndexOf(' ', StringComparison.Ordinal)
           where space > 0 && Enum.TryParse<GameModeKey>(entry.Key[..space], out _)
           let rule = rules.Item(entry.Key[(space + 1)..])
           where rule is { SaleGold: > 0 }
           select new Trade(sign < 0 ? $"{entry.Key} sold" : $"the sale of {entry.Key} undone", 1, (entry.Key, sign), (Gold, -sign * rule.SaleGold)),
    ];

    /// <summary>
    /// Adds the trades of one plain item on one board: merging, tapping, storing and whatever it
    /// produces. A part of the rule that is blank, or that names no entry in the tables, adds
    /// nothing.
    /// </summary>
    private static void ItemTrades(
        GameModeKey mode, string item, RuleBook.ItemRule rule, RuleBook rules, HashSet<string> present, (bool Unlimited, bool Wolf, bool Tutorial) now,
        List<string> scripted, List<Trade> trades)
    {
        string here = Place(mode, item);
        if (rule.Merge != "")
        {
            // Holds every combination of by-products, beginning with none. Each possible
            // by-product doubles the list, so a drop, a wolf drop and a bubble give 8
            // combinations.
            List<(string, long)[]> extras = [[]];
            foreach (var drop in new[] { (rule.Drop, true), (rule.WolfDrop, now.Wolf) }.Where(static drop => drop.Item1 != "" && drop.Item2).Select(static drop => drop.Item1))
            {
                // The copy made by ToList is needed, because the list is being extended from its
                // own contents.
                extras.AddRange(extras.Select(chosen => chosen.Append((Place(mode, drop), 1L)).ToArray()).ToList());
            }

            // The bubble holds the merged result, so it is that item's chance which counts and not
            // that of the two merged.
            if (rules.Item(rule.Merge) is { BubbleChance: > 0 })
            {
                extras.AddRange(extras.Select(chosen => chosen.Append((Bubble(mode, rule.Merge), 1L)).ToArray()).ToList());
            }

            foreach (var extra in extras)
            {
                trades.Add(new Trade($"two {item} merged", 0, [(here, -2), (Place(mode, rule.Merge), 1), .. extra]));
                // A webbed item can take the place of one of the two, so this trade uses up one
                // free item and the webbed one.
                if (present.Contains(Webbed(mode, item)))
                {
                    trades.Add(new Trade($"{item} merged into a webbed one", 0, [(here, -1), (Webbed(mode, item), -1), (Place(mode, rule.Merge), 1), .. extra]));
                }
            }
        }

        // A wolf dessert stays on the board outside the wolf event.
        if (rule.TapValue is { } value && (rule.Line != "WolfDessert" || now.Wolf) && CurrencyOf(rule.Line) is var currency)
        {
            // A line without a counter still loses the item when tapped, but pays nothing.
            trades.Add(currency is null ? new Trade($"{item} tapped", 0, (here, -1)) : new Trade($"{item} tapped", 0, (here, -1), (currency, value)));
        }

        trades.Add(new Trade($"{item} put into the inventory", 0, (here, -1), (Stored(item), 1)));
        (string, long)[][] costs = now.Unlimited ? [[(Energy, -1)], []] : [[(Energy, -1)]];
        // A generator stays on the board, so only the product and the energy are booked. While
        // energy was unlimited at either reading, each product is offered both at a cost of 1 and
        // for nothing.
        if (rules.Generators.GetValueOrDefault(rule.Generator) is { } generator)
        {
            // Two more products are allowed while the tutorial is at an early step, and Distinct
            // keeps them from being listed twice.
            var products = generator.Products.Concat(now.Tutorial ? ["GardenGloves_01", "GardenTool_01"] : []).Distinct();
            foreach (var (product, cost) in products.SelectMany(product => costs.Select(cost => (product, cost))))
            {
                trades.Add(new Trade($"{item} made {product}", 0, [(Place(mode, product), 1), .. cost]));
            }
        }

        if (rules.Generators.GetValueOrDefault(rule.Spawner) is { } spawner)
        {
            // Spawning takes no energy and leaves the spawner where it is.
            trades.AddRange(spawner.Products.Select(product => new Trade($"{item} spawned {product}", 0, (Place(mode, product), 1))));
        }

        if (rules.Chests.GetValueOrDefault(rule.Chest) is { } chest)
        {
            // The scripted products are offered for any chest, as the lists do not say here which
            // chest they belong to.
            foreach (var product in chest.Products.Concat(scripted).Distinct())
            {
                trades.Add(new Trade($"{item} gave {product}", 0, (Place(mode, product), 1)));
                // How much the chest still holds is not looked at here, so each product comes in
                // two forms: one leaves the chest on the board and the other takes it away.
                trades.Add(new Trade($"{item} gave its last, {product}", 0, (here, -1), (Place(mode, product), 1)));
            }
        }

        if (rules.Disposables.GetValueOrDefault(rule.Disposable) is { } disposable)
        {
            foreach (var (product, cost) in disposable.Products.SelectMany(product => costs.Select(cost => (product, cost))))
            {
                // Some of these producers give their products webbed, and the balance name has to
                // say so or the new item would go unexplained.
                string made = disposable.Locked ? Webbed(mode, product) : Place(mode, product);
                trades.Add(new Trade($"{item} made {product}", 0, [(made, 1), .. cost]));
                trades.Add(new Trade($"{item} made its last, {product}", 0, [(here, -1), (made, 1), .. cost]));
                // When used up, the producer may leave another item in its place, so its last
                // product is offered with each possible remnant as well as without one.
                trades.AddRange(disposable.Consumed.Select(left =>
                    new Trade($"{item} made its last, {product}, and left {left}", 0, [(here, -1), (made, 1), (Place(mode, left), 1), .. cost])));
            }
        }
    }

    /// <summary>The counter that a tapped item of a line pays into; none for a tap that pays into no counter.</summary>
    private static string? CurrencyOf(string line) => line switch
    {
        "Gold" => Gold,
        "Jewel" => Jewels,
        "Energy" => Energy,
        "XP" => Experience,
        "WolfDessert" => WolfCoins,
        _ => null,
    };
}

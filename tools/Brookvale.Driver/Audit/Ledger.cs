using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Village;
using static Brookvale.Driver.Audit.Accounts;

namespace Brookvale.Driver.Audit;

/// <summary>
/// Balances the books over one move of a player. What the move visibly did (a quest claimed, a level reached, an order delivered, a stage
/// bought) is booked as the tables say; every other change must then be made up of trades that the rules allow on what was there, each
/// priced by the tables: merges with their drops and bubbles, products, taps, sales, unlocks, the inventory and the bonus queues.
/// </summary>
public static class Ledger
{
    /// <summary>Amounts this near the largest stop growing, and are left out.</summary>
    private const long Ceiling = int.MaxValue - 1_000_000;

    private const int SearchBudget = 50_000;

    /// <summary>The most trades that one move is taken to be made of.</summary>
    private const int MostTrades = 60;

    private static readonly (int Least, int Most) MailboxGold = (100, 200);
    private static readonly (int Least, int Most) MailboxEnergy = (10, 20);

    /// <summary>What became of the books of a move.</summary>
    public enum Verdict
    {
        Balanced,

        /// <summary>A purchase in the shop, a new scene or the start of an event was part of it, and the books start again after it.</summary>
        Skipped,

        /// <summary>So many trades could have happened that the search gave up.</summary>
        Tangled,
        Unbalanced,
    }

    /// <returns>The verdict, and for books that do not balance, what is left unexplained.</returns>
    public static (Verdict Verdict, string Unexplained) Audit(Accounts before, Accounts after)
    {
        if (before.Scene != after.Scene || before.Shopping != after.Shopping)
        {
            return (Verdict.Skipped, "");
        }

        var rules = RuleBook.Current;
        Dictionary<string, long> rest = [];
        foreach (var name in before.Balances.Keys.Union(after.Balances.Keys))
        {
            Book(rest, name, after.Balances.GetValueOrDefault(name) - before.Balances.GetValueOrDefault(name));
        }

        List<Trade> trades = [];
        Forced(before, after, rules, rest, trades);
        Candidates(before, after, rules, trades);

        // Amounts near the largest stop growing, and a new apple event clears its board: the trades leave those accounts out.
        var ignored = before.Balances.Keys.Union(after.Balances.Keys).Concat(Currencies).Where(name =>
            Math.Max(Math.Abs(before.Balances.GetValueOrDefault(name)), Math.Abs(after.Balances.GetValueOrDefault(name))) >= Ceiling
            || (before.AppleDeadline != after.AppleDeadline && name.StartsWith(nameof(GameModeKey.EVENT_APPLE) + " ", StringComparison.Ordinal)))
            .ToHashSet();
        rest = rest.Where(entry => !ignored.Contains(entry.Key)).ToDictionary();
        trades = [.. trades.Select(trade => trade with { Changes = [.. trade.Changes.Where(change => !ignored.Contains(change.Name))] })
            .Where(static trade => trade.Changes.Length > 0)];

        var search = new Search(trades);
        return search.Explain(rest) switch
        {
            true => (Verdict.Balanced, ""),
            false => (Verdict.Unbalanced, Describe(rest)),
            null => (Verdict.Tangled, Describe(rest)),
        };
    }

    /// <summary>Books what the records say was done, and offers the trades whose part in it is not certain.</summary>
    private static void Forced(Accounts before, Accounts after, RuleBook rules, Dictionary<string, long> rest, List<Trade> optional)
    {
        void Take(string name, long amount) => Book(rest, name, -amount);

        foreach (var quest in after.Quests.Except(before.Quests).Select(id => rules.Quests[id]))
        {
            foreach (var (item, count) in quest.Needs)
            {
                Take(item == QuestData.Event_Apple_Coin ? AppleCoins : Place(GameModeKey.MAIN, item), -count);
            }

            foreach (var reward in quest.Rewards)
            {
                var (name, amount) = WalletOf(rules, reward) ?? (Bonus(GameModeKey.MAIN, reward), 1);
                Take(name, amount);
            }
        }

        foreach (var _ in after.Areas.Except(before.Areas))
        {
            Take(Bonus(GameModeKey.MAIN, DecorationAssistant.AreaReward.ToString()), 1);
        }

        for (int level = before.PlayerLevel + 1; level <= after.PlayerLevel; level++)
        {
            var (exp, rewards) = rules.Levels[level];
            Take(Experience, -exp);
            rewards.ForEach(reward => Take(Bonus(GameModeKey.MAIN, reward), 1));
            if (level == before.PlayerLevel + 1)
            {
                Take(Energy, Math.Max(0, ProjectParameters.main.start_user_energe - before.Balances[Energy]));
            }
        }

        foreach (var (item, coins) in after.Orders.Except(before.Orders).Select(id => rules.Orders[id]))
        {
            Take(AppleCoins, coins);

            // An order whose item has gone meanwhile is still paid.
            optional.Add(new Trade($"the delivery of {item}", 1, (Place(GameModeKey.EVENT_APPLE, item), -1)));
        }

        foreach (var variant in after.Variants.Except(before.Variants))
        {
            Take(AppleCoins, -rules.VariantPrices.GetValueOrDefault(variant));
        }

        Wolf(before, after, rules, Take);

        for (int size = before.InventorySize + 1; size <= after.InventorySize; size++)
        {
            Take(Gold, -rules.InventoryPrices[size]);
        }

        foreach (var claim in after.Claims.Except(before.Claims))
        {
            var (line, level) = (claim[..claim.IndexOf(CollectionData.keyReward, StringComparison.Ordinal)], int.Parse(claim[(claim.IndexOf(':') + 1)..]));
            if (level == CollectionData.keyRewardComplete)
            {
                Take(Jewels, rules.CollectionJewels[line]);
            }
            else
            {
                Take(Gold, rules.Item(new ItemKey(line, level).ToString())?.CollectionGold ?? 0);
            }
        }

        var tuning = ProjectParameters.main;
        if (after.EnergyAds == before.EnergyAds - 1)
        {
            Take(Energy, tuning.free_energy_by_ad);
        }

        if (after.EnergyPrice != before.EnergyPrice && after.EnergyPrice == int.CreateSaturating(2L * before.EnergyPrice))
        {
            Take(Jewels, -before.EnergyPrice);
            Take(Energy, tuning.free_energy_by_jewel);
        }

        if (after.Mailbox != before.Mailbox && after.Watched)
        {
            optional.AddRange(Enumerable.Range(MailboxGold.Least, MailboxGold.Most - MailboxGold.Least + 1)
                .Select(gold => new Trade("the mailbox's gold", 1, (Gold, gold))));
            optional.AddRange(Enumerable.Range(MailboxEnergy.Least, MailboxEnergy.Most - MailboxEnergy.Least + 1)
                .Select(energy => new Trade("the mailbox's energy", 1, (Energy, energy))));
        }
    }

    /// <summary>A new event starts with no coins; each stage bought costs its coins and queues its rewards; an ended event pays what its coins cover.</summary>
    private static void Wolf(Accounts before, Accounts after, RuleBook rules, Action<string, long> take)
    {
        long coins = before.Balances[WolfCoins];
        var stages = rules.WolfStages;
        if (after.WolfStage == 0 && after.WolfDeadline != before.WolfDeadline)
        {
            take(WolfCoins, -coins);
        }
        else if (before.WolfStage >= 0 && after.WolfStage == -1)
        {
            for (int stage = before.WolfStage; stage < stages.Count && coins >= stages[stage].Need; stage++)
            {
                coins -= stages[stage].Need;
                stages[stage].Rewards.ForEach(reward => take(Bonus(GameModeKey.MAIN, reward), 1));
            }

            take(WolfCoins, -before.Balances[WolfCoins]);
        }
        else
        {
            for (int stage = Math.Max(0, before.WolfStage); stage < after.WolfStage && stage < stages.Count; stage++)
            {
                take(WolfCoins, -stages[stage].Need);
                stages[stage].Rewards.ForEach(reward => take(Bonus(GameModeKey.MAIN, reward), 1));
            }
        }
    }

    /// <summary>Every trade that the rules allow with what was, or came to be, on the boards, in the inventory and in the queues.</summary>
    private static void Candidates(Accounts before, Accounts after, RuleBook rules, List<Trade> trades)
    {
        bool unlimited = before.Unlimited || after.Unlimited;
        bool wolf = before.WolfRunning || after.WolfRunning;
        // The first products of the two scripted chests come from lists of the game's tuning, copied into the profile on first use.
        var tuning = ProjectParameters.main;
        var scripted = before.Queued.Concat(after.Queued).Concat(tuning.product_PurpleChest.Concat(tuning.product_BrownChest).Select(static item => item.ToString()))
            .Distinct().ToList();
        foreach (var mode in Enum.GetValues<GameModeKey>())
        {
            var present = before.ItemsOn(mode).Union(after.ItemsOn(mode)).ToHashSet();
            foreach (var name in present)
            {
                string key = name[(mode.ToString().Length + 1)..];
                if (key.StartsWith("bubble ", StringComparison.Ordinal) && rules.Item(key[7..]) is { } bubbled)
                {
                    string item = key[7..];
                    trades.Add(new Trade($"a bubble of {item} popped for jewels", 0, (name, -1), (Place(mode, item), 1), (Jewels, -bubbled.BubbleJewel)));
                    trades.Add(new Trade($"a bubble of {item} turned into a coin", 0, (name, -1), (Place(mode, "Gold_01"), 1)));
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
                    string inside = key.Length > 4 ? key[4..] : "";
                    trades.Add(inside == "" ? new Trade("an empty box opened", 0, (name, -1))
                        : new Trade($"a box of {inside} opened", 0, (name, -1), (Webbed(mode, inside), 1)));
                }
                else if (rules.Item(key) is { } rule)
                {
                    ItemTrades(mode, key, rule, rules, present, (unlimited, wolf, before.Tutorial < 14), scripted, trades);
                }
            }

            foreach (var queued in before.Balances.Keys.Where(name => name.StartsWith($"{mode} bonus ", StringComparison.Ordinal)))
            {
                string item = queued[$"{mode} bonus ".Length..];
                trades.Add(new Trade($"{item} placed from the bonus queue", 0, (queued, -1), (Place(mode, item), 1)));
            }

            foreach (var stored in before.Balances.Keys.Where(static name => name.StartsWith("stored ", StringComparison.Ordinal)))
            {
                trades.Add(new Trade($"{stored[7..]} taken from the inventory", 0, (stored, -1), (Place(mode, stored[7..]), 1)));
            }
        }

        int skip = Math.Max(before.SkipCap, after.SkipCap);
        trades.AddRange(Enumerable.Range(1, skip).Select(static price => new Trade($"a wait skipped for {price} jewels", 0, (Jewels, -price))));

        // The refill ticker grants one energy at each step of at least a minute that has come due, up to the cap.
        if (TimeText.Until(before.RefillDeadline) is { } left && left <= TimeSpan.Zero)
        {
            long due = (long)(-left.TotalSeconds / 60) + 1;
            long room = tuning.start_user_energe - before.Balances[Energy];
            long most = Math.Min(due, room);
            trades.AddRange(Enumerable.Range(1, (int)Math.Clamp(most, 0, 1000)).Select(static energy => new Trade($"{energy} energy refilled", 1, (Energy, energy))));
        }
    }

    private static void ItemTrades(
        GameModeKey mode, string item, RuleBook.ItemRule rule, RuleBook rules, HashSet<string> present, (bool Unlimited, bool Wolf, bool Tutorial) now,
        List<string> scripted, List<Trade> trades)
    {
        string here = Place(mode, item);
        if (rule.Merge != "")
        {
            List<(string, long)[]> extras = [[]];
            foreach (var drop in new[] { (rule.Drop, true), (rule.WolfDrop, now.Wolf) }.Where(static drop => drop.Item1 != "" && drop.Item2).Select(static drop => drop.Item1))
            {
                extras.AddRange(extras.Select(chosen => chosen.Append((Place(mode, drop), 1L)).ToArray()).ToList());
            }

            if (rules.Item(rule.Merge) is { BubbleChance: > 0 })
            {
                extras.AddRange(extras.Select(chosen => chosen.Append((Bubble(mode, rule.Merge), 1L)).ToArray()).ToList());
            }

            foreach (var extra in extras)
            {
                trades.Add(new Trade($"two {item} merged", 0, [(here, -2), (Place(mode, rule.Merge), 1), .. extra]));
                if (present.Contains(Webbed(mode, item)))
                {
                    trades.Add(new Trade($"{item} merged into a webbed one", 0, [(here, -1), (Webbed(mode, item), -1), (Place(mode, rule.Merge), 1), .. extra]));
                }
            }
        }

        // A wolf dessert stays on the board outside the wolf event.
        if (rule.TapValue is { } value && (rule.Line != "WolfDessert" || now.Wolf) && CurrencyOf(rule.Line) is var currency)
        {
            trades.Add(currency is null ? new Trade($"{item} tapped", 0, (here, -1)) : new Trade($"{item} tapped", 0, (here, -1), (currency, value)));
        }

        if (rule.SaleGold > 0)
        {
            trades.Add(new Trade($"{item} sold", 0, (here, -1), (Gold, rule.SaleGold)));
            trades.Add(new Trade($"the sale of {item} undone", 0, (here, 1), (Gold, -rule.SaleGold)));
        }

        trades.Add(new Trade($"{item} put into the inventory", 0, (here, -1), (Stored(item), 1)));
        (string, long)[][] costs = now.Unlimited ? [[(Energy, -1)], []] : [[(Energy, -1)]];
        if (rules.Generators.GetValueOrDefault(rule.Generator) is { } generator)
        {
            var products = generator.Products.Concat(now.Tutorial ? ["GardenGloves_01", "GardenTool_01"] : []).Distinct();
            foreach (var (product, cost) in products.SelectMany(product => costs.Select(cost => (product, cost))))
            {
                trades.Add(new Trade($"{item} made {product}", 0, [(Place(mode, product), 1), .. cost]));
            }
        }

        if (rules.Generators.GetValueOrDefault(rule.Spawner) is { } spawner)
        {
            trades.AddRange(spawner.Products.Select(product => new Trade($"{item} spawned {product}", 0, (Place(mode, product), 1))));
        }

        if (rules.Chests.GetValueOrDefault(rule.Chest) is { } chest)
        {
            foreach (var product in chest.Products.Concat(scripted).Distinct())
            {
                trades.Add(new Trade($"{item} gave {product}", 0, (Place(mode, product), 1)));
                trades.Add(new Trade($"{item} gave its last, {product}", 0, (here, -1), (Place(mode, product), 1)));
            }
        }

        if (rules.Disposables.GetValueOrDefault(rule.Disposable) is { } disposable)
        {
            foreach (var (product, cost) in disposable.Products.SelectMany(product => costs.Select(cost => (product, cost))))
            {
                string made = disposable.Locked ? Webbed(mode, product) : Place(mode, product);
                trades.Add(new Trade($"{item} made {product}", 0, [(made, 1), .. cost]));
                trades.Add(new Trade($"{item} made its last, {product}", 0, [(here, -1), (made, 1), .. cost]));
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

    /// <summary>The counter and amount that a reward of a quest pays; none for one that goes to the bonus queue.</summary>
    private static (string, long)? WalletOf(RuleBook rules, string reward) => rules.Item(reward) is { TapValue: { } value } rule
        && rule.Line switch { "Gold" => Gold, "Jewel" => Jewels, "Energy" => Energy, "XP" => Experience, _ => null } is { } counter
        ? (counter, value)
        : null;

    private static void Book(Dictionary<string, long> books, string name, long change)
    {
        long now = books.GetValueOrDefault(name) + change;
        if (now == 0)
        {
            books.Remove(name);
        }
        else
        {
            books[name] = now;
        }
    }

    private static string Describe(Dictionary<string, long> rest) =>
        string.Join(", ", rest.OrderBy(static entry => entry.Key).Select(static entry => $"{entry.Key} {entry.Value:+#;-#}"));

    /// <summary>A change that one rule makes, and how often it may happen in one move (0 for as often as it likes).</summary>
    private sealed record Trade(string Name, int Most, params (string Name, long Amount)[] Changes);

    /// <summary>Looks for trades that add up to the change, taking first the account that the fewest trades can move.</summary>
    private sealed class Search
    {
        private readonly List<Trade> _trades;
        private readonly Dictionary<string, List<int>> _touching = [];
        private readonly int[] _used;
        private readonly HashSet<string> _tried = [];
        private int _budget = SearchBudget;

        public Search(List<Trade> trades)
        {
            _trades = trades;
            _used = new int[trades.Count];
            foreach (var (index, trade) in trades.Index())
            {
                foreach (var (name, _) in trade.Changes)
                {
                    (_touching.TryGetValue(name, out var list) ? list : _touching[name] = []).Add(index);
                }
            }
        }

        /// <returns>Whether the trades add up, or none when there were too many ways to try.</returns>
        public bool? Explain(Dictionary<string, long> rest)
        {
            bool found = Solve(rest, 0);
            return found ? true : _budget <= 0 ? null : false;
        }

        private bool Solve(Dictionary<string, long> rest, int depth)
        {
            if (rest.Count == 0)
            {
                return true;
            }

            if (depth >= MostTrades || --_budget <= 0 || !_tried.Add(string.Join(";", rest.OrderBy(static entry => entry.Key, StringComparer.Ordinal).Select(static entry => $"{entry.Key}={entry.Value}"))))
            {
                return false;
            }

            List<int>? best = null;
            foreach (var (name, amount) in rest)
            {
                var able = _touching.GetValueOrDefault(name, [])
                    .Where(index => (_trades[index].Most == 0 || _used[index] < _trades[index].Most)
                        && Math.Sign(_trades[index].Changes.First(change => change.Name == name).Amount) == Math.Sign(amount))
                    .ToList();
                if (best is null || able.Count < best.Count)
                {
                    best = able;
                }

                if (best.Count == 0)
                {
                    return false;
                }
            }

            foreach (var index in best!)
            {
                Apply(rest, _trades[index], -1);
                _used[index]++;
                bool found = Solve(rest, depth + 1);
                _used[index]--;
                Apply(rest, _trades[index], 1);
                if (found)
                {
                    return true;
                }
            }

            return false;
        }

        private static void Apply(Dictionary<string, long> rest, Trade trade, int sign)
        {
            foreach (var (name, amount) in trade.Changes)
            {
                Book(rest, name, sign * amount);
            }
        }
    }
}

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
public static partial class Ledger
{
    /// <summary>Amounts this near the largest stop growing, and are left out.</summary>
    private const long Ceiling = int.MaxValue - 1_000_000;

    private static readonly (int Least, int Most) MailboxGold = (100, 200);
    private static readonly (int Least, int Most) MailboxEnergy = (10, 20);

    /// <summary>What became of the books of a move.</summary>
    public enum Verdict
    {
        Balanced,

        /// <summary>A purchase in the shop or a new scene was part of it, and the books start again after it.</summary>
        Skipped,

        /// <summary>So many trades could have happened that the search gave up.</summary>
        Tangled,
        Unbalanced,
    }

    /// <returns>The verdict, and for books that do not balance, what is left unexplained.</returns>
    public static (Verdict Verdict, string Unexplained) Audit(Accounts before, Accounts after)
    {
        if (after.Overfull.Count > 0)
        {
            return (Verdict.Unbalanced, string.Join(", ", after.Overfull));
        }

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

        // The refill ticker's catch-up is one amount of a few, decided by the time, and the card sells and buys back one item at a time:
        // each choice is tried in turn.
        bool tangled = false;
        Trade? Kept(Trade? trade) => trade is null ? null : trade with { Changes = [.. trade.Changes.Where(change => !ignored.Contains(change.Name))] };
        var (sales, undos) = (Sales(rest, rules, -1).ConvertAll(Kept), Sales(rest, rules, 1).ConvertAll(Kept));
        foreach (long refill in ignored.Contains(Energy) ? [0] : Refills(before, after).Prepend(0).Distinct())
        {
            foreach (var card in sales.SelectMany(sale => undos.Select(undo => new[] { sale, undo }.OfType<Trade>())))
            {
                var books = new Dictionary<string, long>(rest);
                Book(books, Energy, -refill);
                switch (new Search([.. trades, .. card]).Explain(books))
                {
                    case true:
                        return (Verdict.Balanced, "");
                    case null:
                        tangled = true;
                        break;
                }
            }
        }

        return (tangled ? Verdict.Tangled : Verdict.Unbalanced, Describe(rest));
    }

    /// <summary>
    /// What the refill may have granted over the move: below the cap, one energy for each interval that has passed since its deadline and one
    /// for the deadline itself, at once when the move began overdue; the cap when that reaches it. Either interval may be the one running.
    /// </summary>
    private static IEnumerable<long> Refills(Accounts before, Accounts after)
    {
        var tuning = ProjectParameters.main;
        long room = tuning.start_user_energe - before.Balances[Energy];
        if (room <= 0 || before.RefillOverdue is not { } atStart || -TimeText.Until(before.RefillDeadline) is not { Ticks: >= 0 } atEnd)
        {
            yield break;
        }

        foreach (int interval in new[] { tuning.energy_increase_time_interval_s, tuning.energy_increase_time_interval_s_half }.Where(static seconds => seconds > 0))
        {
            long first = atStart.Ticks >= 0 ? (long)(atStart.TotalSeconds / interval) + 1 : 1;
            long more = (long)((atEnd - (atStart.Ticks >= 0 ? atStart : TimeSpan.Zero)).TotalSeconds / interval) + 1;
            for (long amount = first; amount <= first + more; amount++)
            {
                yield return Math.Min(amount, room);
            }
        }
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

    /// <summary>The counter and amount that a reward of a quest pays; none for one that goes to the bonus queue.</summary>
    private static (string, long)? WalletOf(RuleBook rules, string reward) => rules.Item(reward) is { TapValue: { } value } rule
        && rule.Line switch { "Gold" => Gold, "Jewel" => Jewels, "Energy" => Energy, "XP" => Experience, _ => null } is { } counter
        ? (counter, value)
        : null;

    private static void Book(Dictionary<string, long> books, string name, long change) => Trade.Book(books, name, change);

    private static string Describe(Dictionary<string, long> rest) =>
        string.Join(", ", rest.OrderBy(static entry => entry.Key).Select(static entry => $"{entry.Key} {entry.Value:+#;-#}"));
}

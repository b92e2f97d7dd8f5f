namespace Brookvale.Driver.Audit;

/// <summary>A change that one rule makes, and how often it may happen in one move (0 for as often as it likes).</summary>
internal sealed record Trade(string Name, int Most, params (string Name, long Amount)[] Changes)
{
    /// <summary>Adds to one account of a set of books, leaving out those that come to nothing.</summary>
    public static void Book(Dictionary<string, long> books, string name, long change)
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
}

/// <summary>Looks for trades that add up to the change, taking first the account that the fewest trades can move.</summary>
internal sealed class Search
{
    private const int Budget = 50_000;

    /// <summary>The most trades that one move is taken to be made of.</summary>
    private const int MostTrades = 60;

    private readonly List<Trade> _trades;
    private readonly Dictionary<string, List<int>> _touching = [];
    private readonly int[] _used;
    private readonly HashSet<string> _tried = [];
    private int _budget = Budget;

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
            Trade.Book(rest, name, sign * amount);
        }
    }
}

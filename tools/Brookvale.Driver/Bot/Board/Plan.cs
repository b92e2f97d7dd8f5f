using Brookvale.Game.Core;
using Brookvale.Game.Data;

namespace Brookvale.Driver.Bot;

/// <summary>Shares the items that a player owns out among the needs, and so finds what is still to be made.</summary>
internal sealed class Plan
{
    private readonly Dictionary<ItemKey, int> _spare;
    private readonly Dictionary<ItemKey, int> _kept = [];
    private readonly HashSet<ItemKey> _useful = [];

    /// <param name="needs">The most pressing first.</param>
    public Plan(IEnumerable<QuestNeed> needs, IEnumerable<ItemKey> owned)
    {
        _spare = owned.CountBy(static item => item).ToDictionary();
        foreach (var (item, count) in needs)
        {
            int ready = Take(item, count);
            int missing = count - ready;
            _kept[item] = Kept(item) + ready;
            for (int level = item.Level - 1; level >= 1 && missing > 0; level--)
            {
                missing *= 2;
                missing -= Take(item with { Level = level }, missing);
            }

            if (missing > 0)
            {
                Lacking.Add(item.Line);
            }
        }
    }

    /// <summary>The lines of which merging alone will not give enough, the most pressing first.</summary>
    public List<string> Lacking { get; } = [];

    /// <summary>How many of an item are to be delivered as they are, and so must not be merged.</summary>
    public int Kept(ItemKey item) => _kept.GetValueOrDefault(item);

    public bool Uses(ItemKey item) => _useful.Contains(item);

    private int Take(ItemKey item, int wanted)
    {
        int taken = Math.Min(wanted, _spare.GetValueOrDefault(item));
        if (taken > 0)
        {
            _spare[item] -= taken;
            _useful.Add(item);
        }

        return taken;
    }
}

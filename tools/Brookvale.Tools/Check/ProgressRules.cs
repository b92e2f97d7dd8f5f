/*
 * Checks that player levels and inventory sizes form unbroken chains, and that each collection
 * line has its items and texts. For the two chains, a record's key must match its own number and
 * the record one lower must exist, so a gap is reported at the record above it.
 */
using Brookvale.Game.Core;
using Brookvale.Game.Data;

namespace Brookvale.Tools.Check;

/// <summary>Player levels, inventory sizes and the collection book.</summary>
internal static class ProgressRules
{
    private const int LevelRewardSlots = 3;

    public static void Check(ContentSet content)
    {
        var levels = content.Load(Tables.Level);
        foreach (var (subject, level) in content.Each(Tables.Level))
        {
            subject.RequireKey($"Level_{level.Level}");
            subject.RequireItems(level.Reward);
            // Level 1 is where the player begins, so it needs no earlier record, experience or
            // reward.
            if (level.Level > 1)
            {
                subject.RequireIn(levels, "record", $"Level_{level.Level - 1}");
                subject.Require(level.Exp > 0, "it needs no experience");
                subject.Require(level.Reward.Count is > 0 and <= LevelRewardSlots, $"it must have 1 to {LevelRewardSlots} rewards");
            }
        }

        var sizes = content.Load(Tables.Inventory);
        // The first size on sale is one above the starting size. With a start of 5, Inventory_6
        // needs no earlier record, while Inventory_8 needs Inventory_7.
        var firstSize = new ProjectParameters().inventory_start_size + 1;
        foreach (var (subject, size) in content.Each(Tables.Inventory))
        {
            subject.RequireKey($"Inventory_{size.Amount}");
            subject.RequireIn(sizes, "record", size.Amount > firstSize ? $"Inventory_{size.Amount - 1}" : "");
            subject.Require(size.Gold > 0, "it has no positive price");
        }

        foreach (var (subject, line) in content.Each(Tables.Collection))
        {
            // The line's key must name an item line that has a level 1.
            subject.RequireItems(new ItemKey(line.Key, 1), line.CategoryImgKey);
            subject.RequireText(LocalizationAssistant.ChipCategory + line.Key);
            subject.RequireText(LocalizationAssistant.CategoryName + line.Category);
        }
    }
}

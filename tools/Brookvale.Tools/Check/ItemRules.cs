/*
 * Checks that each item record agrees with its name, its neighbours in the merge line, its
 * producer records, its text and its picture. CheckItems looks at the items and the links out of
 * them, and CheckProducers at the generator, limited-use and chest tables that those links lead
 * to. CheckProducts holds the rules that the three producer tables share.
 */
using Brookvale.Game.Board;
using Brookvale.Game.Core;
using Brookvale.Game.Data;

namespace Brookvale.Tools.Check;

/// <summary>Items, with their names and pictures, and the producer records behind them.</summary>
internal static class ItemRules
{
    public static void Check(ContentSet content)
    {
        CheckItems(content);
        CheckProducers(content);
        // HiddenBox serves here both as the subject's key and as the item line whose pictures at
        // levels 1 and 2 must exist.
        var covers = content.About("art/items", nameof(ProducerName.HiddenBox));
        covers.RequireFile(PictureOf(new ItemKey(covers.Key, 1)));
        covers.RequireFile(PictureOf(new ItemKey(covers.Key, 2)));
    }

    private static void CheckItems(ContentSet content)
    {
        var taps = content.Load(Tables.ItemTap);
        var chests = content.Load(Tables.Chest);
        var limited = content.Load(Tables.Disposable);
        var generators = content.Load(Tables.Reaching);
        foreach (var (subject, item) in content.Each(Tables.Item))
        {
            // Items keeps the first record of each name, so a later, differing record under the
            // same name fails this comparison.
            subject.Require(content.Items[item.Name] == item, $"another record is also named {item.Name}");
            subject.Require(item.Name == new ItemKey(item.TypeName, item.Level), "TypeName and Level do not make up Name");
            subject.RequireName<ProducerName>(item.TypeName);
            subject.RequireName<ItemData.EventKeyType>(item.EventKey);
            // An item above level 1 also needs the level below it, so a line cannot skip a step:
            // level 4 asks for level 3, while level 1 passes null.
            subject.RequireItems(item.Merge, item.MergeSpawn1, item.MergeSpawn2, item.Level > 1 ? item.Name with { Level = item.Level - 1 } : null);
            subject.RequireIn(taps, "tap record", item.ItemTap);
            subject.RequireIn(chests, "chest record", item.Chest);
            subject.RequireIn(limited, "limited-use record", item.DisposableProduct);
            subject.RequireIn(generators, "generator record", item.ReachingProduct, item.SelfReachingProduct);
            // An item without a sell button may have no price, so only those offered for sale are
            // held to a positive SaleGold.
            subject.Require(!IsOfferedForSale(item) || item.SaleGold > 0, "it can be sold and has no positive SaleGold");
            // A BubbleSpawnPer of 0 means that no bubble price is needed.
            subject.Require(item.BubbleSpawnPer == 0 || item.BubbleUnlockJewel > 0, "it comes in bubbles and has no positive BubbleUnlockJewel");
            subject.RequireText(LocalizationAssistant.ChipName + item.Name);
            subject.RequireFile(PictureOf(item.Name));
        }
    }

    private static void CheckProducers(ContentSet content)
    {
        foreach (var (subject, generator) in content.Each(Tables.Reaching))
        {
            CheckProducts(subject, generator, generator.MaxAmount);
            subject.RequirePaired(generator.ChargeTime, generator.ChargeAmount, "ChargeTime and ChargeAmount");
            subject.RequirePaired(generator.SpeedUpJewel, generator.ChargeAmount, "SpeedUpJewel and ChargeAmount");
            // All is true for empty lists, so the Count test is what catches a generator without a
            // single charge step.
            subject.Require(
                generator.ChargeAmount.Count > 0 && generator.ChargeAmount.Concat(generator.ChargeTime).All(n => n > 0),
                "each step must take time and give charges");
        }

        foreach (var (subject, limited) in content.Each(Tables.Disposable))
        {
            CheckProducts(subject, limited, limited.Amount);
            subject.RequirePaired(limited.Consumed, limited.ConsumedProbability, "Consumed and ConsumedProbability");
            subject.RequireItems(limited.Consumed);
        }

        foreach (var (subject, chest) in content.Each(Tables.Chest))
        {
            CheckProducts(subject, chest, chest.Amount);
        }

        // These chests take their products from the defaults in ProjectParameters and not from a
        // table, so the loops above do not cover them.
        var tuning = new ProjectParameters();
        content.About(nameof(ProjectParameters), "the scripted chests").RequireItems(tuning.product_PurpleChest.Concat(tuning.product_BrownChest));
    }

    private static void CheckProducts(Subject subject, ProductTable table, int amount)
    {
        subject.RequirePaired(table.Items, table.Probability, "Items and Probability");
        // Single weights may be 0 as long as one is positive: 0, 0, 5 passes, while 0, 0 or an
        // empty list fails.
        subject.Require(amount > 0 && table.Probability.Any(weight => weight > 0), "it gives nothing");
        subject.RequireItems(table.Items);
    }

    /// <summary>The item card has no sell button for chests and banks, and shows one for a resource only when that has a price.</summary>
    private static bool IsOfferedForSale(ItemDataInfo item) => item.ChipType is not (Chip.Type.Chest or Chip.Type.ItemTap) && item.TypeName != nameof(ProducerName.Bank);

    private static string PictureOf(ItemKey item) => $"art/items/{item}.svg";
}

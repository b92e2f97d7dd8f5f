/*
 * Checks that the content checker reports many unrelated faults in a single run. The constructor
 * copies the real content into a scratch folder, the test damages the copy's tables, art and
 * source, and Dispose clears the scratch folder afterwards. As the checker is pointed at the copy
 * alone, the real content is only read.
 */
using System.Text.Json.Nodes;
using Brookvale.Tools.Check;

namespace Brookvale.Tests.Tools;

public sealed class ContentCheckTests : IDisposable
{
    private readonly ScratchFolder _copy = new();

    public ContentCheckTests()
    {
        foreach (var file in Directory.EnumerateFiles(ContentFiles.Folder, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(_copy.Path, Path.GetRelativePath(ContentFiles.Folder, file));
            // File.Copy does not create folders, so the relative path's folder has to be made
            // first.
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    public void Dispose() => _copy.Dispose();

    [Fact]
    public void EveryFaultIsReportedInOneRun()
    {
        (string Table, string Key, string Field, string Value, string Fault)[] damage =
        [
            ("Item", "Wood_02", "SaleGold", "0", "Wood_02: it can be sold and has no positive SaleGold"),
            ("Item", "Wood_07", "Merge", "\"Wood_08\"", "Wood_07: there is no item Wood_08"),
            ("Item", "Wood_03", "UnlockJewel", "[]", "Wood_03: UnlockJewel: expected a number"),
            ("Chest", "BrownChest_01", "Probability", "[1]", "BrownChest_01: Items and Probability differ in length"),
            ("Quest", "Quest_1005", "Title", "\"NO_SUCH\"", "Quest_1005: the text NO_SUCH is missing"),
            ("Quest", "Quest_1000", "NeedItem", "[\"Fruit_02\"]", "Quest_1000: Fruit_02 cannot be made"),
            ("Quest", "Quest_1895", "NeedQuest", "[1895]", "Quest_1895: it never opens"),
            ("Quest", "Quest_1050", "CompleteAreaKey", "\"CozyHouse\"", "quest 1050 has no spot"),
            ("FlashSale", "FlashSale_Wood_05", "CoinCost", "1", "Wood_05 sells for more than it costs"),
        ];
        // The table is read and written anew for each entry, so the three changes to Item add up
        // instead of replacing one another.
        foreach (var (table, key, field, value, _) in damage)
        {
            var path = Path.Combine(_copy.Path, "tables", $"Info_{table}.json");
            var records = JsonNode.Parse(File.ReadAllText(path))!;
            // Value is JSON text, so a string brings its own quotes: "\"Wood_08\"" becomes a
            // string and "0" a number.
            records[key]![field] = JsonNode.Parse(value);
            File.WriteAllText(path, records.ToJsonString());
        }

        File.Delete(Path.Combine(_copy.Path, "art", "items", "Herb_03.svg"));
        // The copy doubles as the source folder, so this one file supplies the names of a text, an
        // icon and a sound that the content lacks.
        File.WriteAllText(Path.Combine(_copy.Path, "Screen.cs"), """Kit.Text("NO_TEXT", style); Kit.Icon("no_icon", 1); AudioAssistant.Shot("NoSound");""");

        var faults = ContentCheck.Run(_copy.Path, sourceFolder: _copy.Path);

        string[] expected = [.. damage.Select(entry => entry.Fault), "Herb_03.svg is missing", "NO_TEXT is missing", "no_icon.svg is missing", "no sound NoSound"];
        // Nine table faults and four others are looked for, thirteen in all, each as part of a
        // longer message; further faults are allowed, as one change may cause several.
        Assert.All(expected, wanted => Assert.Contains(faults, fault => fault.Contains(wanted, StringComparison.Ordinal)));
    }
}

/*
 * Covers how tables are read: plain or compressed files in the data folder, remote variants that
 * go before them, and the fallback to the built-in table when a file is bad. It also queries
 * loaded tables for item types, item sources and decorations that open. Compress builds a file as
 * a length followed by a bzip2 stream, and Damage changes bytes in that stream, so both good and
 * broken input come from the same format.
 */
using System.Text;
using Brookvale.Game.Board;
using Brookvale.Game.Core;
using ICSharpCode.SharpZipLib.BZip2;

namespace Brookvale.Tests.Data;

public sealed class TableLoadingTests : IDisposable
{
    /// <summary>
    /// Holds level 2 but not level 3, which tells it apart from the built-in table. The number
    /// given as text, the fraction, the null list and the unknown key must all be accepted.
    /// </summary>
    private const string Levels = """{ "Level_2": { "Level": "2", "Exp": 76.6, "Reward": null, "Unknown": [] } }""";

    // "BZh" and the block size, then the block's magic number and checksum.
    private const int StreamHeader = 4 + 6 + 4;

    private readonly DataRig _rig = new();

    /// <summary>A signature and a block both damaged once sent the decoder past its own checks, to a null reference.</summary>
    public static string DamagedInsideTheStream => Damage(Compress(Levels, Levels.Length), (0, 0x12), (50, 0xF8));

    /// <summary>
    /// Each row pairs a file's text with words its warning must contain. The faults run from the
    /// file as a whole, through single fields (1e30 does not fit an int), to the compressed form's
    /// length and stream.
    /// </summary>
    public static TheoryData<string, string> BadFiles => new()
    {
        { "", "too short" },
        { "{ \"Level_2\": ", "not a JSON table" },
        { "[]", "expected an object" },
        { """{ "Level_2": { "Exp": "many" } }""", "Level_2: Exp" },
        { """{ "Level_2": { "Exp": 1e30 } }""", "Level_2: Exp" },
        { """{ "Level_2": { "Reward": "Gold_01" } }""", "expected a list" },
        { """{ "Level_2": { "Reward": ["Gold"] } }""", "not an item key" },
        { Compress(Levels, length: -1), "length -1" },
        { Compress(Levels, length: int.MaxValue), "impossible" },
        { Convert.ToBase64String([9, 0, 0, 0, .. "BZh91AY&SY not a stream at all"u8]), "bzip2" },

        { DamagedInsideTheStream, "bzip2" },
    };

    /// <summary>Where the bytes are changed: anywhere after the length, only in the signature and the first block's header, only in the blocks.</summary>
    public static TheoryData<int, int> StreamParts => new()
    {
        { 0, int.MaxValue },
        { 0, StreamHeader },
        { StreamHeader, int.MaxValue },
    };

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void AFileInTheDataFolderReplacesATablePlainOrCompressed()
    {
        // The third text states a length 20 greater than the real one and must still load.
        foreach (var text in new[] { Levels, Compress(Levels, Levels.Length), Compress(Levels, Levels.Length + 20) })
        {
            var levels = _rig.Load(("Info_Level.json", text)).levelData;

            // 76.6 is rounded to the nearest whole number, not cut to 76.
            Assert.Equal(77, levels.GetLevelInfo(2)!.Exp);
            Assert.Null(levels.GetLevelInfo(3));
        }

        Assert.Empty(_rig.Warnings);
    }

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void ABadFileIsNamedInTheLogAndTheBuiltInTableIsUsed(string text, string fault)
    {
        // Level 3 is only in the built-in table, so finding it proves the replacement was not
        // used.
        Assert.NotNull(_rig.Load(("Info_Level.json", text)).levelData.GetLevelInfo(3));

        var warning = Assert.Single(_rig.Warnings);
        Assert.Contains("Info_Level.json", warning);
        Assert.Contains(fault, warning);
    }

    [Theory]
    [MemberData(nameof(StreamParts))]
    public void NoDamageToTheStreamGetsPastTheDecoderAsAnythingButDamage(int from, int to)
    {
        // A fixed seed repeats the same damage on every run, so a failure can be reproduced.
        var chance = new Random(from + 1);
        var escaped = new List<string>();
        foreach (var fileName in new[] { "Info_Event.json", "Info_Chest.json", "Info_Level.json" })
        {
            string sound = ContentFiles.Read($"tables/{fileName}")!;
            string packed = Compress(sound, sound.Length);
            // Positions are counted within the stream, so the four bytes of the length are taken
            // off.
            int streamLength = Convert.FromBase64String(packed).Length - sizeof(int);
            for (int trial = 0; trial < 1500; trial++)
            {
                // One to eight bytes change per trial. A new value may equal the old one, so a
                // trial can leave the stream intact.
                var changes = Enumerable.Range(0, 1 + chance.Next(8))
                    .Select(_ => (chance.Next(from, Math.Min(to, streamLength)), (byte)chance.Next(256)))
                    .ToArray();
                try
                {
                    // Unpacking without an exception is accepted too; only an exception of another
                    // type counts as escaped.
                    CompressionHelper.UnzipString(Damage(packed, changes));
                }
                catch (InvalidDataException)
                {
                }
                catch (Exception e)
                {
                    escaped.Add($"{fileName} changed at {string.Join(" ", changes)}: {e.GetType().Name}");
                }
            }
        }

        Assert.True(escaped.Count == 0, $"{escaped.Count} damaged streams escaped, such as {string.Join("; ", escaped.Take(3))}");
    }

    [Theory]
    [InlineData("""{ "Remote": {} }""", "Remote")]
    [InlineData("nonsense", "Local")]
    public void SoundRemoteVariantsGoBeforeTheDataFolder(string remote, string expected)
    {
        var data = _rig.Load(("Info_Deco_Detail.json", """{ "Local": {} }"""));

        // The data folder still holds the Local table. A sound remote text replaces it, while an
        // unreadable one leaves it in use.
        data.LoadTables(remote);

        Assert.Equal(expected, Assert.Single(data.decoData.GetInfoDecoDetailList()).Key);
    }

    [Fact]
    public void ItemsAreClassifiedAndTracedToTheirSources()
    {
        // No replacements are given, so the expected values below follow the built-in tables and
        // change with them.
        var data = _rig.Load();

        Assert.Equal(Chip.Type.ReachingAndSelfProduct, data.itemData.GetChipType("Livestock", 4));
        Assert.Equal(Chip.Type.HiddenBox, data.itemData.GetChipType("HiddenBox", 1));
        Assert.Equal(Chip.Type.Item, data.itemData.GetChipType("Forgotten", 1));
        Assert.Equal(4, data.itemData.producerLevel("HerbPot"));
        Assert.Equal(0, data.itemData.producerLevel("Herb"));
        Assert.Null(data.itemData.GetItemDataInfo("HerbPot_04", Chip.Type.ReachingProduct));
        Assert.Equal(new ItemKey("Herb", 7), Assert.Single(data.itemData.FromMerge("HerbTeaPack")).Name);
        Assert.Equal(["Parcel_01", "Parcel_02", "Parcel_03"], data.producerData.GetProducerOf("Diary").Keys);
    }

    [Fact]
    public void AVariantOpensOnceTheSpotsItDependsOnHoldABoughtOne()
    {
        // Swan needs the spot Pond, which Lilies belongs to; Lost needs a spot that does not exist
        // and must stay shut.
        var decorations = _rig.Load(
            ("Info_Deco.json", """{ "Pond": { "TargetObjects": ["Lilies"] } }"""),
            ("Info_Deco_Detail.json", """{ "Lilies": {}, "Swan": { "NeedCompleteDecoKey": ["Pond"] }, "Lost": { "NeedCompleteDecoKey": ["Gone"] } }""")).decoData;
        Assert.False(decorations.IsOpen("Swan"));

        // The unknown key is dropped, which leaves a single purchased decoration.
        decorations.UpdatePurchasedDecoList(new Dictionary<string, int> { ["Lilies"] = 2, ["Unknown"] = 1 });

        Assert.True(decorations.IsOpen("Swan"));
        Assert.False(decorations.IsOpen("Lost"));
        Assert.False(Assert.Single(decorations.GetPurchasedDecoList()).Selected);
    }

    /// <summary>
    /// The length is passed separately from the text so that a test can state a wrong one.
    /// </summary>
    private static string Compress(string text, int length)
    {
        using var packed = new MemoryStream();
        BZip2.Compress(new MemoryStream(Encoding.ASCII.GetBytes(text)), packed, isStreamOwner: false, level: 1);
        return Convert.ToBase64String([.. BitConverter.GetBytes(length), .. packed.ToArray()]);
    }

    /// <summary>Changes bytes of the stream, counted from just after the length.</summary>
    private static string Damage(string text, params (int At, byte Value)[] changes)
    {
        byte[] bytes = Convert.FromBase64String(text);
        foreach (var (at, value) in changes)
        {
            // Skipping the length keeps it intact, so only the stream is damaged.
            bytes[sizeof(int) + at] = value;
        }

        return Convert.ToBase64String(bytes);
    }
}

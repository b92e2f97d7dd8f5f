using Brookvale.Game.Core;
using Brookvale.Game.Data;

namespace Brookvale.Tools.Check;

/// <summary>A content folder, read with the game's own parsers, and the faults found in it so far.</summary>
internal sealed class ContentSet
{
    private readonly Dictionary<string, string> _texts;

    public ContentSet(string folder)
    {
        Folder = folder;
        var textFiles = Directory.EnumerateFiles(Path.Combine(folder, StringTable.EnglishFolder), "*.json").Order(StringComparer.Ordinal);
        _texts = StringTable.Merge(textFiles.Select(path => (Path.GetFileName(path), File.ReadAllText(path))), Faults);
        Items = Load(Tables.Item).Values.DistinctBy(item => item.Name).ToDictionary(item => item.Name);
    }

    public string Folder { get; }

    public List<string> Faults { get; } = [];

    public Dictionary<ItemKey, ItemDataInfo> Items { get; }

    public Dictionary<string, T> Load<T>(TableFile<T> table)
        where T : class
    {
        var faults = new List<string>();
        var records = table.Parse(Read(TableLoader.PATH_DATA_FOLDER + table.FileName, "Tables") ?? "{}", faults);
        Faults.AddRange(faults.Select(fault => $"{table.FileName}: {fault}"));
        return records;
    }

    /// <summary>The records of a table, each with the subject that its faults are reported about.</summary>
    public IEnumerable<(Subject Subject, T Record)> Each<T>(TableFile<T> table)
        where T : class => Load(table).Select(entry => (About(table.FileName, entry.Key), entry.Value));

    public Subject About(string file, string key) => new(this, file, key);

    public bool HasText(string key) => _texts.ContainsKey(key);

    public bool HasFile(string name) => File.Exists(Path.Combine(Folder, name));

    /// <summary>The text of a file that must exist.</summary>
    public string? Read(string name, string wantedBy)
    {
        if (HasFile(name))
        {
            return File.ReadAllText(Path.Combine(Folder, name));
        }

        Faults.Add($"{wantedBy}: the file {name} is missing");
        return null;
    }
}

using System.Text.Json;
using Brookvale.Game.Core;

namespace Brookvale.Game.Data;

/// <summary>One table: the name of its file and how its records are read.</summary>
public sealed class TableFile<T> : ITableFile where T : class
{
    private readonly Func<RecordReader, T?> read;
    private Task<(Dictionary<string, T> Records, List<string> Faults)>? _parsedAhead;

    /// <param name="read">Gives null for a record that is to be left out.</param>
    internal TableFile(string fileName, Func<RecordReader, T?> read)
    {
        FileName = fileName;
        this.read = read;
    }

    public string FileName { get; }

    public void ParseAhead(Func<string, string> read)
    {
        if (Volatile.Read(ref _parsedAhead) is null)
        {
            Interlocked.CompareExchange(ref _parsedAhead, Task.Run(() => ParseWhole(read(FileName))), null);
        }
    }

    /// <summary>What was parsed ahead, which only the first to ask is given; none if nothing was.</summary>
    public (Dictionary<string, T> Records, List<string> Faults)? TakeParsedAhead() => Interlocked.Exchange(ref _parsedAhead, null)?.Result;

    /// <summary>The records of a whole file, none for an empty one, and whatever is wrong with it.</summary>
    public (Dictionary<string, T> Records, List<string> Faults) ParseWhole(string text)
    {
        var faults = new List<string>();
        return (text == "" ? [] : Parse(text, faults), faults);
    }

    /// <summary>The records by member name, in file order. Whatever is wrong with the text is added to <paramref name="faults"/>.</summary>
    public Dictionary<string, T> Parse(string text, List<string> faults)
    {
        var records = new Dictionary<string, T>();
        try
        {
            // A compressed table whose stated length is too long ends in zero characters.
            using var document = JsonDocument.Parse(text.TrimEnd('\0'));
            foreach (var (key, fields) in document.RootElement.AsMembers())
            {
                if (fields.ValueKind != JsonValueKind.Object)
                {
                    faults.Add($"{key}: the record is not an object");
                }
                else if (read(new RecordReader(key, fields, faults)) is { } record && !records.TryAdd(key, record))
                {
                    faults.Add($"{key}: the key occurs twice");
                }
            }
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException)
        {
            faults.Add($"not a JSON table: {e.Message}");
        }

        return records;
    }
}

using System.Text.Json;
using Brookvale.Game.Core;

namespace Brookvale.Game.Data;

/// <summary>Reads the fields of one table record. An absent field gives its default; so does a wrong one, which is noted as a fault.</summary>
internal sealed class RecordReader(string key, JsonElement record, List<string> faults)
{
    /// <summary>The record's member name in its table.</summary>
    public string Key => key;

    public int Int(string field, int absent = 0) => Read(field, JsonValues.AsInt, absent);

    public float Float(string field) => Read(field, JsonValues.AsFloat, 0);

    public bool Bool(string field) => Read(field, JsonValues.AsBool, false);

    public string Text(string field) => Read(field, JsonValues.AsText, "");

    /// <summary>Null for an absent or empty field.</summary>
    public ItemKey? Item(string field) => Read<ItemKey?>(field, value => value.AsText() == "" ? null : value.AsItemKey(), null);

    public ItemKey RequiredItem(string field)
    {
        Require(Text(field) != "", $"{field} is missing");
        return Item(field) ?? new ItemKey("", 0);
    }

    public IReadOnlyList<int> Ints(string field) => List(field, JsonValues.AsInt);

    public IReadOnlyList<string> Texts(string field) => List(field, JsonValues.AsText);

    public IReadOnlyList<ItemKey> Items(string field) => List(field, JsonValues.AsItemKey);

    public IReadOnlyList<T> List<T>(string field, Func<JsonElement, T> convert) => Read<T[]>(field, value => [.. value.AsList().Select(convert)], []);

    public void Require(bool condition, string fault)
    {
        if (!condition)
        {
            faults.Add($"{key}: {fault}");
        }
    }

    private T Read<T>(string field, Func<JsonElement, T> convert, T absent)
    {
        try
        {
            return record.TryGetProperty(field, out var value) ? convert(value) : absent;
        }
        catch (FormatException e)
        {
            faults.Add($"{key}: {field}: {e.Message}");
            return absent;
        }
    }
}

namespace Brookvale.Game.Core;

public readonly record struct KeyAndValue<TKey, TValue>(TKey Key, TValue Value);

/// <summary>A list of pairs, written out in a scene and read as a map.</summary>
public class TableBase<TKey, TValue> where TKey : notnull
{
    private Dictionary<TKey, TValue>? table;

    public List<KeyAndValue<TKey, TValue>> list { get; init; } = [];

    /// <summary>The map, built on first use and kept.</summary>
    public Dictionary<TKey, TValue> GetTable() => table ??= list.ToDictionary(pair => pair.Key, pair => pair.Value);
}

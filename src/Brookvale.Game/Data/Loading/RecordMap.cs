namespace Brookvale.Game.Data;

/// <summary>The records of one table in file order, as a container holds them.</summary>
internal sealed class RecordMap<T> where T : class
{
    private IReadOnlyDictionary<string, T> records = new Dictionary<string, T>();

    public IEnumerable<T> Values => records.Values;

    public IEnumerable<KeyValuePair<string, T>> Entries => records;

    public T? this[string? key] => string.IsNullOrEmpty(key) ? null : records.GetValueOrDefault(key);

    /// <summary>Takes the table over, unless it is missing or empty.</summary>
    public void Update(IReadOnlyDictionary<string, T>? table)
    {
        if (table is { Count: > 0 })
        {
            records = table;
        }
    }
}

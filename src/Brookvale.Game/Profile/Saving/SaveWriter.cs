/*
 * Turns collections into JSON text stored in a dictionary, which the profile's save code fills and
 * later hands to the preferences. The public collection methods wrap their data in a callback for
 * Store, which owns the buffer and the writer. The callback walks the list or map and calls the
 * caller's element writer for each entry.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;
using Brookvale.Game.Core;

namespace Brookvale.Game.Profile;

/// <summary>Puts collections into compact JSON text, under their keys of the preferences. It touches nothing but the keys it is given, so a worker may run it.</summary>
internal static class SaveWriter
{
    public static void List<T>(this Dictionary<string, string> keys, string key, List<T> list, Action<Utf8JsonWriter, T> write) =>
        keys.Store(key, json => json.WriteList(list, write));

    public static void Map<T>(this Dictionary<string, string> keys, string key, Dictionary<string, T> map, Action<Utf8JsonWriter, T> write) =>
        keys.Store(key, json => json.WriteMap(map, write));

    /// <summary>
    /// The list writer serves as the map's element writer, so a map of MAIN to 3 and 7 becomes
    /// {"MAIN":[3,7]}.
    /// </summary>
    public static void MapOfLists<T>(this Dictionary<string, string> keys, string key, Dictionary<string, List<T>> map, Action<Utf8JsonWriter, T> write) =>
        keys.Map(key, map, (json, list) => json.WriteList(list, write));

    public static void Number(Utf8JsonWriter json, int value) => json.WriteNumberValue(value);

    public static void Text(Utf8JsonWriter json, string value) => json.WriteStringValue(value);

    /// <summary>
    /// An item becomes an object with one property, its line naming its level: Dessert at level 6
    /// gives {"Dessert":6}.
    /// </summary>
    public static void BonusEntry(Utf8JsonWriter json, ItemKey item) => json.WriteMap([KeyValuePair.Create(item.Line, item.Level)], Number);

    public static void WriteTexts(this Utf8JsonWriter json, IEnumerable<KeyValuePair<string, string>> map) => json.WriteMap(map, Text);

    private static void WriteList<T>(this Utf8JsonWriter json, List<T> list, Action<Utf8JsonWriter, T> write)
    {
        json.WriteStartArray();
        list.ForEach(entry => write(json, entry));
        json.WriteEndArray();
    }

    private static void WriteMap<T>(this Utf8JsonWriter json, IEnumerable<KeyValuePair<string, T>> map, Action<Utf8JsonWriter, T> write)
    {
        json.WriteStartObject();
        foreach (var (name, value) in map)
        {
            json.WritePropertyName(name);
            write(json, value);
        }

        json.WriteEndObject();
    }

    private static void Store(this Dictionary<string, string> keys, string key, Action<Utf8JsonWriter> write)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // Disposing the writer flushes it into the buffer, so this block must end before
        // WrittenSpan is read, or the text would be cut short.
        using (var json = new Utf8JsonWriter(buffer))
        {
            write(json);
        }

        keys[key] = Encoding.UTF8.GetString(buffer.WrittenSpan);
    }
}

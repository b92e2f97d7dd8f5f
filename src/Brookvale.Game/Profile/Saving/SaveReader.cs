using System.Globalization;
using System.Text.Json;
using Brookvale.Game.Core;

namespace Brookvale.Game.Profile;

/// <summary>Reads saved values so that damage costs no more than the entry that it is in.</summary>
internal sealed class SaveReader
{
    private string currentKey = "";

    public HashSet<string> DamagedKeys { get; } = [];

    public static Dictionary<string, string> Texts(JsonElement map) =>
        map.AsMembers().DistinctBy(member => member.Name).ToDictionary(member => member.Name, member => member.Value.AsText());

    public static ItemKey BonusEntry(JsonElement entry) => entry.AsMembers() is [({ Length: > 0 } line, var level)]
        ? new ItemKey(line, level.AsInt())
        : throw new FormatException("an entry is not one line with its level");

    public static string Time(string text) => TimeText.IsValid(text) ? text : throw new FormatException($"\"{text}\" is not a time");

    public int Int(string key, int absent = 0) =>
        IsSound(key, "a number", text => NumbericFormatter.ParseInt(text) is not null) ? VantryPrefs.GetInt(key) : absent;

    /// <summary>An amount that is absent or negative takes its starting value.</summary>
    public int Amount(string key, int start) => Int(key, absent: -1) is >= 0 and var amount ? amount : start;

    /// <summary>A date as "yyMMdd"; none when it is absent or damaged.</summary>
    public string? Day(string key) =>
        IsSound(key, "a date", text => DateOnly.TryParseExact(text, "yyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out _))
            ? VantryPrefs.GetString(key)
            : null;

    public bool Bool(string key) => IsSound(key, "true or false", text => bool.TryParse(text, out _)) && VantryPrefs.GetBool(key);

    /// <summary>The name of the member that <paramref name="read"/> finds in the saved text; "" when it finds none.</summary>
    public string NameOf<T>(string key, Func<string, T?> read) where T : struct, Enum =>
        IsSound(key, "a known name", text => read(text) is not null) ? Enum.GetName(read(VantryPrefs.GetString(key))!.Value)! : "";

    public List<T> List<T>(string key, Func<JsonElement, T> read) => Parse(key, root => Entries(root, read));

    public Dictionary<string, T> Map<T>(string key, Func<JsonElement, T> read) => Parse(key, root => Members(root, (_, value) => read(value)));

    /// <param name="read">Is given the name of the list and one of its entries.</param>
    public Dictionary<string, List<T>> MapOfLists<T>(string key, Func<string, JsonElement, T> read) =>
        Parse(key, root => Members(root, (name, list) => Entries(list, entry => read(name, entry))));

    /// <summary>Reports damage in the value that is being read.</summary>
    public void Note(string fault)
    {
        DamagedKeys.Add(currentKey);
        Log.Warn($"The saved {currentKey} is damaged: {fault}");
    }

    /// <summary>False for an absent key, and for a damaged one, which counts as absent.</summary>
    private bool IsSound(string key, string kind, Func<string, bool> accepts)
    {
        currentKey = key;
        if (Stage.Current.Preferences.Get(key) is not { } text)
        {
            return false;
        }

        bool isSound = accepts(text);
        if (!isSound)
        {
            Note($"\"{text}\" is not {kind}");
        }

        return isSound;
    }

    private T Parse<T>(string key, Func<JsonElement, T> read) where T : new()
    {
        currentKey = key;
        var result = new T();
        if (Stage.Current.Preferences.Get(key) is { } text)
        {
            Try(() =>
            {
                using var document = JsonDocument.Parse(text);
                result = read(document.RootElement);
            });
        }

        return result;
    }

    private List<T> Entries<T>(JsonElement list, Func<JsonElement, T> read)
    {
        var entries = new List<T>();
        foreach (var entry in list.AsList())
        {
            Try(() => entries.Add(read(entry)));
        }

        return entries;
    }

    private Dictionary<string, T> Members<T>(JsonElement map, Func<string, JsonElement, T> read)
    {
        var members = new Dictionary<string, T>();
        foreach (var (name, value) in map.AsMembers())
        {
            Try(() => members[name] = read(name, value));
        }

        return members;
    }

    private void Try(Action read)
    {
        try
        {
            read();
        }
        catch (Exception e) when (e is JsonException or FormatException)
        {
            Note(e.Message);
        }
    }
}

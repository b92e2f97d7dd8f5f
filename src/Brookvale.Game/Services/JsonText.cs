using System.Text.Json;
using Brookvale.Game.Core;

namespace Brookvale.Game.Services;

/// <summary>Reads JSON that came from outside and may be anything at all.</summary>
internal static class JsonText
{
    /// <summary>An object's members, each as text (a list or an object as its JSON); null for anything that is no object.</summary>
    public static Dictionary<string, string>? Members(string? json) => Read(json, static root =>
    {
        var members = new Dictionary<string, string>();
        foreach (var (name, value) in root.AsMembers())
        {
            members[name] = value.ValueKind is JsonValueKind.Object or JsonValueKind.Array ? value.GetRawText() : value.AsText();
        }

        return members;
    });

    /// <summary>The JSON of each element of a list; null for anything that is no list.</summary>
    public static List<string>? Elements(string? json) => Read(json, static root => root.AsList().Select(static element => element.GetRawText()).ToList());

    private static T? Read<T>(string? json, Func<JsonElement, T> read)
        where T : class
    {
        if (string.IsNullOrEmpty(json))
        {
            return null;
        }

        try
        {
            using var document = JsonDocument.Parse(json);
            return read(document.RootElement);
        }
        catch (Exception exception) when (exception is JsonException or FormatException)
        {
            return null;
        }
    }
}

using System.Text.Json;
using Brookvale.Game.Core;

namespace Brookvale.Game.Data;

/// <summary>The texts of one language, merged from one flat JSON file per feature.</summary>
public static class StringTable
{
    public const string EnglishFolder = "strings/en";

    /// <summary>Whatever is wrong with the files, a key that two of them claim included, is added to <paramref name="faults"/>.</summary>
    public static Dictionary<string, string> Merge(IEnumerable<(string Name, string Json)> files, List<string> faults)
    {
        var texts = new Dictionary<string, string>();
        foreach (var (name, json) in files)
        {
            try
            {
                using var document = JsonDocument.Parse(json);
                foreach (var (key, text) in document.RootElement.AsMembers())
                {
                    if (!texts.TryAdd(key, text.AsText()))
                    {
                        faults.Add($"{name}: {key} is defined twice");
                    }
                }
            }
            catch (Exception e) when (e is JsonException or FormatException)
            {
                faults.Add($"{name}: {e.Message}");
            }
        }

        return texts;
    }
}

using System.Globalization;
using Brookvale.Game.Core;

namespace Brookvale.Game.Data;

/// <summary>Turns text keys into what the player reads.</summary>
public sealed class LocalizationAssistant : SceneSingleton<LocalizationAssistant>
{
    public const string ChipName = "CHIPNAME_";
    public const string ChipCategory = "CHIPCATEGORY_";
    public const string CategoryName = "CATEGORYNAME_";

    /// <summary>The typefaces for other scripts, each named after its language.</summary>
    public IReadOnlyList<Font> language_assets { get; } = [Font.Installed("Japanese", 'あ'), Font.Installed("Korean", '가'), Font.Installed("Chinese", '们')];

    private static Dictionary<string, string> m_StringTable => Stage.Current.Get<Shared>().Texts;

    /// <summary>The text of a key, or the key itself when the table has none.</summary>
    public string this[string entryName] => Text(entryName);

    /// <summary>The same lookup as the indexer, which also works before the game scene exists.</summary>
    public static string Text(string entryName) => m_StringTable.GetValueOrDefault(entryName, entryName);

    /// <summary>Reads the table of texts of the current stage if it has not been read yet.</summary>
    public static void ReadTable() => _ = m_StringTable;

    /// <summary>The text of a key with its {0}, {1}, ... filled in.</summary>
    public static string Format(string entryName, params object?[] values) => string.Format(CultureInfo.InvariantCulture, Text(entryName), values);

    public static string NameOf(ItemKey item) => Text(ChipName + item);

    public static string NameOfArea(QuestData.QuestArea area) => Text($"AREA_NAME_{area}");

    public static string NameOfLine(string line) => Text(ChipCategory + line);

    /// <summary>The name of a category of the collection book.</summary>
    public static string NameOfCategory(string category) => Text(CategoryName + category);

    /// <summary>Chooses the typeface for letters that the game's own lacks.</summary>
    /// <param name="locale">A name such as "Korean (ko)"; null for the device's language.</param>
    public void LearnLanguage(string? locale = null)
    {
        var language = (locale ?? Stage.Current.Options.Language).Split(' ')[0];
        var fallbacks = Stage.Current.FallbackFonts;
        fallbacks.Clear();
        if (language != "English" && language_assets.FirstOrDefault(font => language.Contains(font.Name, StringComparison.Ordinal)) is { } match)
        {
            fallbacks.Add(match);
        }
    }

    protected override void OnStart() => LearnLanguage();

    private sealed class Shared
    {
        public Shared()
        {
            var faults = new List<string>();
            Texts = StringTable.Merge(ContentFiles.List(StringTable.EnglishFolder).Select(path => (path, ContentFiles.Read(path) ?? "")), faults);
            faults.ForEach(fault => Log.Warn(fault));
        }

        public Dictionary<string, string> Texts { get; }
    }
}

namespace Brookvale.Game.Core;

/// <summary>Typed access to the device's preferences, which hold only text.</summary>
public static class VantryPrefs
{
    public static void SetBool(string key, bool value) => SetString(key, Text(value));

    /// <summary>A flag as the preferences hold it, for text put together before it is set.</summary>
    public static string Text(bool value) => value ? "True" : "False";

    /// <summary>The default for an absent key; false for text that is no boolean.</summary>
    public static bool GetBool(string key, bool defaultValue = false) =>
        Stored(key) is { } text ? bool.TryParse(text, out var value) && value : defaultValue;

    public static void SetInt(string key, int value) => SetString(key, value.ToText());

    /// <summary>The default for an absent key; 0 for text that is no number.</summary>
    public static int GetInt(string key, int defaultValue = 0) =>
        Stored(key) is { } text ? NumbericFormatter.ParseInt(text) ?? 0 : defaultValue;

    public static void SetString(string key, string? value) => Stage.Current.Preferences.Set(key, value ?? "");

    public static string GetString(string key, string defaultValue = "") => Stored(key) ?? defaultValue;

    public static void DeleteKey(string key) => Stage.Current.Preferences.Remove(key);

    /// <summary>Writes the values to the device now.</summary>
    public static void Save() => Stage.Current.Preferences.Save();

    private static string? Stored(string key) => Stage.Current.Preferences.Get(key);
}

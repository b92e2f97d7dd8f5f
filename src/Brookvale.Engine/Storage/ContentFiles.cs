namespace Brookvale.Engine;

/// <summary>The read-only files shipped with the game, by their path under <c>content/</c>.</summary>
public static class ContentFiles
{
    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static string PathOf(string name) => Path.Combine(Folder, name);

    public static bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>The text of a file, or null when there is none.</summary>
    public static string? Read(string name) => Exists(name) ? File.ReadAllText(PathOf(name)) : null;

    /// <summary>The files directly in a folder, as names for <see cref="Read"/>, in ordinal order.</summary>
    public static IReadOnlyList<string> List(string folder) => Directory.Exists(PathOf(folder))
        ? [.. Directory.EnumerateFiles(PathOf(folder)).Select(file => $"{folder}/{Path.GetFileName(file)}").Order(StringComparer.Ordinal)]
        : [];
}

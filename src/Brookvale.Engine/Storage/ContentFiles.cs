namespace Brookvale.Engine;

/// <summary>The read-only files shipped with the game, by their path under <c>content/</c>.</summary>
public static class ContentFiles
{
    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    private static readonly string FullFolder = Path.GetFullPath(Folder) + Path.DirectorySeparatorChar;

    public static string PathOf(string name) => Path.Combine(Folder, name);

    /// <summary>Whether there is such a file. A name that leads out of the folder, which may come from a file of the player's, names none.</summary>
    public static bool Exists(string name) => IsInside(PathOf(name)) && File.Exists(PathOf(name));

    /// <summary>The text of a file, or null when there is none.</summary>
    public static string? Read(string name) => Exists(name) ? File.ReadAllText(PathOf(name)) : null;

    /// <summary>The files directly in a folder, as names for <see cref="Read"/>, in ordinal order.</summary>
    public static IReadOnlyList<string> List(string folder) => Directory.Exists(PathOf(folder))
        ? [.. Directory.EnumerateFiles(PathOf(folder)).Select(file => $"{folder}/{Path.GetFileName(file)}").Order(StringComparer.Ordinal)]
        : [];

    private static bool IsInside(string path) =>
        !path.Contains('\0', StringComparison.Ordinal) && Path.GetFullPath(path).StartsWith(FullFolder, StringComparison.Ordinal);
}

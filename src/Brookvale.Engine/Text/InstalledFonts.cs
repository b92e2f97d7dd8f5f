using System.Collections.Concurrent;
using SkiaSharp;

namespace Brookvale.Engine;

/// <summary>The fonts of this computer, for the scripts that the game's own lack.</summary>
internal static class InstalledFonts
{
    private static readonly ConcurrentDictionary<int, Font?> ByCharacter = new();
    private static readonly ConcurrentDictionary<string, Font> ByFamily = new();

    /// <summary>Any font that has a character.</summary>
    public static Font? With(int character) => ByCharacter.GetOrAdd(character, static code =>
        (SKFontManager.Default.MatchCharacter(code) ?? FromFolders(code)) is { } typeface
            ? ByFamily.GetOrAdd(typeface.FamilyName, name => new Font(name, () => typeface))
            : null);

    // The Linux build of Skia that needs no system libraries knows no fonts. The largest files have the most scripts.
    private static SKTypeface? FromFolders(int character)
    {
        foreach (var file in FontFiles().OrderByDescending(static file => file.Length))
        {
            var typeface = SKTypeface.FromFile(file.FullName);
            using var font = new SKFont(typeface);
            if (typeface is not null && font.ContainsGlyph(character))
            {
                return typeface;
            }

            typeface?.Dispose();
        }

        return null;
    }

    private static IEnumerable<FileInfo> FontFiles()
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string[] folders = ["/usr/share/fonts", "/usr/local/share/fonts", $"{home}/.local/share/fonts", $"{home}/.fonts"];
        return folders.Where(Directory.Exists)
            .SelectMany(static folder => new DirectoryInfo(folder).EnumerateFiles("*", new EnumerationOptions { RecurseSubdirectories = true }))
            .Where(static file => file.Extension is ".ttf" or ".ttc" or ".otf");
    }
}

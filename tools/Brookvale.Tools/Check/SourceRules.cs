/*
 * Reads every C# file below a source folder line by line and demands that the texts, pictures,
 * icons and sounds named there exist in the content. Four patterns, declared at the end, pick out
 * the names, and a Subject made for each line turns a missing one into a line of the report. Each
 * pattern skips a literal that is followed by a plus sign, since such a literal is only the start
 * of a longer name.
 */
using System.Text.RegularExpressions;

namespace Brookvale.Tools.Check;

/// <summary>The texts, pictures and sounds that the game's code names outright. Names that it puts together are covered by the tables' rules.</summary>
internal static partial class SourceRules
{
    public static void Check(ContentSet content, string sourceFolder)
    {
        // Only folders directly under the source folder are left out: obj/A.cs is skipped, but
        // Board/obj/A.cs is read.
        var files = Directory.EnumerateFiles(sourceFolder, "*.cs", SearchOption.AllDirectories)
            .Where(path => Path.GetRelativePath(sourceFolder, path).Split(Path.DirectorySeparatorChar)[0] is not ("obj" or "bin"));
        foreach (var path in files.Order(StringComparer.Ordinal))
        {
            foreach (var (index, line) in File.ReadLines(path).Index())
            {
                var subject = content.About(Path.GetFileName(path), $"line {index + 1}");
                foreach (var key in TextKey().Matches(line).Select(match => match.Groups["key"].Value))
                {
                    subject.RequireText(key);
                }

                // The pattern fits any lower-case word, a slash and a name, so a literal counts as
                // a picture only if art has a folder of that name. "items/Wood_01" then needs
                // art/items/Wood_01.svg.
                foreach (var picture in PictureName().Matches(line).Where(match => Directory.Exists(Path.Combine(content.Folder, "art", match.Groups["folder"].Value))))
                {
                    subject.RequireFile($"art/{picture.Groups["name"].Value}.svg");
                }

                foreach (var icon in IconName().Matches(line).Select(match => match.Groups["name"].Value))
                {
                    subject.RequireFile($"art/icons/{icon}.svg");
                }

                foreach (var sound in SoundName().Matches(line).Select(match => match.Groups["name"].Value))
                {
                    subject.Require(SoundLibrary.Effect(sound).Count > 0, $"there is no sound {sound}");
                }
            }
        }
    }

    /// <summary>A literal that is looked up on the spot, or that has the prefix of one of the larger families of texts.</summary>
    [GeneratedRegex("""(?:(?:LocalizationAssistant\.(?:main\[|Text\(|Format\()|Kit\.(?:Text|Header)\()"(?<key>\w+)"|"(?<key>(?:TEXT|POPUP|DESCRIPTIONCARD)_\w*[A-Z0-9])")(?! \+)""")]
    private static partial Regex TextKey();

    /// <summary>
    /// Interpolated strings and arguments of InFolder are passed over, as they don't give a whole
    /// picture name.
    /// </summary>
    [GeneratedRegex("""(?<!\$|InFolder\()"(?<name>(?<folder>[a-z]+)/\w+)"(?! \+)""")]
    private static partial Regex PictureName();

    [GeneratedRegex("""Kit\.(?:Icon|Inline)\("(?<name>\w+)"(?! \+)""")]
    private static partial Regex IconName();

    /// <summary>
    /// The name must end in a letter or digit, so a literal that ends in an underscore is taken for
    /// a prefix and not looked up.
    /// </summary>
    [GeneratedRegex("""(?:AudioAssistant\.Shot\(|SOUND_\w+ = )"(?<name>\w*[^\W_])"(?! \+)""")]
    private static partial Regex SoundName();
}

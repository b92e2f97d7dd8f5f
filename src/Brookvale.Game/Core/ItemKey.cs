using System.Globalization;

namespace Brookvale.Game.Core;

/// <summary>One level of one item line. Its text form is "GardenTool_01".</summary>
public readonly record struct ItemKey(string Line, int Level)
{
    /// <exception cref="FormatException">The text is not a line, "_" and a level.</exception>
    public static ItemKey Parse(string text) => TryParse(text, out var key) ? key : throw new FormatException($"\"{text}\" is not an item key");

    public static bool TryParse(string? text, out ItemKey key)
    {
        if (text?.Split('_') is [{ Length: > 0 } line, var digits] && int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var level))
        {
            key = new(line, level);
            return true;
        }

        key = default;
        return false;
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Line}_{Level:D2}");
}

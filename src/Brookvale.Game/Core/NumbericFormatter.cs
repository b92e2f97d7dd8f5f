using System.Globalization;

namespace Brookvale.Game.Core;

/// <summary>Numbers as text, the same under every culture.</summary>
public static class NumbericFormatter
{
    /// <summary>999 stays "999"; 1500 becomes "1.5K".</summary>
    public static string FormatNumberK(int n) => n < 1000 ? n.ToText() : (n / 1000f).ToString("0.#", CultureInfo.InvariantCulture) + "K";

    public static string ToText(this int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>Reads decimal text; null when it is anything else.</summary>
    public static int? ParseInt(string? text) => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : null;
}

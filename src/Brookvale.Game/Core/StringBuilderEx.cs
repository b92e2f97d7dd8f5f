using System.Globalization;

namespace Brookvale.Game.Core;

public static class StringBuilderEx
{
    /// <summary>The text forms of the values, joined without a separator.</summary>
    public static string Append(params object?[] values) =>
        string.Concat(values.Select(value => Convert.ToString(value, CultureInfo.InvariantCulture)));
}

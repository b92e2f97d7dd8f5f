/*
 * Turns parsed JSON values into plain types, accepting some neighbouring kinds, such as a number
 * written as a string. AsInt and AsFloat go through AsNumber, which reads strings through AsText,
 * and AsItemKey parses what AsText returns. Decoded wraps the reads that may meet a malformed
 * escape, and Mismatch words the error for a kind that does not fit.
 */
using System.Globalization;
using System.Text.Json;

namespace Brookvale.Game.Core;

/// <summary>The forgiving conversions that tables and saves share. Each throws <see cref="FormatException"/> for a value of the wrong kind.</summary>
internal static class JsonValues
{
    /// <summary>
    /// Halves round to the even neighbour: 2.5 gives 2, 3.5 gives 4. Testing the range before the
    /// cast also turns away NaN.
    /// </summary>
    public static int AsInt(this JsonElement value) =>
        Math.Round(AsNumber(value)) is >= int.MinValue and <= int.MaxValue and var whole ? (int)whole : throw Mismatch(value, "a 32-bit number");

    public static float AsFloat(this JsonElement value) => (float)AsNumber(value);

    public static bool AsBool(this JsonElement value) =>
        value.ValueKind is JsonValueKind.True or JsonValueKind.False ? value.GetBoolean() : throw Mismatch(value, "true or false");

    /// <summary>
    /// Null gives an empty string, true gives "True", and a number keeps its spelling, so 1.50
    /// stays "1.50".
    /// </summary>
    public static string AsText(this JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => Decoded(() => value.GetString()!),
        JsonValueKind.Number => value.GetRawText(),
        JsonValueKind.True or JsonValueKind.False or JsonValueKind.Null => value.ToString(),
        _ => throw Mismatch(value, "text"),
    };

    public static ItemKey AsItemKey(this JsonElement value) => ItemKey.Parse(value.AsText());

    public static IEnumerable<JsonElement> AsList(this JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Array => value.EnumerateArray(),
        JsonValueKind.Null => [],
        _ => throw Mismatch(value, "a list"),
    };

    /// <summary>
    /// The list is built inside Decoded because a bad escape in a name shows only when the name is
    /// read. Repeated names are kept, and null is refused, unlike in AsList.
    /// </summary>
    public static List<(string Name, JsonElement Value)> AsMembers(this JsonElement value) => value.ValueKind == JsonValueKind.Object
        ? Decoded(() => value.EnumerateObject().Select(member => (member.Name, member.Value)).ToList())
        : throw Mismatch(value, "an object");

    private static double AsNumber(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number => value.GetDouble(),
        JsonValueKind.String when double.TryParse(value.AsText(), NumberStyles.Float, CultureInfo.InvariantCulture, out var number) => number,
        JsonValueKind.True => 1,
        JsonValueKind.False or JsonValueKind.Null => 0,
        _ => throw Mismatch(value, "a number"),
    };

    /// <summary>The parser accepts an escape for half a character, and only fails once the text is asked for.</summary>
    private static T Decoded<T>(Func<T> read)
    {
        try
        {
            return read();
        }
        catch (InvalidOperationException e)
        {
            throw new FormatException(e.Message, e);
        }
    }

    private static FormatException Mismatch(JsonElement value, string expected) => new(value.ValueKind switch
    {
        JsonValueKind.Object => $"expected {expected}, found an object",
        JsonValueKind.Array => $"expected {expected}, found a list",
        _ => $"expected {expected}, found {value.GetRawText()}",
    });
}

/*
 * Checks each shown label that has text and yields a message for an overflow and another for a raw
 * key, so one label may give two. The search runs only as the result is enumerated.
 */
using System.Text.RegularExpressions;

namespace Brookvale.Driver;

/// <summary>Finds the texts on screen that a player could not read.</summary>
public static partial class TextFaults
{
    public static IEnumerable<string> In(Stage stage)
    {
        stage.MakeCurrent();
        foreach (var label in stage.Root.Tree().OfType<Label>().Where(static label => label.IsShown && label.Text != ""))
        {
            if (label.Layout.Overflows)
            {
                yield return $"\"{label.Text}\" does not fit in {label}";
            }

            if (label.ReadsTags && RawKey().IsMatch(label.Text))
            {
                yield return $"\"{label.Text}\" is a raw key in {label}";
            }
        }
    }

    /// <summary>
    /// Matches "QUEST_12" and "{0}", but not "AB_1", which has too few capitals, nor "{10}".
    /// </summary>
    [GeneratedRegex(@"\b[A-Z]{3,}_\w+|\{\d\}")]
    private static partial Regex RawKey();
}

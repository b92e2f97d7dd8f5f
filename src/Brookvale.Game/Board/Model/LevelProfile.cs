using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;

namespace Brookvale.Game.Board;

/// <summary>A board's layout: its size and its cells with their starting items.</summary>
public sealed record LevelProfile(int width, int height, IReadOnlyList<SlotSettings> slots)
{
    /// <summary>The saved board to build instead of the layout; empty when there is none.</summary>
    public IReadOnlyList<SlotSettings> customSlots { get; init; } = [];

    /// <summary>
    /// Reads a layout drawn as text, one row of cells on each line, from the top. A cell is "." when empty, "Wood_01" for an item,
    /// "~Wood_01" for a webbed one, "[Wood_01]" for one in a hidden box and "[]" for an empty box. A line that begins with "#" is a comment.
    /// </summary>
    /// <exception cref="FormatException">The rows differ in length, or a cell is none of these.</exception>
    public static LevelProfile Parse(string text)
    {
        var rows = text.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Where(static line => !line.StartsWith('#'))
            .Select(static line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .ToList();
        if (rows.Count == 0 || rows.Exists(row => row.Length != rows[0].Length))
        {
            throw new FormatException("a board needs rows of one length");
        }

        var cells = rows.SelectMany((row, fromTop) => row.Select((cell, x) => ReadCell(cell, new SlotSettings(x, rows.Count - 1 - fromTop))));
        return new LevelProfile(rows[0].Length, rows.Count, [.. cells]);
    }

    private static SlotSettings ReadCell(string cell, SlotSettings empty)
    {
        // The two looks of the box are scattered, so that a heap of them shows no pattern.
        var box = empty with { chip = nameof(ProducerName.HiddenBox), chip_level = (empty.position.x * 3 + empty.position.y * 2) % 5 < 2 ? 2 : 1 };
        if (cell == ".")
        {
            return empty;
        }

        if (cell == "[]")
        {
            return box;
        }

        var (line, level) = ItemKey.Parse(cell.Trim('~', '[', ']'));
        return cell[0] == '['
            ? box with { hiddenChip = line, hidden_chip_level = level }
            : empty with { chip = line, chip_level = level, hasWeb = cell[0] == '~' };
    }
}

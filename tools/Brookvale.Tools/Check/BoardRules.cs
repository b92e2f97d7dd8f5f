/*
 * Checks each game mode's starting board and works out which items such a board guarantees the
 * player. Check demands the fixed size and passes each cell to CheckCell, while Gifts plays out
 * the merges open on a fresh board for ReachRules. Both get their layout from Load, which turns a
 * missing or malformed file into a recorded fault and a null that callers must handle.
 */
using Brookvale.Game.Board;
using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;

namespace Brookvale.Tools.Check;

/// <summary>The two boards' layouts.</summary>
internal static class BoardRules
{
    /// <summary>The columns and rows that the frames are drawn for.</summary>
    private static readonly (int Width, int Height) Size = (7, 9);

    public static void Check(ContentSet content)
    {
        foreach (var mode in Enum.GetValues<GameModeKey>())
        {
            if (Load(content, mode) is not { } layout)
            {
                continue;
            }

            content.About(Level.FileOf(mode), "size").Require((layout.width, layout.height) == Size, $"the frame holds {Size.Width} by {Size.Height} cells");
            foreach (var cell in layout.slots)
            {
                CheckCell(content, content.About(Level.FileOf(mode), cell.position.ToString()), cell);
            }
        }
    }

    /// <summary>What a fresh board is sure to give: its free items, and what they become in the webs that lie open from the start.</summary>
    public static List<ItemKey> Gifts(ContentSet content, GameModeKey mode)
    {
        // Row 0 is left out because it belongs to the expansion, and boxes because their content
        // is still hidden. A board that failed to load gives an empty list.
        var cells = Load(content, mode)?.slots.Where(static cell => cell.position.y != 0 && cell.HasChip && !IsBox(cell)).ToList() ?? [];
        var free = cells.Where(static cell => !cell.hasWeb).Select(static cell => cell.Item).ToList();
        var webbed = cells.Where(static cell => cell.hasWeb).Select(static cell => cell.Item).ToList();
        // Each merge uses up a webbed item or a second free copy, so the loop ends, and it
        // restarts at 0 because the new item may fit one already passed. With A1, A1 free and A2
        // in a web, the pair becomes A2, which then merges with the webbed A2 into A3.
        for (int i = 0; i < free.Count;)
        {
            var item = free[i];
            if (content.Items.GetValueOrDefault(item)?.Merge is { } next && (webbed.Remove(item) || (free.LastIndexOf(item) != i && free.Remove(item))))
            {
                free[free.IndexOf(item)] = next;
                i = 0;
            }
            else
            {
                i++;
            }
        }

        return free;
    }

    private static bool IsBox(SlotSettings cell) => cell.chip == nameof(ProducerName.HiddenBox);

    private static void CheckCell(ContentSet content, Subject subject, SlotSettings cell)
    {
        bool covered = cell.hasWeb || IsBox(cell);
        subject.Require(cell.position.y != 0 || (cell.HasChip && !covered), "the expansion's row must hold a free item");
        // A box is judged by the item hidden in it, any other cell by its own item; a cell without
        // an item line has nothing to check.
        if ((IsBox(cell) ? new ItemKey(cell.hiddenChip, cell.hidden_chip_level) : cell.Item) is { Line: not "" } item)
        {
            subject.RequireItems([item]);
            // A covered item is freed by merging, so one at the end of its line would stay stuck.
            // An item missing from Items passes here, as the pattern needs a record.
            subject.Require(!covered || content.Items.GetValueOrDefault(item) is not { Merge: null }, $"no merge can take the web off {item}");
        }
    }

    /// <summary>
    /// Runs again for each caller, so one bad file can add the same fault repeatedly;
    /// ContentCheck.Run drops the repeats.
    /// </summary>
    private static LevelProfile? Load(ContentSet content, GameModeKey mode)
    {
        try
        {
            return content.Read(Level.FileOf(mode), "Boards") is { } text ? LevelProfile.Parse(text) : null;
        }
        catch (FormatException e)
        {
            content.Faults.Add($"{Level.FileOf(mode)}: {e.Message}");
            return null;
        }
    }
}

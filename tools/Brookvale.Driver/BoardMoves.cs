using Brookvale.Game.Board;
using Brookvale.Game.Core;
using Brookvale.Game.Profile;
using Brookvale.Game.Shell;

namespace Brookvale.Driver;

/// <summary>Reads the live board, and plays on it with the pointer. Cells are counted from the bottom left.</summary>
public static class BoardMoves
{
    extension(HeadlessGame game)
    {
        /// <summary>The live board's cells; none while the village shows.</summary>
        public IEnumerable<Slot> Cells
        {
            get
            {
                game.Stage.MakeCurrent();
                return Slot.all.Values;
            }
        }

        /// <summary>The live board from its top row down, each cell as <c>ItemAt</c> names it.</summary>
        public string BoardText => string.Join('\n', game.Cells.OrderBy(static slot => (-slot.y, slot.x)).GroupBy(static slot => slot.y)
            .Select(row => string.Concat(row.Select(slot => game.ItemAt(slot.x, slot.y).PadRight(26)))));

        /// <summary>Goes from the village to the main board, unless a board shows already.</summary>
        public HeadlessGame EnterBoard()
        {
            if (game.Screen == UIAssistant.NODE_NAME_DECORATION)
            {
                game.Open("Play");
            }

            game.WaitUntil(static () => SessionAssistant.main.isPlaying);
            return game;
        }

        /// <summary>Goes straight to the apple event's board, whether or not a button leads there.</summary>
        public void EnterAppleBoard()
        {
            game.Stage.MakeCurrent();
            UIAssistant.main.SwitchViewToGame(GameModeKey.EVENT_APPLE);
            game.Settle();
        }

        public Slot Cell(int x, int y) => game.Cells.FirstOrDefault(slot => slot.coord == new int2(x, y)) ?? throw new GameFault($"There is no cell ({x}, {y}).");

        public Chip? ChipAt(int x, int y) => game.Cell(x, y).chip;

        /// <summary>What a cell holds: "Wood_01", "~Wood_01" when webbed, "(Wood_01)" in a bubble, "[Wood_01]" in a hidden box, or "." for nothing.</summary>
        public string ItemAt(int x, int y) => game.ChipAt(x, y) switch
        {
            null => ".",
            { dataType: Chip.Type.HiddenBox } box => box.hiddenChipName == "" ? "[]" : $"[{new ItemKey(box.hiddenChipName, box.hiddenChipLevel)}]",
            { web: true } chip => $"~{chip.Item}",
            { bubble: true } chip => $"({chip.Item})",
            var chip => chip.Item.ToString(),
        };

        /// <summary>The unlocked cells that hold something, named as <c>ItemAt</c> names it.</summary>
        public List<Slot> CellsOf(string item) => [.. game.Cells.Where(slot => !slot.IsLocked && game.ItemAt(slot.x, slot.y) == item)];

        /// <summary>The screen point of a cell's middle.</summary>
        public Vector2 PointOf(int x, int y) => game.Cell(x, y).Node.ScreenPosition;

        /// <exception cref="GameFault">The cell is locked, or something covers it.</exception>
        public void TapCell(int x, int y) => game.Tap(game.Cell(x, y).Node);

        /// <summary>Makes a cell the selected one, without a second tap if it is that already.</summary>
        public void SelectCell(int x, int y)
        {
            if (game.Cell(x, y) != ControlAssistant.main.gameCursor.GetSlot())
            {
                game.TapCell(x, y);
            }
        }

        /// <summary>Selects a cell and taps it: a producer gives one item, a resource is spent.</summary>
        public void UseCell(int x, int y)
        {
            game.SelectCell(x, y);
            game.TapCell(x, y);
        }

        public void DragCell(int fromX, int fromY, int toX, int toY) => game.DragCell(game.Cell(fromX, fromY), game.Cell(toX, toY));

        public void DragCell(Slot from, Slot to) => game.Drag(from.Node, to.Node);

        public void DragToInventory(int x, int y) => game.Drag(game.Cell(x, y).Node, UIAssistant.main.inventoryButton);

        /// <summary>Waits until nothing on the board is moving.</summary>
        public void AwaitChips() => game.WaitUntil(static () => Chip.busyList.Count == 0);
    }
}

using Brookvale.Game.Board;
using static Brookvale.Tests.Board.BoardRig;

namespace Brookvale.Tests.Board;

public sealed class PressTests
{
    // Nothing of the board catches the pointer itself, so a press passes its world by. Should a cell or an item listen, the press must
    // find it all the same: on every open cell (the locked row is hidden, and partly under a button), on the item that stands there,
    // on one flying out of a producer and on one in the hand.
    [Fact]
    public void APressFindsWhatListensOnTheBoardWhereverItIs()
    {
        using var game = Play(Save().Chip(0, 1, "GardenToolbox_07").Chip(6, 8, "Wood_01").Chip(3, 4, "Fruit_01"));
        var router = game.Stage.Pointer;
        var before = game.Cells.ToDictionary(static cell => cell, cell => router.ReceiverAt(game.PointOf(cell.x, cell.y)));
        var open = game.Cells.Where(static cell => cell.Node.IsShown).ToList();
        Assert.Equal(56, open.Count);
        Assert.All(open, cell => Assert.Empty(router.HitsAt(game.PointOf(cell.x, cell.y))));

        foreach (var cell in game.Cells)
        {
            cell.Node.Pressed += static () => { };
        }

        Assert.All(game.Cells, cell => Assert.Equal(open.Contains(cell) ? cell.Node : before[cell], router.ReceiverAt(game.PointOf(cell.x, cell.y))));
        var items = game.Cells.Select(static cell => cell.chip).OfType<Chip>().ToList();
        items.ForEach(static item => item.Node.Pressed += static () => { });
        Assert.All(items, item => Assert.Equal(item.Node, router.ReceiverAt(game.PointOf(item.slot!.x, item.slot.y))));

        game.UseCell(0, 1);
        var product = game.Cells.Select(static cell => cell.chip).OfType<Chip>().Single(chip => !items.Contains(chip));
        product.Node.Pressed += static () => { };
        int flying = 0;
        for (; !product.IsAtSlot; flying++)
        {
            Assert.Equal(product.Node, router.ReceiverAt(product.Node.ScreenPosition));
            game.Step();
        }

        Assert.True(flying > 5, $"The product flew for {flying} frames.");
        var held = game.ChipAt(6, 8)!;
        game.Press(game.PointOf(6, 8));
        foreach (var (x, y) in new[] { (5, 7), (4, 6), (3, 4), (2, 3) })
        {
            game.Move(game.PointOf(x, y) + new Vector2(7, -5));
            Assert.Equal(held, ControlAssistant.main.DraggedChip);
            Assert.Equal(held.Node, router.ReceiverAt(game.PointOf(x, y) + new Vector2(7, -5)));
        }

        game.Release();
    }
}

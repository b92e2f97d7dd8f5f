/*
 * Checks which pictures the board readies before it needs them, and that the sizes readied are the
 * ones drawn later. A drag held over a match readies the merged item, a selected producer readies
 * its products, and each of the two ends with its own reason. The helper Pictures collects the
 * stage as it stands at the call, so a result kept from before a move can be compared with one
 * taken after it.
 */
using Brookvale.Game.Board;
using static Brookvale.Tests.Board.BoardRig;

namespace Brookvale.Tests.Board;

// What the board expects to show next is made ready at the very size that it is then drawn at, and only while it is expected.
public sealed class PicturesAheadTests
{
    [Fact]
    public void ADragHeldOverAMatchReadiesTheMergedItemOnTheBoardAndTheCardUntilItLeaves()
    {
        using var game = Play(Save().Chip(0, 8, "Wood_04").Chip(3, 4, "Wood_04"));
        game.Press(game.PointOf(0, 8));
        game.Move(game.PointOf(6, 6));
        Assert.Empty(Pictures(game, "items/Wood_05").Ahead);

        game.Move(game.PointOf(3, 4));
        var ahead = Pictures(game, "items/Wood_05").Ahead;
        // Two sizes are expected, one for the item on the board and one for the card.
        Assert.Equal(2, ahead.Count);

        game.Move(game.PointOf(6, 6));
        Assert.Empty(Pictures(game, "items/Wood_05").Ahead);

        game.Move(game.PointOf(3, 4));
        game.Release();
        game.AwaitChips();
        var (drawn, left) = Pictures(game, "items/Wood_05");
        Assert.Equal("Wood_05", game.ItemAt(3, 4));
        // Compared as sets, so order does not matter: each size readied must be drawn, and none
        // may be drawn that was not ready.
        Assert.True(drawn.ToHashSet().SetEquals(ahead), $"Made ready at {string.Join(", ", ahead)}, drawn at {string.Join(", ", drawn)}.");
        Assert.Empty(left);
    }

    [Fact]
    public void ASelectedProducerReadiesAllThatItMayGiveAtTheSizeItIsDrawnAtUntilItIsLeft()
    {
        using var game = Play(Save().Chip(3, 4, "ToolBox_04").Chip(6, 6, "Wood_01"));
        game.SelectCell(3, 4);
        var products = ((Producer)game.ChipAt(3, 4)!.logic).Products.Select(static item => $"items/{item}").Distinct().ToList();
        // With a single product the test could not tell readying them all from readying just the
        // one that comes out.
        Assert.True(products.Count > 1);
        var ahead = products.ToDictionary(name => name, name => Pictures(game, name).Ahead);
        Assert.All(ahead.Values, static sizes => Assert.Single(sizes));

        game.TapCell(3, 4);
        game.AwaitChips();
        // The board began with only ToolBox and Wood items, so the one chip of another line is the
        // product.
        var product = game.Cells.Select(static slot => slot.chip).OfType<Chip>().Single(static chip => chip.Item.Line is not ("ToolBox" or "Wood"));
        Assert.Equal(ahead[$"items/{product.Item}"], Pictures(game, $"items/{product.Item}").Drawn);

        game.TapCell(6, 6);
        Assert.All(products, name => Assert.Empty(Pictures(game, name).Ahead));
    }

    [Fact]
    public void ASelectedProducerHeldOverByItsTwinReadiesBothTheMergeAndItsProductsAndEachGoesWithItsReason()
    {
        using var game = Play(Save().Chip(3, 4, "ToolBox_04").Chip(0, 8, "ToolBox_04").Chip(6, 6, "Wood_01"));
        game.SelectCell(3, 4);
        var products = ((Producer)game.ChipAt(3, 4)!.logic).Products.Select(static item => $"items/{item}").Distinct().ToList();

        game.Press(game.PointOf(0, 8));
        game.Move(game.PointOf(3, 4));
        Assert.Equal(2, Pictures(game, "items/ToolBox_05").Ahead.Count);
        Assert.All(products, name => Assert.NotEmpty(Pictures(game, name).Ahead));

        game.Move(game.PointOf(5, 5));
        Assert.Empty(Pictures(game, "items/ToolBox_05").Ahead);
        Assert.All(products, name => Assert.NotEmpty(Pictures(game, name).Ahead));

        // The drag crosses the match once more and leaves before the release, so no merge follows
        // and the picture of ToolBox_05 must not stay ready.
        game.Move(game.PointOf(3, 4));
        game.Move(game.PointOf(5, 5));
        game.Release();
        game.AwaitChips();
        Assert.Equal("ToolBox_04", game.ItemAt(5, 5));
        game.TapCell(6, 6);
        Assert.Empty(Pictures(game, "items/ToolBox_05").Ahead);
        Assert.All(products, name => Assert.Empty(Pictures(game, name).Ahead));
    }

    // The sizes in pixels at which a picture is drawn in the frame, and at which it is made ready without being drawn.
    private static (List<Vector2> Drawn, List<Vector2> Ahead) Pictures(HeadlessGame game, string picture)
    {
        var list = new DrawList();
        list.Collect(game.Stage);
        var drawn = Enumerable.Range(0, list.Count).Where(i => list[i].Picture?.Name == picture).Select(i => list[i].PicturePixels).Distinct().ToList();
        var ahead = new List<Vector2>();
        foreach (ref readonly var item in list.Nearby)
        {
            // Each size is kept once, as Distinct does for the drawn ones, so the counts in the
            // tests are of sizes and not of entries in the list.
            if (item.Picture?.Name == picture && !ahead.Contains(item.PicturePixels))
            {
                ahead.Add(item.PicturePixels);
            }
        }

        return (drawn, ahead);
    }
}

using Brookvale.Tests.Engine;
using static Brookvale.Tests.Board.BoardRig;

namespace Brookvale.Tests.Board;

public sealed class KeptDrawingTests
{
    // The cells, the bar at the top and the parts of the board's screen are drawn from what they drew before while they keep
    // still. An item that moves, merges, grows in, fades out, is selected, gets a quest's mark or comes out of a producer, and the
    // counters, cards and quests that change with it, must show in every frame just as a walk of the whole tree shows them.
    [Fact]
    public void EveryFrameOfPlayDrawsWhatAWalkOfTheWholeTreeDraws()
    {
        using var game = Play(Save().QuestsDone(2).Chip(3, 4, "GardenTool_03").Chip(0, 0, "GardenGloves_02")
            .Chip(1, 2, "Wood_01").Chip(2, 2, "Wood_01").Chip(1, 6, "Wood_02").Chip(5, 1, "ToolBox_04"));
        game.Wait(1.2);
        var check = new DrawListComparison.EveryFrame(game);

        game.DragCell(3, 4, 5, 5);
        game.DragCell(1, 2, 2, 2);
        game.SelectCell(5, 5);
        game.Wait(1.2);
        game.UseCell(5, 1);
        game.UseCell(5, 1);
        game.Wait(1.2);
        game.Drag(game.PointOf(2, 2), game.PointOf(1, 6), frames: 40);
        game.SelectCell(1, 6);
        game.TapCell(1, 6);
        game.Wait(1.2);

        Assert.True(check.Frames > 250, $"Only {check.Frames} frames were drawn.");
    }
}

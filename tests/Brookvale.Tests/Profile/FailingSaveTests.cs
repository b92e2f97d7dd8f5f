using Brookvale.Game.Shell;
using static Brookvale.Tests.Board.BoardRig;

namespace Brookvale.Tests.Profile;

/// <summary>While the save cannot be written the player is told so, and why, without being held up; the game keeps trying.</summary>
public sealed class FailingSaveTests
{
    public static TheoryData<FailingDisk.Fault, string> Faults => new()
    {
        { FailingDisk.Fault.Full, "The disk is full" },
        { FailingDisk.Fault.InUse, "Another program" },
        { FailingDisk.Fault.Refused, "may not write" },
        { FailingDisk.Fault.Strange, "keeps trying" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void WhileWritesFailANoticeSaysWhyAndItGoesOnceOneIsWritten(FailingDisk.Fault fault, string reason)
    {
        var disk = new FailingDisk();
        using var game = new HeadlessGame { Disk = disk }
            .Start(Save().Chip(1, 1, "Wood_01").Chip(2, 2, "Wood_01").Chip(3, 3, "Fruit_01").Chip(4, 4, "Fruit_01"))
            .EnterBoard();
        Assert.False(game.Sees(SaveNotice.NodeName), "The notice showed while the saves were written.");

        disk.Fail(fault);
        game.DragCell(1, 1, 2, 2);
        game.Wait(30);
        var told = game.Texts(SaveNotice.NodeName);
        Assert.Equal("Your progress can't be saved right now.", told[0]);
        Assert.Contains(reason, told[1], StringComparison.Ordinal);

        // It holds nothing up: play goes on, and the buttons that it lies over can still be pressed.
        game.DragCell(3, 3, 4, 4);
        Assert.Equal(["Fruit_02", "Wood_02"], Items(game));
        var notice = game.Find(SaveNotice.NodeName).ScreenRect;
        var covered = game.Stage.Root.Tree().OfType<Button>().Where(button => button.IsShown && notice.Contains(button.ScreenRect.Center)).ToList();
        Assert.NotEmpty(covered);
        Assert.All(covered, button => Assert.True(game.CanReach(button), $"The notice covers {button.Name}."));

        disk.Mend();
        game.Wait(30);
        Assert.False(game.Sees(SaveNotice.NodeName), "The notice stayed after a save was written.");
        game.Restart();
        Assert.Equal(["Fruit_02", "Wood_02"], Items(game.EnterBoard()));
    }

    private static IEnumerable<string> Items(HeadlessGame game) => game.Cells.Select(static slot => slot.chip?.Item.ToString()).OfType<string>().Order();
}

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
        game.Wait(30);
        Assert.False(game.Sees(SaveNotice.StripName) || game.Sees(SaveNotice.SignName), "The notice showed while the saves were written.");

        disk.Fail(fault);
        game.DragCell(1, 1, 2, 2);
        game.WaitUntil(() => game.Sees(SaveNotice.StripName), seconds: 30);
        var told = game.Texts(SaveNotice.StripName);
        Assert.Equal("Your progress can't be saved right now.", told[0]);
        Assert.Contains(reason, told[1], StringComparison.Ordinal);

        // It holds nothing up: play goes on, and the buttons that it lies over can still be pressed.
        game.DragCell(3, 3, 4, 4);
        Assert.Equal(["Fruit_02", "Wood_02"], Items(game));
        var strip = game.Find(SaveNotice.StripName).ScreenRect;
        var covered = game.Stage.Root.Tree().OfType<Button>().Where(button => button.IsShown && strip.Contains(button.ScreenRect.Center)).ToList();
        Assert.NotEmpty(covered);
        Assert.All(covered, button => Assert.True(game.CanReach(button), $"The notice covers {button.Name}."));

        // Once read it folds into its sign, which the saves that still fail leave alone, and which opens it again.
        game.Wait(SaveNotice.Reading.TotalSeconds + 30);
        Assert.False(game.Sees(SaveNotice.StripName), "The strip stayed open.");
        game.Tap(SaveNotice.SignName);
        Assert.Equal(told, game.Texts(SaveNotice.StripName));

        disk.Mend();
        game.Wait(30);
        Assert.False(game.Sees(SaveNotice.StripName) || game.Sees(SaveNotice.SignName), "The notice stayed after a save was written.");
        game.Restart();
        Assert.Equal(["Fruit_02", "Wood_02"], Items(game.EnterBoard()));
    }

    // Asked whether they want to quit, the player is not told that their progress is saved while it cannot be.
    [Fact]
    public void TheQuestionBeforeQuittingCallsTheProgressSavedOnlyWhileItCanBe()
    {
        var disk = new FailingDisk();
        using var game = new HeadlessGame { Disk = disk }.Start(Save().Chip(1, 1, "Wood_01").Chip(2, 2, "Wood_01"));
        string Asked()
        {
            game.Back();
            game.Settle();
            string asked = string.Join(" ", game.Texts("Exit"));
            game.Open("Exit/Decline");
            return asked;
        }

        Assert.Contains("Your progress is saved.", Asked(), StringComparison.Ordinal);

        disk.Fail(FailingDisk.Fault.Full);
        game.EnterBoard().DragCell(1, 1, 2, 2);
        game.Back();
        game.WaitUntil(() => game.Sees(SaveNotice.StripName), seconds: 30);
        game.Settle();
        string unsaved = Asked();
        Assert.DoesNotContain("saved.", unsaved, StringComparison.Ordinal);
        Assert.Contains("can't be saved", unsaved, StringComparison.Ordinal);

        disk.Mend();
        game.Wait(30);
        Assert.Contains("Your progress is saved.", Asked(), StringComparison.Ordinal);
    }

    private static IEnumerable<string> Items(HeadlessGame game) => game.Cells.Select(static slot => slot.chip?.Item.ToString()).OfType<string>().Order();
}

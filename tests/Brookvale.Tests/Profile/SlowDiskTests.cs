using System.Text.Json;
using Brookvale.Game.Profile;
using static Brookvale.Tests.Board.BoardRig;

namespace Brookvale.Tests.Profile;

/// <summary>A save that waits for a slow disk holds up neither the frames nor the next save, and a kill meanwhile costs only that save.</summary>
public sealed class SlowDiskTests
{
    private static readonly string[] Lines = ["Wood", "Fruit", "Bread"];

    [Fact]
    public void FramesGoOnWhileTheDiskHoldsAWriteAndTheNewestStateIsWrittenNext()
    {
        var disk = new HeldDisk();
        using var game = StartOn(disk);
        game.AwaitsDisk = false;
        int earlier = disk.Written.Count;
        disk.Hold();

        // Each merge is saved half a minute later: the first write waits for the disk, the second waits for it, and the third replaces the second.
        foreach (int cell in new[] { 1, 3, 5 })
        {
            game.DragCell(cell, cell, cell + 1, cell + 1);
            game.Wait(30);
        }

        Assert.True(disk.AwaitHolding(), "The frames waited for the disk.");
        disk.LetAfter(TimeSpan.FromSeconds(0.5));
        game.Close();

        Assert.False(disk.IsHolding, "The game closed before its save was on disk.");
        Assert.Equal([1, 3], disk.Written.Skip(earlier).Take(2).Select(MergesIn));
        game.Start();
        Assert.Equal(["Bread_02", "Fruit_02", "Wood_02"], Items(game));
    }

    [Fact]
    public void AKillWhileTheDiskHoldsAWriteLeavesTheSaveBeforeIt()
    {
        var disk = new HeldDisk();
        using var game = StartOn(disk);
        game.DragCell(1, 1, 2, 2);
        game.Wait(30);
        game.AwaitsDisk = false;
        disk.Hold();
        game.DragCell(3, 3, 4, 4);
        game.Wait(30);
        Assert.True(disk.AwaitHolding(), "The frames waited for the disk.");

        var killed = game.Stage;
        game.Kill();
        disk.Cut();
        killed.Preferences.AwaitWrites();

        Assert.True(File.Exists(Path.Combine(game.DataFolder, Preferences.FileName + Preferences.DraftSuffix)), "The kill came after the write.");
        game.Disk = SaveDisk.Files;
        game.Start();
        Assert.Equal(["Bread_01", "Bread_01", "Fruit_01", "Fruit_01", "Wood_02"], Items(game));
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*damaged*"));
    }

    private static HeadlessGame StartOn(HeldDisk disk) => new HeadlessGame { Disk = disk }
        .Start(Save().Chip(1, 1, "Wood_01").Chip(2, 2, "Wood_01").Chip(3, 3, "Fruit_01").Chip(4, 4, "Fruit_01").Chip(5, 5, "Bread_01").Chip(6, 6, "Bread_01"))
        .EnterBoard();

    /// <summary>How many of the three pairs a saved file holds merged.</summary>
    private static int MergesIn(string file)
    {
        string board = JsonSerializer.Deserialize<Dictionary<string, string>>(file)![ProfileAssistant.keyFieldData];
        return Lines.Count(line => board.Contains($"\"chip\":\"{line}\",\"chip_level\":\"2\"", StringComparison.Ordinal));
    }

    private static IEnumerable<string> Items(HeadlessGame game) =>
        game.EnterBoard().Cells.Select(static slot => slot.chip?.Item.ToString()).OfType<string>().Order();
}

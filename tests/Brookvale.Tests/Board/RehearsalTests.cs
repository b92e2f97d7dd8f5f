using Brookvale.Game.Scenes;
using Brookvale.Game.Services;
using static Brookvale.Tests.Board.BoardRig;

namespace Brookvale.Tests.Board;

public sealed class RehearsalTests
{
    [Fact]
    public void TheRehearsalMergesAndProducesOnACopyAndLeavesTheGameAsItWouldHaveBeen()
    {
        var save = Save().Chip(3, 4, "Wood_01").Chip(4, 4, "Wood_01").Chip(0, 8, "ToolBox_04").Chip(5, 5, "Fruit_02").Chip(6, 5, "Fruit_02");

        var plain = PlayAndClose(save, rehearse: false);
        var rehearsed = PlayAndClose(save, rehearse: true);

        Assert.Equal(plain.Sounds, rehearsed.Sounds);
        Assert.Equal(plain.Files.Keys, rehearsed.Files.Keys);
        // The backup holds whichever earlier state the writer last finished before the newest, which depends on the disk's pace.
        Assert.All(plain.Files.Where(static file => file.Key != Preferences.BackupName), file => Assert.Equal(file.Value, rehearsed.Files[file.Key]));
    }

    // The save and the event logs, after a merge, a product, another merge and a close. Every data folder has its own credentials,
    // back end, player and analytics ids, which are named out.
    private static (SortedDictionary<string, string> Files, List<string> Sounds) PlayAndClose(SaveFile save, bool rehearse)
    {
        using var game = new HeadlessGame { RehearsesBoard = rehearse }.Start(save).EnterBoard();
        if (rehearse)
        {
            Assert.True(game.Rehearsal.Wait(TimeSpan.FromSeconds(60)));
            Assert.Equal(new RehearsalPlay(Merged: true, Produced: true), game.Rehearsal.Played);
        }

        game.DragCell(3, 4, 4, 4);
        game.UseCell(0, 8);
        game.DragCell(5, 5, 6, 5);
        game.AwaitChips();
        game.Wait(1);
        string[] ids = [PlayFabAssistantS.Instance.PlayFabId, TrackingAssistantS.Instance.GetAnalyticsPseudoID()];
        game.Close();
        var files = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (string file in Directory.EnumerateFiles(game.DataFolder, "*.json*", SearchOption.AllDirectories))
        {
            files[Path.GetRelativePath(game.DataFolder, file)] = ids.Aggregate(File.ReadAllText(file), static (text, id) => text.Replace(id, "(id)", StringComparison.Ordinal));
        }

        return (files, game.Sounds);
    }
}

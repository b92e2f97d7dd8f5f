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

    [Fact]
    public void TheCopysLastSaveReachesItsFolderBeforeTheFolderGoes()
    {
        var save = Save().Chip(3, 4, "Wood_01").Chip(4, 4, "Wood_01").Chip(0, 8, "ToolBox_04");
        using var game = new HeadlessGame { RehearsesBoard = true };
        var disk = new ScratchDisk(game.DataFolder);
        game.Disk = disk;
        game.Start(save);

        // The copy runs on the game's clock: hurried on, it reaches its look for changes, as on a machine too busy to step it.
        bool isHurrying = true;
        var hurrying = new Thread(() =>
        {
            while (Volatile.Read(ref isHurrying))
            {
                game.Clock.Advance(TimeSpan.FromSeconds(25));
                Thread.Sleep(1);
            }
        });
        hurrying.Start();
        game.EnterBoard();
        Assert.True(game.Rehearsal.Wait(TimeSpan.FromSeconds(60)));
        Volatile.Write(ref isHurrying, false);
        hurrying.Join();

        Assert.True(SpinWait.SpinUntil(() => disk.Writing == 0, TimeSpan.FromSeconds(10)));
        Assert.Equal(0, disk.IntoGoneFolder);
        Assert.True(disk.Wrote > 0);
    }

    // The save and the event logs, after a merge, a product, another merge and a close. Every data folder has its own credentials,
    // back end, player and analytics ids, which are named out.
    private static (SortedDictionary<string, string> Files, List<string> Sounds) PlayAndClose(SaveFile save, bool rehearse)
    {
        using var game = new HeadlessGame { RehearsesBoard = rehearse }.Start(save).EnterBoard();
        if (rehearse)
        {
            Assert.True(game.Rehearsal.Wait(TimeSpan.FromSeconds(60)));
            Assert.Equal(new RehearsalPlay(Merged: true, Produced: true, Saved: true), game.Rehearsal.Played);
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

    /// <summary>A disk that is slow everywhere but in the game's own folder, and counts the writes that find their folder gone.</summary>
    private sealed class ScratchDisk(string gamesFolder) : SaveDisk
    {
        private int _writing;
        private int _wrote;
        private int _intoGoneFolder;

        public int Writing => Volatile.Read(ref _writing);
        public int Wrote => Volatile.Read(ref _wrote);
        public int IntoGoneFolder => Volatile.Read(ref _intoGoneFolder);

        public override FileStream Create(string path)
        {
            if (!IsScratch(path))
            {
                return base.Create(path);
            }

            if (!Directory.Exists(Path.GetDirectoryName(path)))
            {
                Interlocked.Increment(ref _intoGoneFolder);
            }

            var stream = base.Create(path);
            Interlocked.Increment(ref _writing);
            return stream;
        }

        public override void Flush(FileStream stream)
        {
            if (IsScratch(stream.Name))
            {
                Thread.Sleep(300);
            }

            base.Flush(stream);
        }

        public override void Replace(string draft, string path, string? backup)
        {
            if (!IsScratch(path))
            {
                base.Replace(draft, path, backup);
                return;
            }

            try
            {
                Interlocked.Increment(ref Directory.Exists(Path.GetDirectoryName(path)) ? ref _wrote : ref _intoGoneFolder);
                base.Replace(draft, path, backup);
            }
            finally
            {
                Interlocked.Decrement(ref _writing);
            }
        }

        private bool IsScratch(string path) => !Path.GetFullPath(path).StartsWith(Path.GetFullPath(gamesFolder), StringComparison.Ordinal);
    }
}

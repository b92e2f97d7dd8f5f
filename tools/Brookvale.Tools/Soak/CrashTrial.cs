using System.Diagnostics;
using System.Text.Json.Nodes;
using Brookvale.Game.Core;
using Brookvale.Game.Profile;
using Brookvale.Tools.Bench;

namespace Brookvale.Tools.Soak;

/// <summary>
/// Clicks a generator in the real window and takes the focus away, which saves, and kills the game as it does so. Every click turns
/// one energy into one item, so each save differs from the last under two keys, and a mixture of two saves would not add up.
/// </summary>
public sealed class CrashTrial(Random dice)
{
    /// <summary>As many as the board has room for the items of.</summary>
    private const int KillsPerBoard = 20;
    private const int Energy = 5000;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>Follows the speed of the disk, so that the kills spread over the whole of a save and a little beyond.</summary>
    private TimeSpan _longestDelay = TimeSpan.FromMilliseconds(3);

    private string _path = "";
    private Vector2 _play;
    private Vector2 _generator;

    public List<string> Faults { get; } = [];
    public int MidWrite { get; private set; }
    public int KeptNewest { get; private set; }

    private string Draft => _path + Preferences.DraftSuffix;

    public void Run(int kills)
    {
        foreach (int[] batch in Enumerable.Range(0, kills).Chunk(KillsPerBoard))
        {
            using var folder = new ScratchFolder();
            Prepare(folder.Path);
            Books? last = null;
            for (int run = 0; run <= batch.Length; run++)
            {
                using var game = new GameProcess(folder.Path);
                game.AwaitReady();
                var window = new GameWindow(game.Process);

                // What the restarted game saves before anything is played is what it has loaded.
                var loaded = Save(window);
                Judge(last, loaded, folder.Path);
                last = run < batch.Length ? PlayAndKill(game.Process, window, loaded) : null;
            }
        }
    }

    private static void Await(Func<bool> condition, string what)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Yield())
        {
            if (watch.Elapsed > Patience)
            {
                throw new GameFault($"The game did not {what}.");
            }
        }
    }

    private void Prepare(string folder)
    {
        using var game = new HeadlessGame(folder);
        game.Start(SaveFile.AfterTutorial().Wallet(0, 0, Energy).Chip(3, 4, "GardenToolbox_07", fields: ("gen_count", "100")));
        _play = game.Find("Play").ScreenRect.Center;
        _generator = game.EnterBoard().PointOf(3, 4);
        _path = Path.Combine(folder, Preferences.FileName);
        game.Close();
    }

    private void Judge(Books? last, Books loaded, string folder)
    {
        KeptNewest += loaded.Items > last?.Items ? 1 : 0;
        if (loaded.Energy + loaded.Items != Energy + 1 || loaded.Items - last?.Items is not (null or 0 or 1) || Directory.GetFiles(folder, "*damaged*").Length > 0)
        {
            Faults.Add($"Killed after the save of {last}, the game came back with {loaded}.");
        }
    }

    /// <summary>Gives the last save that was seen complete.</summary>
    private Books PlayAndKill(Process game, GameWindow window, Books loaded)
    {
        // The first click on the generator selects it. On a busy computer it may take more than one to get there.
        var last = loaded;
        window.Click(_play);
        for (int tries = 0; last.Items == loaded.Items; tries++)
        {
            Thread.Sleep(tries == 0 ? 800 : 0);
            window.Click(_generator, times: tries == 0 ? 2 : 1);
            last = tries < 20 ? Save(window) : throw new GameFault("The generator gave nothing.");
        }

        window.Click(_generator);
        var written = File.GetLastWriteTimeUtc(_path);
        window.Unfocus();
        Await(() => File.Exists(Draft) || File.GetLastWriteTimeUtc(_path) != written, "begin to save");

        var (watch, delay) = (Stopwatch.StartNew(), _longestDelay * dice.NextDouble());
        while (watch.Elapsed < delay)
        {
            Thread.Yield();
        }

        game.Kill();
        game.WaitForExit();
        MidWrite += File.Exists(Draft) ? 1 : 0;
        _longestDelay *= File.Exists(Draft) ? 1.2 : 0.7;
        return last;
    }

    private Books Save(GameWindow window)
    {
        string before = Books.Read(_path).SavedAt;
        window.Unfocus();
        Await(() => Books.Read(_path).SavedAt != before && !File.Exists(Draft), "save when it lost the focus");
        window.Focus();
        return Books.Read(_path);
    }

    private sealed record Books(int? Energy, int Items, string SavedAt)
    {
        public static Books Read(string path)
        {
            var file = JsonNode.Parse(File.ReadAllText(path))!;
            JsonNode? Value(string key) => JsonNode.Parse((string?)file[key] ?? "null");
            return new Books(
                NumbericFormatter.ParseInt((string?)file[ProfileAssistant.keyUserEnerge]),
                Value(ProfileAssistant.keyFieldData)?[nameof(GameModeKey.MAIN)]?.AsArray().Count(static cell => cell!["chip"] is not null) ?? 0,
                (string?)Value(ProfileAssistant.keyTimeData)?[nameof(TimeKey.LastSave)] ?? "");
        }
    }
}

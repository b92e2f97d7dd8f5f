using System.Diagnostics;
using System.Text.Json.Nodes;
using Brookvale.Game.Core;
using Brookvale.Game.Profile;

namespace Brookvale.Tools.Soak;

/// <summary>
/// A board with one generator and plenty of energy, played in the real window. Every click on the generator turns one energy into
/// one item, so each save differs from the last under two keys, and a mixture of two saves would not add up.
/// </summary>
public sealed class CrashRig
{
    private const int Energy = 5000;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly Vector2 _play;

    public CrashRig(string folder)
    {
        using var game = new HeadlessGame(folder);
        game.Start(SaveFile.AfterTutorial().Wallet(0, 0, Energy).Chip(3, 4, "GardenToolbox_07", fields: ("gen_count", "100")));
        _play = game.Find("Play").ScreenRect.Center;
        Generator = game.EnterBoard().PointOf(3, 4);
        (Folder, Path) = (folder, System.IO.Path.Combine(folder, Preferences.FileName));
        game.Close();
    }

    public string Folder { get; }
    public string Path { get; }
    public Vector2 Generator { get; }
    public string Draft => Path + Preferences.DraftSuffix;

    public static void Await(Func<bool> condition, string what)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Yield())
        {
            if (watch.Elapsed > Patience)
            {
                throw new GameFault($"The game did not {what}.");
            }
        }
    }

    /// <summary>What is wrong with a save that the game came back with, if anything.</summary>
    public string? FaultIn(Books loaded) =>
        loaded.Energy + loaded.Items != Energy + 1 ? "it does not add up"
        : Directory.GetFiles(Folder, "*damaged*").Length > 0 ? "it was found damaged"
        : null;

    /// <summary>Has the game save by taking the focus away, and reads what it saved.</summary>
    public Books Save(GameWindow window)
    {
        string before = Books.Read(Path).SavedAt;
        window.Unfocus();
        Await(() => Books.Read(Path).SavedAt != before && !File.Exists(Draft), "save when it lost the focus");
        window.Focus();
        return Books.Read(Path);
    }

    /// <summary>Goes to the board and clicks until the generator gives an item, and gives the save that shows it.</summary>
    public Books StartProducing(GameWindow window, Books loaded)
    {
        // The first click on the generator selects it. On a busy computer it may take more than one to get there.
        var last = loaded;
        window.Click(_play);
        for (int tries = 0; last.Items == loaded.Items; tries++)
        {
            Thread.Sleep(tries == 0 ? 800 : 0);
            window.Click(Generator, times: tries == 0 ? 2 : 1);
            last = tries < 20 ? Save(window) : throw new GameFault("The generator gave nothing.");
        }

        return last;
    }

    public sealed record Books(int? Energy, int Items, string SavedAt)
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

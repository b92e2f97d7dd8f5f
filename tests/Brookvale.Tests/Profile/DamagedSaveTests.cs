using System.Text.Json;
using System.Text.RegularExpressions;
using Brookvale.Driver.Bot;
using Brookvale.Driver.Soak;
using Brookvale.Game.Core;
using Brookvale.Game.Profile;
using Brookvale.Game.Shell;
using static Brookvale.Game.Profile.ProfileAssistant;
using static Brookvale.Game.Quests.TutorialTask;

namespace Brookvale.Tests.Profile;

/// <summary>The whole game, started on a save that something has spoilt.</summary>
public sealed partial class DamagedSaveTests
{
    private static readonly Lazy<Dictionary<string, string>> Sound = new(PlayAndSave);

    public static TheoryData<string> Damages => ["empty", "cut short", "wrong shape", "huge number"];

    private static IEnumerable<string> Keys => Sound.Value.Keys.Where(static key => key.StartsWith("pf_", StringComparison.Ordinal));

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedKeyCostsNoOtherAndTheFileIsKept(string damage)
    {
        Assert.Equal(30, Keys.Count());
        Assert.All(Keys, key =>
        {
            string value = Sound.Value[key];
            string damaged = damage switch
            {
                "empty" => "",
                "cut short" => value[..(value.Length / 2)],
                "wrong shape" => value[0] == '{' ? "[[1]]" : """{"a":{"b":1}}""",
                _ => "99999999999999999999",
            };
            using var game = Load(With(key, damaged));

            // Half of a number is a number, and nothing can tell.
            bool looksSound = damage == "cut short" && key != keyInstallDate && value.Length > 1 && value.All(char.IsDigit);
            Assert.Equal(looksSound ? [] : [damaged], KeptFiles(game).Select(file => Parse(file)[key]));
            AssertKeeps(game, Keys.Except([key]));
            game.ProvePlayable();
        });
    }

    [Theory]
    [InlineData("2147483647")]
    [InlineData("-2147483648")]
    public void AbsurdNumbersStopNothing(string number)
    {
        // Once with the cells in their places, so that their charges and steps count.
        var boardInPlace = (keyFieldData, ChipCounters().Replace(Sound.Value[keyFieldData], number));
        Assert.All(Keys.Select(key => (key, Numbers().Replace(Sound.Value[key], number))).Append(boardInPlace), damage =>
        {
            using var game = Load(With(damage.Item1, damage.Item2));
            game.ProvePlayable();
            Assert.Equal(63, game.Cells.Count());
            foreach (string screen in new[] { "Inventory", "Store", "Level", "EnergyPopup", "Collections", "WolfEventIn" })
            {
                UIAssistant.Show(screen);
                game.Wait(0.3);
                game.Back();
            }

            game.Close();
        });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACutFileLosesNothingWithABackupAndOnlyItsEndWithout(bool hasBackup)
    {
        string whole = JsonSerializer.Serialize(Sound.Value);
        var dice = new Random(1);
        Assert.All(Enumerable.Range(0, 12).Select(_ => whole[..dice.Next(whole.Length)]), file =>
        {
            using var game = Load(file, backup: hasBackup ? whole : null);

            Assert.Equal([file], KeptFiles(game));
            AssertKeeps(game, Keys.Where(key => hasBackup || file.Contains($"\"{key}\":{JsonSerializer.Serialize(Sound.Value[key])}", StringComparison.Ordinal)));
            game.ProvePlayable();
        });
    }

    [Theory]
    [InlineData(keyTutorialStep)]
    [InlineData(keyFieldData)]
    [InlineData(keyQuestCompleteList)]
    public void ATutorialThatHasLostItsFootingEnds(string key)
    {
        using var game = new HeadlessGame().Start();
        var follower = new TutorialFollower(game);
        follower.PlayUntil(TUTORIALTYPE.MERGE_3);
        game.Stage.Suspend();
        game.Stage.Preferences.Set(key, "?");
        game.Kill();

        game.Start();

        Assert.Equal(TUTORIALTYPE.END, follower.Step);
    }

    /// <summary>A save as the game writes it, with both events running and something under every key.</summary>
    private static Dictionary<string, string> PlayAndSave()
    {
        using var game = new HeadlessGame();
        var soon = game.Now.AddDays(1);
        game.Start(SaveFile.AfterTutorial(quests: 25).Level(12, exp: 15).Wallet(4321, 77, energy: 130)
            .Deadline(TimeKey.EventApple, soon).Deadline(TimeKey.EventWolf, soon)
            .Set(keyEventData, new { EventWolfIndex = 1, EventWolfCoin = 9 })
            .Set(keyBonusButtonData, """{"MAIN":[{"Gold":2}]}""")
            .Set(keyPurchasedItems, """{"RemoveAds":["Empty"]}""")
            .Set(keyNeedProduct, """{"PurpleChest":["Gold_02"]}""")
            .Chip(1, 1, "GardenToolbox_07").Chip(2, 2, "Wood_02").Chip(3, 3, "PurpleChest_01").Chip(5, 5, "HerbPot_04"));
        game.EnterBoard().UseCell(1, 1);
        game.DragToInventory(2, 2);
        game.Open("Hud/Gold");
        game.Close();
        return Parse(File.ReadAllText(Path.Combine(game.DataFolder, Preferences.FileName)));
    }

    private static Dictionary<string, string> Parse(string file) => JsonSerializer.Deserialize<Dictionary<string, string>>(file)!;

    private static string With(string key, string value) => JsonSerializer.Serialize(new Dictionary<string, string>(Sound.Value) { [key] = value });

    private static HeadlessGame Load(string file, string? backup = null)
    {
        var game = new HeadlessGame { FrameSeconds = 0.05f };
        File.WriteAllText(Path.Combine(game.DataFolder, Preferences.FileName), file);
        if (backup is not null)
        {
            File.WriteAllText(Path.Combine(game.DataFolder, Preferences.BackupName), backup);
        }

        game.Launch().AnswerStartup();
        game.WaitUntil(static () => ProfileAssistant.main.IsInitialized);
        return game;
    }

    private static IEnumerable<string> KeptFiles(HeadlessGame game) => Directory.GetFiles(game.DataFolder, "*damaged*").Select(File.ReadAllText);

    /// <summary>Saves, and compares the keys but for the two that the game renews by itself.</summary>
    private static void AssertKeeps(HeadlessGame game, IEnumerable<string> keys)
    {
        game.Stage.Suspend();
        Assert.All(keys.Except([keyTimeData, keyStoreItems]), static key => Assert.Equal((key, Sound.Value[key]), (key, VantryPrefs.GetString(key))));
    }

    [GeneratedRegex(@"-?\d+")]
    private static partial Regex Numbers();

    [GeneratedRegex("""(?<=_(count|index|time)":")-?\d*""")]
    private static partial Regex ChipCounters();
}

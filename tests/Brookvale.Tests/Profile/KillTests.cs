/*
 * Plays a headless game, drops it without a proper end and checks what the next start finds.
 * AssertKillKeepsAll is the usual ending: it notes the holdings and the tutorial's step, starts
 * the game again and compares. Some tests also read the save file or the preferences directly,
 * because they are about when a write happens and what is in it. Together they cover saves made at
 * once, saves made during play and the tutorial from step to step.
 */
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using Brookvale.Driver.Bot;
using Brookvale.Driver.Soak;
using Brookvale.Game.Core;
using Brookvale.Game.Profile;
using Brookvale.Game.Quests;
using Brookvale.Game.Services;
using static Brookvale.Game.Quests.TutorialTask;
using static Brookvale.Tests.Board.BoardRig;
using static Brookvale.Tests.Shop.ShopSteps;

namespace Brookvale.Tests.Profile;

/// <summary>Nothing warns the game of a crash, a kill or a power cut. What it has saved by then is all that comes back.</summary>
public sealed class KillTests
{
    [Theory]
    [InlineData("the tutorial's first merge")]
    [InlineData("a quest's claim")]
    [InlineData("a purchase")]
    [InlineData("an ad's reward")]
    [InlineData("a level's claim")]
    public void WhatCannotSimplyBeDoneAgainIsSavedAtOnce(string move)
    {
        using var game = new HeadlessGame();
        // The row's text picks the case, and one that matches none would leave the game unstarted,
        // so a new row needs a case with the very same words.
        switch (move)
        {
            case "the tutorial's first merge":
                new TutorialFollower(game.Start()).PlayUntil(TUTORIALTYPE.BREAKWEB_1);
                break;
            case "a quest's claim":
                game.Start(SaveFile.AfterTutorial(quests: 2).Chip(1, 1, "GardenTool_03").Chip(2, 2, "GardenTool_03").Chip(3, 3, "GardenGloves_02"));
                game.Open("Marker");
                game.Tap("Task/Claim");
                break;
            case "a purchase":
                game.Start(Shopper());
                game.Open("Hud/Energy");
                game.Buy("ForJewels/Buy");
                break;
            case "an ad's reward":
                game.Start(Shopper());
                game.Open("Hud/Energy");
                game.WatchAd("ForAd/Buy", toTheEnd: true);
                break;
            case "a level's claim":
                game.Start(SaveFile.AfterTutorial().Level(3, exp: 100_000).Wallet(0, 0, energy: 30));
                game.Open("Hud/Level");
                game.Tap("LevelUp");
                break;
        }

        // The rewards may still be in the air.
        game.Wait(0.2);
        // So short a wait leaves little room for the regular save, which may take half a minute,
        // so the move has to bring about its own.
        AssertKillKeepsAll(game);
    }

    [Fact]
    public void AnyOtherChangeIsSavedWithinHalfAMinuteAndAnIdleGameWritesNothing()
    {
        using var game = Play(Save().Chip(1, 1, "Wood_01").Chip(2, 2, "Wood_01").Chip(3, 3, "Fruit_01").Chip(4, 4, "Fruit_01"));
        game.DragCell(1, 1, 2, 2);
        game.Wait(30);
        game.DragCell(3, 3, 4, 4);
        game.Wait(30);
        // Each merge has had its half minute, so these bytes should already hold both.
        byte[] saved = File.ReadAllBytes(SavePath(game));

        game.Wait(120);

        // A save carries the moment of its write, so even a needless write with nothing else new
        // would show as a difference.
        Assert.Equal(saved, File.ReadAllBytes(SavePath(game)));
        AssertKillKeepsAll(game);
        Assert.Equal(["Fruit_02", "Wood_02"], game.EnterBoard().Cells.Select(static slot => slot.chip?.Item.ToString()).OfType<string>().Order());
    }

    // The choice between two copies of a save shows when each was written.
    [Fact]
    public void ASaveDuringPlayCarriesTheMomentOfItsWrite()
    {
        using var game = Play(Save().Chip(1, 1, "Wood_01").Chip(2, 2, "Wood_01"));
        var preferences = game.Stage.Preferences;
        // The old text of the board is kept so that the wait below can end as soon as a save with
        // the merge arrives.
        string? board = preferences.Get(ProfileAssistant.keyFieldData);
        game.DragCell(1, 1, 2, 2);
        game.Wait(5);
        game.WaitUntil(() => preferences.Get(ProfileAssistant.keyFieldData) != board, seconds: 30);

        using var times = JsonDocument.Parse(preferences.Get(ProfileAssistant.keyTimeData)!);
        // Zero means that the stamp equals the clock's present time, which holds only because the
        // wait stops when the new board appears.
        Assert.Equal(TimeSpan.Zero, TimeText.Until(times.RootElement.GetProperty(nameof(TimeKey.LastSave)).GetString()));
    }

    // A save during play copies the state in the frame that looks, and puts it on the device in the next one.
    [Theory]
    [InlineData("a gain", 100, 107)]
    [InlineData("a purchase, which asks for a save of its own", 93, 93)]
    [InlineData("a gain saved at once, as leaving the board does", 107, 107)]
    public void WhatChangesRightAfterASaveInPlayLooksIsInTheNextSaveAndNothingOlderWritesOverIt(string change, int savedInTwoFrames, int savedWithinHalfAMinute)
    {
        using var game = Play(Save().Wallet(gold: 100, jewels: 0, energy: 150));
        var profile = ProfileAssistant.main;
        profile.SaveSoon();
        // This frame takes the copy, with 100 gold in it, so the change that follows comes too
        // late to be part of it.
        game.Step();
        int looks = profile.Looks;
        profile.IncreaseGold(change.StartsWith("a purchase", StringComparison.Ordinal) ? -7 : 7, RESOURCE_FROM.QUEST, withUpdate: true);
        if (change.EndsWith("at once, as leaving the board does", StringComparison.Ordinal))
        {
            profile.UpdateAndSave();
        }

        game.Step(2);
        // The copy has been put on the device by now. After a plain gain it still says 100, while
        // in the other two cases a newer save of 93 or 107 exists, which the older copy must not
        // replace.
        Assert.Equal(savedInTwoFrames, SavedGold(game));
        game.Wait(25);
        Assert.Equal(savedWithinHalfAMinute, SavedGold(game));
        // Looks has to keep rising, or a save that was overtaken by another would have ended the
        // regular saving.
        Assert.True(profile.Looks > looks, "Play stopped looking for changes.");
        AssertKillKeepsAll(game);

        static int SavedGold(HeadlessGame game) => int.Parse(game.Stage.Preferences.Get(ProfileAssistant.keyUserGold)!, CultureInfo.InvariantCulture);
    }

    // A save during play puts the boards and the inventory into text on a worker, and the rest in the frame that looks.
    [Fact]
    public void ASaveInPlayHoldsAllThatASaveAtOnceHolds()
    {
        using var game = Play(Save().Chip(1, 1, "Wood_01").Chip(2, 2, "Wood_01"));
        game.DragCell(1, 1, 2, 2);
        InventoryProfile.main.Add(new() { chip = "Tools" });
        BonusItem.main.AddBonusItem("Wood", 2, GameModeKey.MAIN);
        ProfileAssistant.main.IncreaseGold(5, RESOURCE_FROM.QUEST, withUpdate: true);
        game.Wait(0.5);
        ProfileAssistant.main.SaveSoon();
        // One frame copies the state and the next puts it on the device.
        game.Step(2);
        var inPlay = SavedKeys(game);

        ProfileAssistant.main.UpdateAndSave();

        // No frame runs between the two readings, so a difference can only come from the way in
        // which each save is made.
        Assert.Equal(SavedKeys(game), inPlay);
        Assert.Contains("\"chip\":\"Wood\",\"chip_level\":\"2\"", inPlay[ProfileAssistant.keyFieldData], StringComparison.Ordinal);
        Assert.Contains("\"chip\":\"Tools\"", inPlay[ProfileAssistant.keyInventoryData], StringComparison.Ordinal);

        // The keys are found by reflection as the public constants whose names start with "key",
        // so a key added later under that pattern is compared without a change here.
        static Dictionary<string, string?> SavedKeys(HeadlessGame game) => typeof(ProfileAssistant)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(static field => field.IsLiteral && field.Name.StartsWith("key", StringComparison.Ordinal))
            .Select(static field => (string)field.GetValue(null)!)
            .ToDictionary(static key => key, key => game.Stage.Preferences.Get(key));
    }

    [Fact]
    public void AnItemInTheHandHoldsTheSaveBackButNotForLong()
    {
        using var game = Play(Save().Chip(1, 1, "Wood_01").Chip(2, 2, "Wood_01").Chip(5, 5, "Fruit_01"));
        game.DragCell(1, 1, 2, 2);
        // The merge is not in the file yet, so these bytes show later whether the save was held
        // back.
        byte[] before = File.ReadAllBytes(SavePath(game));
        var lifted = game.PointOf(5, 5);
        // The press is never released, which keeps the item in the hand through both waits.
        game.Press(lifted);
        game.Move(lifted + new Vector2(60, 60));

        game.Wait(25);
        Assert.Equal(before, File.ReadAllBytes(SavePath(game)));
        // This makes thirty seconds in all, by which time the merge must be saved although the
        // item is still held.
        game.Wait(5);

        // The item in the hand is still in its cell as far as the save goes, and comes back there once.
        AssertKillKeepsAll(game);
        Assert.Equal("Fruit_01", game.EnterBoard().ItemAt(5, 5));
    }

    [Fact]
    public void EveryStepOfTheTutorialOutlivesAKill()
    {
        using var game = new HeadlessGame { FrameSeconds = 1 / 20f }.Start();
        var follower = new TutorialFollower(game);
        // GetValues returns the steps in ascending order, so the follower only ever has to play
        // forward, and it carries on with the same game object after each kill.
        foreach (var step in Enum.GetValues<TUTORIALTYPE>().Skip(1))
        {
            follower.PlayUntil(step);
            game.Wait(0.2);
            AssertKillKeepsAll(game);
        }
    }

    [Fact]
    public void APlayerKilledEveryTwentyFiveMovesStillGetsThroughTheTutorial()
    {
        using var game = new HeadlessGame { FrameSeconds = 1 / 20f }.Start();
        var follower = new TutorialFollower(game);
        int moves = 0, kills = 0;
        follower.Moved += () =>
        {
            if (++moves % 25 == 0)
            {
                // The kills come at moves 25, 50 and so on. The sixtieth, at move 1500, fails the
                // test, so a tutorial that makes no headway ends in a message and not in an
                // endless loop.
                Assert.True(++kills < 60, $"After {kills} kills the tutorial is still at {follower.Step}.");
                game.Start();
            }
        };

        follower.PlayUntil();
    }

    private static string SavePath(HeadlessGame game) => Path.Combine(game.DataFolder, Preferences.FileName);

    /// <summary>Ends the game on this frame without a word, starts it again, and finds all that it held.</summary>
    private static void AssertKillKeepsAll(HeadlessGame game)
    {
        // Holdings and step must be taken before the new start, which replaces the state that they
        // are read from.
        var held = new Holdings(game);
        var step = TutorialProgress.Step;

        game.Start();

        // A step that waits only for the board to be left ends as the game starts in the village.
        Assert.InRange(TutorialProgress.Step, step, step + 1);
        var lost = held.ChangesTo(new Holdings(game));
        Assert.True(lost.Count == 0, $"Killed at {step}, the game lost: {string.Join(", ", lost)}.");
    }
}

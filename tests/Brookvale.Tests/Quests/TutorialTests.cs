/*
 * Most of these tests play the real tutorial in a headless game: a TutorialFollower makes the
 * moves of a new player up to a given step, and the test then restarts, fumbles or looks at the
 * screen. PlayUntil carries on from wherever the game stands, so one game can be taken through the
 * steps in turn. The others start from a save that already names a step and arrange the board to
 * suit it. NewPlayer, Fumble and AssertPointsAtPlay serve the played tests.
 */
using System.Text.Json;
using Brookvale.Driver.Bot;
using Brookvale.Game.Board;
using Brookvale.Game.Core;
using Brookvale.Game.Shell;
using static Brookvale.Game.Quests.TutorialTask;

namespace Brookvale.Tests.Quests;

public sealed class TutorialTests
{
    [Fact]
    public void ItsHandsLeadANewPlayerThroughEveryStep()
    {
        using var game = NewPlayer();
        var follower = new TutorialFollower(game);
        var guided = new SortedSet<TUTORIALTYPE>();
        var unasked = new List<(TUTORIALTYPE, string)>();
        // Both handlers read the follower's current step at the moment of the event, so each move
        // is booked under the step it was made in.
        follower.Following += _ => guided.Add(follower.Step);
        follower.OwnAccord += what => unasked.Add((follower.Step, what));

        follower.PlayUntil();

        // SkipLast drops the highest value, and the sorted set lists its steps in the same
        // ascending order, so a step in which no hand was followed makes the two sequences differ.
        Assert.Equal(Enum.GetValues<TUTORIALTYPE>().SkipLast(1), guided);

        // Only a step that waits for quests or experience leaves the player to find their own way.
        Assert.DoesNotContain(unasked, static press => press.Item1 is not (TUTORIALTYPE.LONGCLICK or TUTORIALTYPE.LEVEL_UP or TUTORIALTYPE.INVENTORY or TUTORIALTYPE.SELL_SHOP));
        // The restart shows that the end of the tutorial was saved and that no hand comes back
        // with the new session.
        game.Restart();
        Assert.Equal(TUTORIALTYPE.END, follower.Step);
        Assert.False(game.Sees(PointingHand.NodeName));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARestartAtEachStepLeavesItFinishable(bool saves)
    {
        using var game = NewPlayer();
        var follower = new TutorialFollower(game);
        foreach (var step in Enum.GetValues<TUTORIALTYPE>())
        {
            // The same game goes through the whole loop, so every step is reached with the
            // interruptions of all earlier steps behind it.
            follower.PlayUntil(step);
            if (saves)
            {
                game.Restart();
                // A restart may find the tutorial further on, but it must not throw the player
                // back to an earlier step.
                Assert.True(follower.Step >= step);
            }
            else
            {
                // The step is not compared on this branch. What counts is that the PlayUntil calls
                // that follow still get through.
                game.Start();
            }
        }

        // Nothing is asserted afterwards: the test passes when this call returns.
        follower.PlayUntil();
    }

    [Theory]
    [InlineData(TUTORIALTYPE.BREAKWEB_1)]
    [InlineData(TUTORIALTYPE.BREAKWEB_2)]
    [InlineData(TUTORIALTYPE.TAP_1)]
    [InlineData(TUTORIALTYPE.BREAKWEB_3)]
    [InlineData(TUTORIALTYPE.BREAKWEB_4)]
    [InlineData(TUTORIALTYPE.TAP_2)]
    [InlineData(TUTORIALTYPE.MERGE_2)]
    [InlineData(TUTORIALTYPE.TAP_3)]
    [InlineData(TUTORIALTYPE.MERGE_3)]
    [InlineData(TUTORIALTYPE.BONUS_1)]
    [InlineData(TUTORIALTYPE.TAP_CHEST)]
    public void AfterARestartTheVillagePointsTheWayToAStepPlayedOnTheBoard(TUTORIALTYPE step)
    {
        using var game = NewPlayer();
        var follower = new TutorialFollower(game);
        follower.PlayUntil(step);

        game.Restart();

        // The restart has to keep the step and yet open in the village, although the step itself
        // is played on the board.
        Assert.Equal((step, UIAssistant.NODE_NAME_DECORATION), (follower.Step, game.Screen));
        AssertPointsAtPlay(game);
    }

    [Fact]
    public void TheVillageWhereTheFirstLevelIsClaimedPointsTheWayToTheChestOnTheBoard()
    {
        using var game = NewPlayer();
        // No restart is needed here, since playing up to this step already ends in the village.
        new TutorialFollower(game).PlayUntil(TUTORIALTYPE.BONUS_1);
        game.Settle();

        Assert.Equal(UIAssistant.NODE_NAME_DECORATION, game.Screen);
        AssertPointsAtPlay(game);
    }

    [Fact]
    public void ARestartDuringTheFirstChoiceOfALookStillTeachesTheLongPress()
    {
        using var game = NewPlayer();
        var follower = new TutorialFollower(game);
        follower.PlayUntil(TUTORIALTYPE.LONGCLICK);
        // PlayUntil stops at the start of a step, but this restart has to fall in the middle of
        // one, so the moves are made singly until the choice of looks is up. The limit of 200
        // keeps a stuck game from looping for ever.
        for (int moves = 0; moves < 200 && game.Screen != UIAssistant.NODE_NAME_DECO_CHOICE; moves++)
        {
            follower.Move();
        }

        // This proves that the long press had not been made before the restart, so the flag at the
        // end can come only from the play after it.
        Assert.False(game.Profile.longClick_complete);
        game.Restart();
        follower.PlayUntil(TUTORIALTYPE.LEVEL_UP);

        Assert.True(game.Profile.longClick_complete);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void StrayInputLeavesItFinishable(int seed)
    {
        using var game = NewPlayer(seed);
        // One seed feeds both the game and the stray input, so a failing case can be played again
        // with the same random choices.
        var (follower, random) = (new TutorialFollower(game), new Random(seed));
        foreach (var step in Enum.GetValues<TUTORIALTYPE>())
        {
            follower.PlayUntil(step);
            // The PlayUntil of the next round has to recover from these 25 inputs, wherever they
            // have left the game.
            for (int i = 0; i < 25; i++)
            {
                Fumble(game, random);
            }
        }
    }

    /// <summary>
    /// END can have only one number, yet 22 and 40 must both be read as END, so a number that has
    /// no step of its own counts as a finished tutorial.
    /// </summary>
    [Theory]
    [InlineData("10", TUTORIALTYPE.MISSION_2)]
    [InlineData("MISSION_2", TUTORIALTYPE.MISSION_2)]
    [InlineData("22", TUTORIALTYPE.END)]
    [InlineData("40", TUTORIALTYPE.END)]
    public void ASavedStepIsReadByItsNameOrItsNumber(string saved, TUTORIALTYPE expected)
    {
        using var game = new HeadlessGame().Start(SaveFile.AfterTutorial(quests: 1).Tutorial(saved));

        Assert.Equal(expected, new TutorialFollower(game).Step);
        // The file is read after closing, so that it holds what the game leaves behind on disk.
        game.Close();
        var file = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Path.Combine(game.DataFolder, Preferences.FileName)))!;
        // Whichever form was read, the step is written back by name: a saved "10" becomes
        // "MISSION_2".
        Assert.Equal(Enum.GetName(expected), file["pf_tutorial_step"]);
    }

    [Theory]
    [InlineData("BREAKWEB_1", "GardenToolbox_01", false)]
    [InlineData("BREAKWEB_4", "GardenGloves_01", false)]
    [InlineData("MERGE_2", "GardenTool_01", true)]
    [InlineData("MERGE_3", "GardenGloves_01", true)]
    public void OnlyTheLaterMergeStepsPointFurtherDownTheLine(string step, string pair, bool points)
    {
        // Two copies of one item lie on the board in each case. GardenGloves_01 appears under both
        // BREAKWEB_4 and MERGE_3 with opposite results, so it is the step that decides and not the
        // item.
        using var game = new HeadlessGame().Start(SaveFile.AfterTutorial(quests: 2).Tutorial(step).Chip(2, 3, pair).Chip(4, 3, pair)).EnterBoard();
        game.Wait(1.5);

        Assert.Equal(points, game.Sees($"Tasks/{PointingHand.NodeName}"));
    }

    [Theory]
    [InlineData(36, TUTORIALTYPE.MERGE_2)]
    [InlineData(0, TUTORIALTYPE.TAP_2)]
    public void ATapStepEndsOnceTheGeneratorHasGivenItsShareButNotWhenItIsEmpty(int charges, TUTORIALTYPE expected)
    {
        using var game = new HeadlessGame();
        // The time is set an hour after the game's own clock, which is why the game object is made
        // before the save it starts from. With 36 charges the step is over on entering the board,
        // while with 0 it stays at TAP_2.
        var generator = new[] { ("gen_count", charges.ToText()), ("gen_time", TimeText.FromCalendar(game.Now.AddHours(1))) };
        game.Start(SaveFile.AfterTutorial(quests: 1).Tutorial("TAP_2").Chip(3, 4, "GardenToolbox_04", fields: generator)).EnterBoard();

        Assert.Equal(expected, new TutorialFollower(game).Step);
    }

    [Fact]
    public void TheLongPressHoldsInputBackOnlyWhileItCanBeMade()
    {
        using var game = new HeadlessGame().Launch(SaveFile.AfterTutorial(quests: 4).Tutorial("LONGCLICK"));
        game.WaitUntil(() => game.Sees("TutorialMessage"));
        // While the message is up, the button that leads to the board is out of reach.
        Assert.False(game.CanReach(game.Find("Play")));

        // Opening and closing the exit popup and then tapping an empty-handed spot are
        // interruptions that must not leave the step stuck, which PlayUntil then shows.
        game.Back();
        game.Settle();
        game.Open("Exit/Close");
        game.Tap(game.ScreenSize / 7);
        new TutorialFollower(game).PlayUntil(TUTORIALTYPE.LEVEL_UP);

        game.Settle();
        Assert.True(game.CanReach(game.Find("Play")));
    }

    /// <summary>
    /// A board with nothing but wood moves BONUS_1 on to INVENTORY, while a chest on the board
    /// keeps TAP_CHEST waiting for its tap.
    /// </summary>
    [Theory]
    [InlineData("BONUS_1", "Wood_01", TUTORIALTYPE.INVENTORY)]
    [InlineData("TAP_CHEST", "PurpleChest_01", TUTORIALTYPE.TAP_CHEST)]
    public void TheChestStepsWaitOnlyForAChestThatExists(string saved, string onBoard, TUTORIALTYPE expected)
    {
        using var game = new HeadlessGame().Start(SaveFile.AfterTutorial(quests: 4).Tutorial(saved).Chip(3, 4, onBoard)).EnterBoard();

        Assert.Equal(expected, new TutorialFollower(game).Step);
    }

    /// <summary>
    /// Comparing the whole list of parents demands exactly one hand in the game, and that one on
    /// the Play button. The wait gives it time to appear, because a hand that is present but fully
    /// transparent would not help the player.
    /// </summary>
    private static void AssertPointsAtPlay(HeadlessGame game)
    {
        game.Wait(1.5);
        var hands = game.FindAll(PointingHand.NodeName).ToList();
        Assert.Equal([game.Find("Play")], hands.Select(static hand => hand.Parent));
        Assert.True(hands[0].Alpha > 0);
    }

    /// <summary>
    /// Starts without a save and with coarse frames of a twentieth of a second. The caller disposes
    /// of the game.
    /// </summary>
    private static HeadlessGame NewPlayer(int seed = 1) => new HeadlessGame { Seed = seed, FrameSeconds = 1 / 20f }.Start();

    // Half of it is aimed at the board's items, where a wrong move could do lasting harm.
    private static void Fumble(HeadlessGame game, Random random)
    {
        var chips = game.Cells.Where(static slot => slot.chip is { dataType: not Chip.Type.HiddenBox } && !slot.IsLocked).ToList();
        // Drop targets are the free cells and the movable chips, so a drag can end in a move as
        // well as on another item.
        var open = game.Cells.Where(static slot => slot.IsFree).Concat(chips).ToList();
        // Without chips the draw stops at 3, which keeps the cases that pick from the chip list
        // from indexing an empty one. With chips, 7, 8 and 9 fall to the default, so three in ten
        // inputs try a merge.
        switch (random.Next(chips.Count > 0 ? 10 : 4))
        {
            case 0:
                game.Back();
                break;
            case 1:
                game.Drag(Anywhere(), Anywhere());
                break;
            case 2 or 3:
                game.Tap(Anywhere());
                break;
            case 4 or 5:
                // The point is taken once, so the second tap hits the same cell even if the first
                // has changed what lies there.
                var point = Among(chips);
                game.Tap(point);
                game.Tap(point);
                break;
            case 6:
                game.Drag(Among(chips), Among(open));
                break;
            default:
                var held = chips[random.Next(chips.Count)];
                // The search finds the held chip too, so the list has at least one entry. Drawing
                // that one drags the chip onto its own place.
                game.Drag(held.Node.ScreenPosition, Among(chips.FindAll(slot => slot.chip!.Item == held.chip!.Item)));
                break;
        }

        // The pause varies from 0 to 11, so the next input may come at once or while the game is
        // still reacting to this one.
        game.Step(random.Next(12));

        // Leaving the game or wiping it takes two deliberate clicks, and is no slip.
        if (game.Screen is UIAssistant.NODE_NAME_EXIT or TopContainer.SettingsScreen)
        {
            game.Back();
        }

        Vector2 Anywhere() => game.ScreenSize * new Vector2(random.NextSingle(), random.NextSingle());

        Vector2 Among(List<Slot> slots) => slots[random.Next(slots.Count)].Node.ScreenPosition;
    }
}

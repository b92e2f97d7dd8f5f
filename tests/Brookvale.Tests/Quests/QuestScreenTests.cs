/*
 * Follows quests from the list, the marker and the board's cards to the task screen, and checks
 * what a claim takes, pays and leaves behind when it is hurried or disturbed. Most tests start a
 * save with a given number of quests done, and OpenFromList brings up the first open one. Results
 * are read from the profile and the quest data as well as from the screen. WriteTable swaps in a
 * small table where a test needs its own numbers, and has to run before the game starts.
 */
using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Quests;
using Brookvale.Game.Shell;

namespace Brookvale.Tests.Quests;

public sealed class QuestScreenTests
{
    /// <summary>
    /// Looked up at each use, so that after a restart it gives the data of the game now running.
    /// </summary>
    private static IQuest Quests => DataAssistantS.Instance.questData;

    [Fact]
    public void AClaimTakesWhatWasAskedAndPaysOnceHoweverOftenItIsClicked()
    {
        // The quest takes one tool and the gloves. The spare tool shows whether a second click
        // takes anything more.
        using var game = new HeadlessGame().Start(
            SaveFile.AfterTutorial(quests: 2).Chip(1, 1, "GardenTool_03").Chip(2, 2, "GardenTool_03").Chip(3, 3, "GardenGloves_02"));
        Assert.True(game.Sees("Quests/Badge"));
        OpenFromList(game);
        Assert.Equal(["Complete"], game.Texts("Task/Claim"));

        // The point is kept, as the button need not be there any more for the second tap.
        var button = game.Find("Task/Claim").ScreenRect.Center;
        game.Tap(button);
        game.Tap(button);

        // Closed in mid-flight, the game must hold the outcome all the same.
        game.Restart();
        Assert.Equal([1000, 1005, 1010], Quests.GetCompleteList());
        Assert.Equal(["GardenTool_03"], BoardItems(game));
        Assert.Equal(1, game.Profile.user_exp);
        // The reward waits in the queue of bonus items rather than on the board.
        Assert.Equal([ItemKey.Parse("ToolBox_03")], BonusItem.main.GetBonusItems(GameModeKey.MAIN));
    }

    [Fact]
    public void AQuestThatAsksForCoinsAndItemsTakesBoth()
    {
        using var game = new HeadlessGame();
        // One quest that asks for 50 coins and one Wood_02: of 70 coins 20 stay, and the wood
        // leaves the board.
        WriteTable(game, "Info_Quest", """
            { "Quest_1000": { "Id": 1000, "CompleteAreaKey": "CozyHouse", "NeedItem": ["EventAppleCoin", "Wood_02"], "NeedItemCount": [50, 1], "Reward": ["Gold_01"] } }
            """);
        game.Start(SaveFile.AfterTutorial(quests: 0).Set(ProfileAssistant.keyUserEventAppleCoin, 70).Chip(1, 1, "Wood_02"));
        OpenFromList(game);

        game.Tap("Task/Claim");

        // Checked right after the tap, so the claim must book everything at once and not when its
        // animation ends.
        Assert.Equal((20, 1), (game.Profile.user_event_apple_coin, game.Profile.user_gold));
        Assert.Empty(BoardItems(game));
    }

    [Fact]
    public void AnUnmetQuestShowsItsProgressAndLeadsToTheBoard()
    {
        using var game = new HeadlessGame().Start(SaveFile.AfterTutorial(quests: 2).Chip(1, 1, "GardenTool_03"));
        game.Open("Marker");
        // The needs show other texts too; only the counts have a slash.
        Assert.Equal(["1/1", "0/1"], game.Texts("Task/Needs").Where(static text => text.Contains('/')));

        // The button that claims a finished quest leads to the board for an unmet one, and takes
        // nothing.
        game.Open("Task/Claim");

        Assert.Equal(UIAssistant.NODE_NAME_INGAME, game.Screen);
        Assert.Equal(["GardenTool_03"], BoardItems(game));
    }

    [Fact]
    public void AMergeBringsAReadyCardToTheFrontAndItsTapOpensThatQuest()
    {
        using var game = new HeadlessGame().Start(SaveFile.AfterTutorial(quests: 4)
            .Chip(0, 1, "Screws_02").Chip(1, 1, "Tools_04").Chip(2, 2, "SafetyTool_02").Chip(3, 2, "SafetyTool_02")).EnterBoard();
        Assert.False(game.Sees("QuestCards/Ready"));

        game.DragCell(2, 2, 3, 2);
        game.Wait(1);
        Assert.Contains("Ready!", game.Texts("QuestCards/MainMission"));
        // Tapping the first card opens quest 1025 only if the merge has brought that card to the
        // front.
        game.Tap("QuestCards/MainMission");
        game.WaitUntil(() => game.Screen == UIAssistant.SIGNAL_NAME_TASK);
        game.Settle();

        Assert.Contains(LocalizationAssistant.Text("QUEST_TITLE_1025"), game.Texts("Task"));
    }

    [Fact]
    public void TheListOverTheBoardStillLeadsToTheVillageAfterALookAtAnItem()
    {
        using var game = new HeadlessGame().Start(SaveFile.AfterTutorial(quests: 3)).EnterBoard();
        game.Open("Rail/Quests");
        Assert.Equal(["30%"], game.Texts("TaskList/Progress"));
        // The look at the item opens over the list, and going back must return to the list with
        // its way to the village intact.
        game.Open("TaskList/Need");
        game.Back();
        game.Settle();

        game.Tap("TaskItemList");
        game.WaitUntil(() => game.Screen == UIAssistant.SIGNAL_NAME_TASK);

        Assert.Equal(UIAssistant.NODE_NAME_DECORATION, UIAssistant.main.GetBaseNodeName());
    }

    [Fact]
    public void TheAppleBlockTurnsFromItsCountdownToItsNeedsWhenTheEventEnds()
    {
        using var game = new HeadlessGame();
        game.Start(SaveFile.AfterTutorial(quests: 20).Chip(1, 1, "Wood_01").Deadline(TimeKey.EventApple, game.Now.AddDays(3)));
        game.Open("BottomRow/Quests");
        Assert.StartsWith("71:59:5", game.Texts("TaskList/EventApple/Timer").Single());

        // The list stays open while the event runs out, so the block has to change by itself.
        game.Pass(TimeSpan.FromDays(3));

        Assert.False(game.Sees("TaskList/EventApple/Timer"));
        Assert.True(game.Sees("TaskList/EventApple/Need"));
    }

    [Fact]
    public void AClaimEndsEvenWhenItsMarkerIsLostOnTheWay()
    {
        using var game = new HeadlessGame().Start(SaveFile.AfterTutorial(quests: 0).Chip(1, 1, "GardenGloves_03"));
        OpenFromList(game);
        game.Tap("Task/Claim");

        // The marker goes while the claim is under way. The claim must still end and set up the
        // marker of the next quest, 1005.
        CheckMission.DestroyAll();
        game.Settle();

        Assert.Equal(1005, CheckMission.all.Single().questInfo.Id);
    }

    [Fact]
    public void AClaimGoesOnWhenItsMarkerNeverFinishesClearing()
    {
        using var game = new HeadlessGame().Start(SaveFile.AfterTutorial(quests: 0).Chip(1, 1, "GardenGloves_03"));
        OpenFromList(game);
        // Held from before the claim, so that the clip below plays on the marker being cleared.
        var marker = CheckMission.all.Single();
        game.Tap("Task/Claim");

        // A looping clip takes over from the clearing, which then never ends.
        marker.PlayAnim(CheckMission.CheckMissionOn);
        // After 1.9 seconds the claim still waits for the marker and blocks input. It gives up
        // waiting later, within the time that Settle allows.
        game.Wait(1.9);
        Assert.True(UIAssistant.main.IsInputBlocked);
        Assert.Equal([1000], CheckMission.all.Select(static shown => shown.questInfo.Id));

        game.Settle();
        Assert.False(UIAssistant.main.IsInputBlocked);
        Assert.Equal([1005], CheckMission.all.Select(static shown => shown.questInfo.Id));
    }

    [Theory]
    [InlineData("\"Gold_02\", \"Jewel_01\"", 2)]
    [InlineData("", 0)]
    public void LevelsAreClaimedOneAfterAnotherWithOrWithoutRewards(string rewards, int queued)
    {
        using var game = new HeadlessGame();
        WriteTable(game, "Info_Level", $$"""
            { "Level_4": { "Level": 4, "Exp": 100, "Reward": [{{rewards}}] }, "Level_5": { "Level": 5, "Exp": 10, "Reward": [] } }
            """);
        // Level 4 costs 100 of the 120 points, which leaves 20 of the 10 that level 5 needs, so a
        // second level can be claimed at once.
        game.Start(SaveFile.AfterTutorial().Level(3, exp: 120).Wallet(0, 0, energy: 30));
        game.Open("Hud/Level");

        game.Tap("LevelUp");
        // A second tap straight after the first must not claim level 5 as well: the popup still
        // shows 20/10 and the level is 4.
        game.Tap("LevelUp");
        game.Wait(3);
        Assert.Equal(["20/10"], game.Texts("Popups/Experience"));
        // The new level also fills the energy, from 30 to 100.
        Assert.Equal(["4", "100"], [.. game.Texts("Hud/Level"), .. game.Texts("Hud/Energy")]);
        Assert.Equal(queued, BonusItem.main.GetBonusItems(GameModeKey.MAIN).Count);

        game.Tap("LevelUp");
        game.Wait(3);
        Assert.Equal(5, game.Profile.user_level);
        // The table ends at level 5, so there is nothing more to claim.
        Assert.False(game.Sees("LevelUp"));
    }

    private static void WriteTable(HeadlessGame game, string name, string json) => File.WriteAllText(Path.Combine(game.DataFolder, $"{name}.json"), json);

    /// <summary>
    /// Read from the saved field and not from the screen, so it holds even while chips are still
    /// moving.
    /// </summary>
    private static IEnumerable<string> BoardItems(HeadlessGame game) =>
        game.Profile.GetFieldData(GameModeKey.MAIN).Where(static slot => slot.HasChip).Select(static slot => slot.Item.ToString());

    /// <summary>
    /// Starts from a screen with the bottom row and ends on the settled task screen, where the
    /// claim button can be tapped.
    /// </summary>
    private static void OpenFromList(HeadlessGame game)
    {
        game.Open("BottomRow/Quests");
        game.Tap("TaskItemList");
        game.WaitUntil(() => game.Screen == UIAssistant.SIGNAL_NAME_TASK);
        game.Settle();
    }
}

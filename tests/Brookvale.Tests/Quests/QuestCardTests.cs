using Brookvale.Game.Data;
using Brookvale.Game.Quests;

namespace Brookvale.Tests.Quests;

/// <summary>The cards of open quests above the board, as a merge and a move to the bag change what the board holds.</summary>
public sealed class QuestCardTests
{
    private const string CoopWaiting = "0/1 1/1 Go";
    private const string CoopReady = "1/1 1/1 Ready!";

    // The barn's two quests come first in the chain, the chicken coop's one quest after them. With the barn's second quest ready
    // the barn keeps the front, and the coop's card changes where it stands; without, the coop's card comes to the front.
    [Theory]
    [InlineData(false, "0/1 1/1 Go 1/1 0/1 Go")]
    [InlineData(true, "1/1 1/1 Ready! 0/1 1/1 Go")]
    public void AMergeShowsTheQuestReadyInTheFrameOfTheMatchAndTheBagTakesThatBack(bool barnReady, string barn)
    {
        var save = SaveFile.AfterTutorial(quests: 17).Chip(0, 1, "GardenGloves_04").Chip(1, 1, "Wood_04").Chip(2, 2, "GardenTool_04").Chip(3, 2, "GardenTool_04");
        using var game = new HeadlessGame().Start(barnReady ? save.Chip(4, 1, "Tools_04") : save).EnterBoard();
        Assert.Equal([(2, barn), (1, CoopWaiting)], Areas(game));
        Assert.Equal(["Done"], Marks(game, Areas(game).FindIndex(static area => area.Quests == 1)));

        var (from, to) = (game.PointOf(2, 2), game.PointOf(3, 2));
        game.Press(from);
        game.Move(Vector2.Lerp(from, to, 0.5f));
        game.Move(to);
        game.Release();
        var coop = DataAssistantS.Instance.questData.GetQuestInfo(1100)!;
        for (int frame = 0; frame < 60 && coop.status != QuestData.QuestStatus.MATCHED; frame++)
        {
            game.Step();
        }

        // In the frame of the match itself.
        Assert.Equal(barnReady ? [(2, barn), (1, CoopReady)] : [(1, CoopReady), (2, barn)], Areas(game));
        Assert.Equal(["Done", "Done"], Marks(game, Areas(game).FindIndex(static area => area.Quests == 1)));
        PlatesCoverTheirCards(game);

        game.AwaitChips();
        game.DragToInventory(3, 2);
        game.Wait(1);

        Assert.Equal([(2, barn), (1, CoopWaiting)], Areas(game));
        Assert.Equal(["Done"], Marks(game, 1));
        PlatesCoverTheirCards(game);
    }

    // A match that leaves the quests as they were leaves the cards alone: after each move the cards must be those that a full refresh
    // draws, whether the move changed a quest (the merge, the bag) or not (the sale of an item that no quest asks for).
    [Fact]
    public void AfterEveryMoveTheCardsAreThoseThatAFullRefreshGives()
    {
        var save = SaveFile.AfterTutorial(quests: 17).Chip(0, 1, "GardenGloves_04").Chip(1, 1, "Wood_04").Chip(2, 2, "GardenTool_04").Chip(3, 2, "GardenTool_04")
            .Chip(5, 3, "Wood_01").Chip(6, 3, "Wood_01").Chip(5, 4, "Wood_02");
        using var game = new HeadlessGame().Start(save).EnterBoard();
        var shown = Cards(game);
        AssertAsAfterAFullRefresh(game);

        game.DragCell(2, 2, 3, 2);
        game.AwaitChips();
        Assert.NotEqual(shown, shown = Cards(game));
        AssertAsAfterAFullRefresh(game);

        game.DragCell(5, 3, 6, 3);
        game.AwaitChips();
        AssertAsAfterAFullRefresh(game);

        game.SelectCell(5, 4);
        game.Open("ItemCard/Sell");
        game.Wait(1);
        Assert.Equal(shown, Cards(game));
        AssertAsAfterAFullRefresh(game);

        game.DragToInventory(3, 2);
        game.Wait(1);
        Assert.NotEqual(shown, shown = Cards(game));
        AssertAsAfterAFullRefresh(game);

        // Only a count changes here: no quest becomes ready or stops being so.
        game.DragToInventory(1, 1);
        game.Wait(1);
        Assert.NotEqual(shown, shown = Cards(game));
        AssertAsAfterAFullRefresh(game);
    }

    // The coop's quest asks for a garden tool of the fifth step and gloves of the fourth; the barn's, for the wood here and tools that
    // are not. Once the merge makes the coop's quest ready, every chip of either of its items is marked ready, and only those.
    [Fact]
    public void AReadyQuestMarksEveryChipOfEachItemThatItAsksFor()
    {
        var save = SaveFile.AfterTutorial(quests: 17).Chip(0, 1, "GardenGloves_04").Chip(1, 1, "Wood_04").Chip(2, 2, "GardenTool_04").Chip(3, 2, "GardenTool_04")
            .Chip(5, 3, "GardenGloves_04");
        using var game = new HeadlessGame().Start(save).EnterBoard();
        Assert.Empty(ReadyMarks(game));

        game.DragCell(2, 2, 3, 2);
        game.AwaitChips();

        Assert.Equal(QuestData.QuestStatus.MATCHED, DataAssistantS.Instance.questData.GetQuestInfo(1100)!.status);
        Assert.Equal([(0, 1), (3, 2), (5, 3)], ReadyMarks(game));
    }

    private static List<(int, int)> ReadyMarks(HeadlessGame game) =>
        [.. game.Cells.Where(static slot => slot.chip is { allMatched: true }).Select(static slot => (slot.x, slot.y)).Order()];

    private static void AssertAsAfterAFullRefresh(HeadlessGame game)
    {
        var shown = Cards(game);
        game.Find("QuestCards").Get<InGameMissionContainer>()!.UpdateView();
        game.Step();
        Assert.Equal(Cards(game), shown);
    }

    private static string Cards(HeadlessGame game) =>
        string.Join(" | ", Areas(game).Select((area, index) => $"{area.Quests}: {area.Texts} [{string.Join(' ', Marks(game, index))}]"));

    // Each area's card from left to right on screen: how many quests it shows, and its shown texts in order.
    private static List<(int Quests, string Texts)> Areas(HeadlessGame game) =>
        [.. AreaCards(game).Select(static card => (card.Tree().Count(static node => node.Name == "MainMission"), string.Join(' ', card.Tree().OfType<Label>().Where(static label => label.IsShown).Select(static label => label.Text))))];

    private static string[] Marks(HeadlessGame game, int area) =>
        [.. AreaCards(game)[area].Tree().Where(static node => node.Name is "Done" or "Partial" && node.IsShown).Select(static node => node.Name)];

    private static List<InGameMission> AreaCards(HeadlessGame game) =>
        [.. game.Find("QuestCards/Areas").Children.OfType<InGameMission>().Where(static card => card.IsShown).OrderBy(static card => card.ScreenRect.Min.X)];

    // The plate of an area is its first picture, drawn under all of its quests.
    private static void PlatesCoverTheirCards(HeadlessGame game)
    {
        foreach (var card in AreaCards(game))
        {
            var plate = card.Tree().OfType<Sprite>().First().ScreenRect;
            Assert.Equal(card.ScreenRect, plate);
            Assert.All(card.Tree().Where(static node => node.Name == "MainMission"), quest => Assert.True(plate.Contains(quest.ScreenRect.Min) && plate.Contains(quest.ScreenRect.Max), $"{quest.ScreenRect} lies outside {plate}"));
        }
    }
}

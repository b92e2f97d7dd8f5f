/*
 * Plays moves on the main board through a headless game and checks what merges, swaps, pushes,
 * hints, bubbles and quest marks leave behind. A test builds its save cell by cell, drags or taps
 * as a player would, and reads cells back as short texts: a dot for a free cell, ~ for an item
 * under a web, round brackets for a bubble and [] for a box. Row 0 is locked until it is bought,
 * and Wood_07, the last level of its line, serves as an item that cannot merge. AwaitChips comes
 * before checks that need the items at rest.
 */
using Brookvale.Game.Board;
using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Shell;
using static Brookvale.Tests.Board.BoardRig;

namespace Brookvale.Tests.Board;

public sealed class MergeTests
{
    [Fact]
    public void AMergeIntoAWebUncoversTheBoxesOnItsStraightSides()
    {
        using var game = Play(Save().Chip(0, 8, "Wood_01").Chip(3, 4, "Wood_01", fields: Webbed).Chip(2, 4, "HiddenBox_01").Chip(4, 5, "HiddenBox_01")
            .Chip(3, 5, "HiddenBox_02", fields: [("hiddenChip", "Fruit"), ("hidden_chip_level", "3")]));
        // Neither an item under a web nor a box can be dragged, so (6, 6) must stay free.
        game.DragCell(3, 4, 6, 6);
        game.DragCell(2, 4, 6, 6);
        Assert.Equal(".", game.ItemAt(6, 6));

        // The merge makes Wood_02 at (3, 4) and takes its web off. The box at (3, 5) then gives
        // its Fruit_03 under a web, and the one at (2, 4), which hides nothing, leaves a free
        // cell. The one at (4, 5) touches only by a corner and stays shut.
        game.DragCell(0, 8, 3, 4);

        Assert.Equal([".", "Wood_02", "~Fruit_03", ".", "[]"], [game.ItemAt(0, 8), game.ItemAt(3, 4), game.ItemAt(3, 5), game.ItemAt(2, 4), game.ItemAt(4, 5)]);
        Assert.Contains("Unlock_web", game.Sounds);
        game.AssertSurvivesRestart();
        Assert.Contains(2, game.Profile.GetItemUnlockLevelList("Wood"));
        // An item still under a web does not count as found.
        Assert.DoesNotContain(3, game.Profile.GetItemUnlockLevelList("Fruit"));
    }

    // The flash is made ahead, in a frame before the merge that shows it.
    [Fact]
    public void EachMergeFlashesOnceWhereItMergedAndOnlyThen()
    {
        using var game = Play(Save().Chip(1, 1, "Wood_01").Chip(2, 2, "Wood_01").Chip(3, 3, "Fruit_01").Chip(4, 4, "Fruit_01"));
        game.Wait(0.5);
        Assert.Empty(Flashes());

        game.DragCell(1, 1, 2, 2);
        game.DragCell(3, 3, 4, 4);

        Assert.Equal([game.Cell(2, 2).Node.WorldPosition, game.Cell(4, 4).Node.WorldPosition], Flashes().Select(static flash => flash.WorldPosition));
        game.Wait(1);
        Assert.Empty(Flashes());

        // Counts only flashes active in the tree, so one made ahead and still waiting does not
        // show up.
        IEnumerable<Node> Flashes() => game.Stage.Root.Tree().Where(static node => node.Name == ContentAssistant.FX_FlashCoin && node.ActiveInTree);
    }

    [Theory]
    [InlineData(6, 8, "Fruit_01")] // Far from home: the other is pushed.
    [InlineData(1, 8, "Fruit_01")] // Next door, with another free cell as near: pushed too.
    [InlineData(6, 1, "Wood_07")] // The last level does not merge.
    public void AnItemInTheWayIsPushedToTheNearestFreeCell(int x, int y, string other)
    {
        using var game = Play(Save().Chip(0, 8, "Wood_07").Chip(x, y, other));
        game.DragCell(0, 8, x, y);

        Assert.Equal((".", "Wood_07"), (game.ItemAt(0, 8), game.ItemAt(x, y)));
        // In the last row both items are Wood_07 and the search finds two cells; the pushed one is
        // at distance 1 from the drop, the other at 0.
        Assert.Contains(game.CellsOf(other), slot => Math.Abs(slot.x - x) + Math.Abs(slot.y - y) == 1);
        game.AwaitChips();
        Assert.All(game.Cells, static slot => Assert.True(slot.chip?.IsAtSlot ?? true));
    }

    [Fact]
    public void OnAFullBoardItemsSwapAndWebsBoxesAndTheLockedRowSendThemBack()
    {
        using var game = Play(Save().Filled().Chip(0, 1, "Fruit_01").Chip(3, 3, "Tools_01", fields: Webbed).Chip(4, 4, "HiddenBox_01").Chip(1, 0, "Fruit_01"));
        // The Fruit_01 at (1, 0) would match the dragged one, but it lies in the locked row, so
        // the drag is refused all the same.
        foreach (var (x, y) in new[] { (3, 3), (4, 4), (0, 0), (1, 0) })
        {
            game.DragCell(0, 1, x, y);
            Assert.Equal("Fruit_01", game.ItemAt(0, 1));
        }

        // On a full board an ordinary item has no free cell to be pushed to, so the two change
        // places.
        game.DragCell(0, 1, 6, 1);
        Assert.Equal(("Wood_07", "Fruit_01"), (game.ItemAt(0, 1), game.ItemAt(6, 1)));
        game.AssertSurvivesRestart();
    }

    [Fact]
    public void LoadedMergedAndProducedItemsAllRestAtTheBoardsItemSize()
    {
        using var game = new HeadlessGame().Start(Save().Chip(3, 4, "Wood_01").Chip(4, 4, "Wood_01").Chip(0, 8, "ToolBox_04").Chip(6, 8, "Fruit_01"));
        // Set before the board is entered, so that the loaded items are already placed at this
        // size.
        ProjectParameters.main.chip_scale = 0.8f;
        game.EnterBoard();
        game.DragCell(3, 4, 4, 4);
        game.UseCell(0, 8);
        game.AwaitChips();

        // Four items are loaded, two merge into one and the producer adds one, which makes four
        // again. The count keeps the size check from passing with an item missing.
        Assert.Equal(4, game.Cells.Count(static slot => slot.chip is not null));
        Assert.All(game.Cells.Select(static slot => slot.chip).OfType<Chip>(), static chip => Assert.Equal(new Vector2(0.8f), chip.Node.Scale));
    }

    [Fact]
    public void TheDraggedItemFollowsAtOnceAndANearbyMatchAttractsIt()
    {
        using var game = Play(Save().Chip(0, 8, "Wood_01").Chip(3, 4, "Wood_01"));
        // The point lies four fifths of the way to (4, 4), so without the pull of the match the
        // item would land there and not merge.
        var besideTheMatch = Vector2.Lerp(game.PointOf(3, 4), game.PointOf(4, 4), 0.8f);
        game.Press(game.PointOf(0, 8));
        game.Move(besideTheMatch);

        Assert.True(Vector2.Distance(besideTheMatch, game.ChipAt(0, 8)!.Node.ScreenPosition) < 0.01f);
        Assert.Equal(game.PointOf(3, 4), game.Find("MatchEffect").ScreenPosition);
        game.Release();
        Assert.Equal("Wood_02", game.ItemAt(3, 4));
    }

    [Fact]
    public void AFlickDropsWhereItWasReleasedAlsoAfterAResize()
    {
        using var game = Play(Save().Chip(0, 8, "Wood_01"));
        game.Stage.Resize(new Vector2(1280, 720));
        var room = game.Find("InGame/BoardArea").ScreenRect;
        game.Press(room.At(new Vector2(0.02f, 0.98f)));
        // One frame both moves the pointer and lets go, with no frame of dragging between. On 7
        // columns and 9 rows, 0.98 across is column 6 (0.98 x 7 = 6.86) and 0.15 up is row 1 (0.15
        // x 9 = 1.35).
        game.Stage.Step(game.FrameSeconds, new InputFrame { Pointer = room.At(new Vector2(0.98f, 0.15f)) });

        Assert.Equal("Wood_01", game.ItemAt(6, 1));
    }

    [Fact]
    public void ABubbleNeverMergesAndTurnsIntoACoinEvenInTheHand()
    {
        using var game = Play(Save().Chip(0, 8, "Wood_02", fields: ("bubble_time", In(60))).Chip(3, 4, "Wood_02"));
        game.DragCell(0, 8, 3, 4);
        Assert.Equal(("(Wood_02)", 2), (game.ItemAt(3, 4), game.Count("Wood")));
        game.AssertSurvivesRestart();

        // InAD keeps the bubble from ending, although two minutes are more than its 60 seconds.
        // Back in StandBy it ends while held, and the coin must lie in the bubble's own cell, not
        // under the pointer.
        game.ChipAt(3, 4)!.bubbleState = Chip.BubbleState.InAD;
        game.Pass(TimeSpan.FromMinutes(2));
        game.Press(game.PointOf(3, 4));
        game.Move(game.PointOf(6, 6));
        game.ChipAt(3, 4)!.bubbleState = Chip.BubbleState.StandBy;
        game.Wait(0.3);
        game.Release();

        Assert.Equal(("Gold_01", "."), (game.ItemAt(3, 4), game.ItemAt(6, 6)));
    }

    [Theory]
    [InlineData("MISSION_3", false, 0, 0)]
    [InlineData("END", false, 1, 0)]
    [InlineData("END", true, 1, 1)]
    public void ExtrasDropOnlyAfterTheFirstQuestsAndDessertsOnlyForTheWolf(string step, bool wolf, int stars, int desserts)
    {
        using var game = Play(Save().QuestsDone(2).Tutorial(step).Chip(0, 8, "GardenTool_05").Chip(3, 4, "GardenTool_05"));
        game.Profile.SetTimeData(TimeKey.EventWolf, wolf ? In(3600) : "");
        game.DragCell(0, 8, 3, 4);

        Assert.Equal((stars, desserts), (game.Count("XP"), game.Count("WolfDessert")));
    }

    [Fact]
    public void NowAndThenAMergeBlowsABubbleOfItsResult()
    {
        using var game = Play(Save().Chip(6, 8, "Wood_01"));
        // Bubbles come by chance, so the merge is repeated until one appears, at most 300 times.
        // Each round clears the board first, which leaves just one pair to merge.
        for (int merges = 0; merges < 300 && game.CellsOf("(GardenTool_05)").Count == 0; merges++)
        {
            game.Cells.Select(static slot => slot.chip).OfType<Chip>().ToList().ForEach(static chip => chip.DestroyChip());
            FieldAssistant.main.PlaceChip(new ItemKey("GardenTool", 4), game.Cell(0, 8));
            FieldAssistant.main.PlaceChip(new ItemKey("GardenTool", 4), game.Cell(3, 4));
            game.DragCell(0, 8, 3, 4);
        }

        var bubble = Assert.Single(game.CellsOf("(GardenTool_05)"));
        // Checks both sides of the end: after 58 seconds the bubble still stands, after 60 it has
        // become a coin, and the merged item itself stays.
        game.Pass(TimeSpan.FromSeconds(58));
        Assert.True(bubble.chip!.bubble);
        game.Pass(TimeSpan.FromSeconds(2));
        Assert.Equal(("Gold_01", "GardenTool_05"), (game.ItemAt(bubble.x, bubble.y), game.ItemAt(3, 4)));
    }

    [Fact]
    public void AnItemIsInTheInventoryFromTheFrameOfItsDrop()
    {
        using var game = Play(Save().Filled().Chip(0, 8, "BrownChest_01", fields: [("IsOpened", "1"), ("gen_time", In(600))])
            .Chip(1, 8, "ToolBox_04", fields: [("gen_count", "7"), ("gen_time", In(80))]));
        // Seven drags with no wait between them meet five slots. The chest that is being opened
        // stays on the board, the toolbox and four Wood_07 go in, and the Wood_07 at (6, 8) finds
        // no slot left.
        for (int x = 0; x < 7; x++)
        {
            game.DragToInventory(x, 8);
        }

        Assert.Equal(["BrownChest_01", ".", ".", "Wood_07"], [game.ItemAt(0, 8), game.ItemAt(1, 8), game.ItemAt(5, 8), game.ItemAt(6, 8)]);
        game.AssertSurvivesRestart();
        // The toolbox keeps its 7 charges in the first slot, and the Wood_07 read -1.
        Assert.Equal([7, -1, -1, -1, -1], InventoryProfile.main.slots.Select(static item => item.gen_count));
    }

    [Fact]
    public void AHintPointsAtAPairThatCanMergeUntilThePlayerActs()
    {
        // Of the four pairs only one can merge: a Fruit_01 lies in the locked row, both Tools_01
        // are under webs, and Wood_07 is at its last level. A web on just one of the two is no
        // obstacle.
        using var game = Play(Save().Chip(0, 8, "Wood_01").Chip(6, 1, "Wood_01", fields: Webbed).Chip(0, 0, "Fruit_01").Chip(1, 1, "Fruit_01")
            .Chip(2, 2, "Tools_01", fields: Webbed).Chip(2, 3, "Tools_01", fields: Webbed).Chip(3, 3, "Wood_07").Chip(3, 4, "Wood_07"));
        IEnumerable<string> Hinted() => game.Cells.Where(static slot => slot.chip is { hintAnim: true }).Select(slot => game.ItemAt(slot.x, slot.y));

        game.Wait(2);
        Assert.Empty(Hinted());
        // The hint starts at some point between 2 and 3.5 seconds without a move.
        game.Wait(1.5);
        Assert.Equal(["Wood_01", "~Wood_01"], Hinted());
        game.TapCell(3, 3);
        game.Step();
        Assert.Empty(Hinted());
    }

    // A move changes no count, so the profile's copy of the board waits for the next save.
    [Theory]
    [InlineData("merge", true)]
    [InlineData("product", true)]
    [InlineData("sale", true)]
    [InlineData("move", false)]
    public void AfterEachKindOfMoveTheProfilesBoardAndTheQuestMarksAreThoseOfTheLiveBoard(string move, bool copied)
    {
        using var game = Play(Save().QuestsDone(2).Chip(1, 4, "GardenTool_02").Chip(2, 4, "GardenTool_02").Chip(3, 4, "GardenTool_03")
            .Chip(5, 5, "GardenTool_03").Chip(4, 2, "GardenToolbox_04", fields: ("gen_count", "7")));
        Action play = move switch
        {
            "merge" => () => game.DragCell(1, 4, 2, 4),
            "product" => () => game.UseCell(4, 2),
            "sale" => () =>
            {
                game.SelectCell(5, 5);
                game.Open("ItemCard/Sell");
            }
            ,
            _ => () => game.DragCell(3, 4, 6, 6),
        };

        play();
        game.AwaitChips();

        if (copied)
        {
            Assert.Equal(Slot.Snapshot(), game.Profile.GetFieldData(GameModeKey.MAIN));
        }

        var wanted = DataAssistantS.Instance.questData.GetShowingQuestInfoList().SelectMany(static quest => quest.NeedItem).ToHashSet();
        // Both sides are sorted slot names, so the order in which marks are found does not matter.
        // Both kinds of mark count, and a missing mark, one left behind or a second one on the
        // same slot would fail.
        Assert.Equal(
            game.Cells.Where(slot => slot.chip is { } chip && wanted.Contains(chip.Item)).Select(static slot => slot.Node.Name).Order(),
            game.FindAll("Slots/MissionCheck").Concat(game.FindAll("Slots/MissionAllCheck")).Select(static mark => mark.Parent!.Name).Order());
    }

    [Fact]
    public void QuestMarksFollowTheItemsAndTheOpenedRow()
    {
        using var game = Play(Save().QuestsDone(2).Chip(3, 4, "GardenTool_03").Chip(0, 0, "GardenGloves_02"));
        game.DragCell(3, 4, 5, 5);
        game.AwaitChips();
        // The gloves in the locked row do not count yet, so the tool gets the plain check. Once
        // the row is bought and opened, both items carry MissionAllCheck.
        Assert.Equal(game.Cell(5, 5).Node, Assert.Single(game.FindAll("Slots/MissionCheck")).Parent);

        ProfileAssistant.main.StorePurchase(StoreData.Item_MainBoard, "");
        FieldAssistant.main.UnlockSlot(GameModeKey.MAIN);

        Assert.Equal(["Slot_0x0", "Slot_5x5"], game.FindAll("Slots/MissionAllCheck").Select(static mark => mark.Parent!.Name));
        Assert.Contains(2, game.Profile.GetItemUnlockLevelList("GardenGloves"));
        Assert.True(game.Sees("Frame/Purchased"));
    }
}

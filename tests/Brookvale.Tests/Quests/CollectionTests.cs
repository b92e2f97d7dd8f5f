/*
 * Checks what the collection book pays and shows, how the tech-tree card moves from item to item,
 * and which items the tables link as products and sources. Start writes the found levels into a
 * save with an empty wallet, OpenGarden leads to the garden's lines, and CellsWith reads the state
 * of the card's chain. The tests that look only at data start a game too, since the tables come
 * with it.
 */
using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Quests;
using Brookvale.Game.Shell;

namespace Brookvale.Tests.Quests;

/// <summary>The collection book and the tech-tree card.</summary>
public sealed class CollectionTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EachRewardPaysOnceAndTheNoticesGoWithTheLast()
    {
        // Levels 1 to 4 are found and the rewards of 1, 3 and 4 taken, which leaves the reward of
        // level 2 and the one for the whole line.
        Start(new { GardenGloves = (int[])[1, 2, 3, 4], GardenGloves_Reward = (int[])[1, 3, 4] });
        Assert.True(_game.Sees("CollectionsButton/Badge"));
        OpenGarden();
        Assert.Equal(["18%"], _game.Texts("Collections/Category/Share"));
        Assert.True(_game.Sees("Lines/GardenTool_01/Lock"));
        Assert.False(_game.Sees("Lines/GardenTool/Claim"));

        var cell = _game.ScrollTo(_game.Find("Lines/GardenGloves_02"));
        _game.Tap(cell);
        // The second tap must pay nothing; the wallet began at zero, so the totals below would
        // show it.
        _game.Tap(cell);
        _game.Tap(_game.ScrollTo(_game.Find("Lines/GardenGloves/Claim")));
        _game.Tap("Collections/Back");
        _game.Wait(1.5);
        Assert.Equal(["4", "4"], [.. _game.Texts("Hud/Gold"), .. _game.Texts("Hud/Jewel")]);
        Assert.False(_game.Sees("Categories/Badge"));
        _game.Open("Collections/Close");
        Assert.False(_game.Sees("CollectionsButton/Badge"));

        _game.Restart();
        OpenGarden();
        Assert.False(_game.Sees("Lines/Reward") || _game.Sees("Lines/GardenGloves/Completion"));
        Assert.Equal((4, 4), (_game.Profile.user_gold, _game.Profile.user_jewel));
    }

    [Fact]
    public void TheBookHoldsEveryLineAndAnEmptyCategoryIsAtZero()
    {
        Start(new { });

        // Both sides are sorted, so the order of the lines is free, but a missing or doubled line
        // fails.
        Assert.Equal(Enum.GetNames<ProducerName>().Except([nameof(ProducerName.HiddenBox)]).Order(), CollectionProgress.AllLines().Select(line => line.Key).Order());
        Assert.Equal(0, CollectionProgress.Share([]));
    }

    [Fact]
    public void TheCardShowsFoundLevelsAndLeadsOnThroughSourcesAndProducts()
    {
        // Levels 1 and 5 come from the save, level 3 from the chip on the board: three pictures,
        // and seven locks for the rest of the ten.
        _game.Start(SaveFile.AfterTutorial().Set(ProfileAssistant.keyItemUnlockLevel, new { GardenTool = (int[])[1, 5] }).Chip(3, 4, "GardenTool_03")).EnterBoard();
        _game.TapCell(3, 4);
        _game.Open("ItemCard/Info");
        Assert.Equal(["GardenTool_01", "GardenTool_03", "GardenTool_05"], CellsWith("Picture"));
        Assert.Equal(7, CellsWith("Lock").Count());
        Assert.False(_game.Sees("TechTreeView/Products"));

        // A locked level can be tapped, but the highlight stays where it was.
        _game.Tap("Chain/GardenTool_10");
        Assert.Equal(["GardenTool_03"], CellsWith("Highlight"));
        _game.Tap("Sources/GardenToolbox_04");
        Assert.Equal(["GardenToolbox_04"], CellsWith("Highlight"));
        _game.Tap("Products/GardenGloves_01");
        Assert.Equal(["GardenGloves_01"], CellsWith("Highlight"));

        // An item that no table knows must leave the card as it is.
        UIAssistant.UpdateTechTree.Raise(new ItemKey("Unknown", 1));
        Assert.Equal(["GardenGloves_01"], CellsWith("Highlight"));
    }

    [Fact]
    public void ProductsAndSourcesFollowTheTables()
    {
        Start(new { });

        Assert.Equal(ItemRelations.ProductsOf(new("ToolBox", 4)), ItemRelations.ProductsOf(new("ToolBox", 2)));
        Assert.Equal([new("Diary", 1)], ItemRelations.ProductsOf(new("Parcel", 1)));
        Assert.Equal([new("HerbPot", 4)], ItemRelations.SourcesOf("Herb", GameModeKey.MAIN));
        Assert.Equal([new("Herb", 7)], ItemRelations.SourcesOf("HerbTeaPack", GameModeKey.MAIN));
        // The same line has a source in the event and none on the main board, so the mode must be
        // passed on.
        Assert.Equal([new("BakingStation", 4)], ItemRelations.SourcesOf("Bread", GameModeKey.EVENT_APPLE));
        Assert.Empty(ItemRelations.SourcesOf("Bread", GameModeKey.MAIN));
    }

    /// <summary>
    /// The property names of the object become the keys of the saved levels, so they must be
    /// spelled as the line names.
    /// </summary>
    private void Start(object found) => _game.Start(SaveFile.AfterTutorial().Wallet(0, 0).Set(ProfileAssistant.keyItemUnlockLevel, found));

    private void OpenGarden()
    {
        _game.Open("CollectionsButton");
        _game.Tap("Categories/Garden");
        _game.Wait(0.6);
    }

    /// <summary>
    /// Each cell must have a part of that name, shown or hidden; a cell without it would throw
    /// here.
    /// </summary>
    private IEnumerable<string> CellsWith(string part) => _game.Find("Chain").Children.Where(cell => cell.Find(part)!.Active).Select(cell => cell.Name);
}

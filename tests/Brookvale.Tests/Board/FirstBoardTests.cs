/*
 * Works out from the main board's level data which garden items a player could uncover at each
 * stage of the tutorial. One search grows two collections, the open cells and the known webs,
 * until a pass changes neither. Each row's items are those of the row before plus what that row
 * had on offer, so the rows form a chain.
 */
using Brookvale.Game.Board;
using Brookvale.Game.Core;
using Brookvale.Game.Profile;

namespace Brookvale.Tests.Board;

public sealed class FirstBoardTests
{
    /// <summary>Spreads from the clearing through every web that the items in hand could open, and every empty box, as far as any order of moves can.</summary>
    [Theory]
    [InlineData("GardenToolbox_02 GardenToolbox_03 GardenGloves_01 GardenGloves_02", "GardenTool_01")]
    [InlineData("GardenToolbox_02 GardenToolbox_03 GardenGloves_01 GardenGloves_02 GardenTool_01", "GardenGloves_01")]
    [InlineData("GardenToolbox_02 GardenToolbox_03 GardenGloves_01 GardenGloves_02 GardenTool_01 GardenGloves_01", "GardenTool_01")]
    [InlineData("GardenToolbox_02 GardenToolbox_03 GardenGloves_01 GardenGloves_02 GardenTool_01 GardenGloves_01 GardenTool_01", "")]
    public void NoMoveInTheTutorialUncoversAGardenItemBeforeItsTurn(string opened, string onOffer)
    {
        var cells = Level.all[GameModeKey.MAIN].slots.Where(static cell => cell.position.y > 0).ToDictionary(static cell => cell.position);
        var inHand = opened.Split(' ').Select(ItemKey.Parse).ToList();
        var open = cells.Values.Where(static cell => !cell.hasWeb && cell.chip != "HiddenBox").Select(static cell => cell.position).ToHashSet();
        var webs = cells.Values.Where(static cell => cell.hasWeb).ToDictionary(static cell => cell.position, static cell => cell.Item);
        // The total grows by two for each web opened, one cell more and one item less, and by one
        // for each box uncovered, so an unchanged total means that the spread has ended.
        for (int known = 0; known != open.Count + webs.Count - inHand.Count;)
        {
            known = open.Count + webs.Count - inHand.Count;
            // Each removal uses up one copy, so the two GardenTool_01 of the last row open two
            // webs. The list is built first because its filter reads the set that is being
            // changed.
            open.UnionWith([.. webs.Where(web => !open.Contains(web.Key) && inHand.Remove(web.Value)).Select(static web => web.Key)]);
            foreach (var box in open.SelectMany(static at => Utils.straightSides.Select(side => at + side)).Select(cells.GetValueOrDefault).ToList())
            {
                _ = box?.chip == "HiddenBox" && (box.hiddenChip == "" ? open.Add(box.position) : webs.TryAdd(box.position, new(box.hiddenChip, box.hidden_chip_level)));
            }
        }

        // The tutorial's player holds tools and gloves up to level 3, and the generator, of level 4.
        var tempting = webs.Where(web => !open.Contains(web.Key)).Select(static web => web.Value)
            .Where(static item => item.Line.StartsWith("Garden", StringComparison.Ordinal) && item.Level <= (item.Line == "GardenToolbox" ? 4 : 3));
        // An item left over would have found no web, and the row would not describe a stage that
        // can be reached.
        Assert.Empty(inHand);
        Assert.Equal(onOffer, string.Join(' ', tempting));
    }
}

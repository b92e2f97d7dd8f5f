/*
 * Takes pictures of the board in two games, the first just after the tutorial and the second with
 * a board full of chips. The second also shows a chip being dragged and then merged, so its steps
 * rely on the cells that Crowded fills. The short waits choose the moment of each picture, and
 * changing one changes what is seen.
 */
using System.Globalization;
using Brookvale.Game.Data;

namespace Brookvale.Tools.Shots;

public sealed class BoardShots : IShotScript
{
    private static readonly string[] Lines = ["GardenTool", "Tools", "CleaningTool", "Fruit", "Wood", "Dairy", "HerbTea"];

    public void Take(Studio studio)
    {
        using (var game = studio.NewGame().Start(SaveFile.AfterTutorial()).EnterBoard())
        {
            studio.Shoot(game, "board-first");
            game.EnterAppleBoard();
            studio.Shoot(game, "board-apple");
        }

        using (var game = studio.NewGame())
        {
            // The save needs the game's clock for its timers, so it is made after the game but
            // before Start.
            game.Start(Crowded(game.Now)).EnterBoard();
            game.TapCell(0, 8);
            game.Wait(0.5);
            studio.Shoot(game, "board-crowded");

            game.TapCell(0, 8);
            game.Wait(0.15);
            game.Press(game.PointOf(2, 4));
            // Stops 45% of the way from the middle of cell (4, 4) to that of (3, 3). The dragged
            // chip is thus near its twin but not squarely on it, and both can be seen.
            game.Move(game.PointOf(4, 4) + ((game.PointOf(3, 3) - game.PointOf(4, 4)) * 0.45f));
            game.Wait(0.15);
            studio.Shoot(game, "board-drag");

            // Both chips are Herb_03, so letting go here merges them.
            game.Release();
            game.Wait(0.17);
            studio.Shoot(game, "board-merge");
        }
    }

    private static SaveFile Crowded(DateTime now)
    {
        var save = SaveFile.AfterTutorial().Set("pf_purchased_items", new Dictionary<string, string[]> { [StoreData.Item_MainBoard] = ["Empty"] });
        // Fills rows 0 to 3, with one line of items to a column. The level is 1 + (3 * cell + row)
        // % 7, so the first column holds levels 1, 2, 3 and 4, and no two of these chips are
        // alike.
        for (int cell = 0; cell < 28; cell++)
        {
            save.Chip(cell % 7, cell / 7, $"{Lines[cell % 7]}_0{1 + (cell * 3 + cell / 7) % 7}");
        }

        // The lower rows hold chips in special states. Their timers must lie further ahead than
        // the pictures take, or the chips would change before they are shown.
        return save.Chip(0, 8, "GardenToolbox_05").Chip(1, 8, "ToolBox_08")
            .Chip(2, 8, "Landscaping_05", fields: [("gen_count", "0"), ("gen_time", In(60))])
            .Chip(3, 8, "BrownChest_01").Chip(4, 8, "GoldChest_01", fields: [("IsOpened", "1"), ("gen_time", In(2400))])
            .Chip(5, 8, "PurpleChest_01", fields: ("IsOpened", "1")).Chip(6, 8, "Bank_02")
            .Chip(0, 7, "HerbPot_05", fields: [("self_count", "0"), ("self_time", In(900))])
            .Chip(1, 7, "TimeSkip_07").Chip(2, 7, "Gold_04").Chip(3, 7, "GardenGloves_04")
            .Chip(4, 7, "Fruit_04", fields: ("bubble_time", In(50))).Chip(5, 7, "Tools_05", fields: ("bubble_time", In(50)))
            .Chip(0, 6, "Screws_01", fields: ("hasWeb", "1")).Chip(1, 6, "Cleansers_03", fields: ("hasWeb", "1")).Chip(2, 6, "Dairy_02", fields: ("hasWeb", "1"))
            .Chip(4, 5, "HiddenBox_01", fields: ("hiddenChip", "Wood")).Chip(5, 5, "HiddenBox_02")
            .Chip(2, 4, "Herb_03").Chip(4, 4, "Herb_03");

        // Saved times are ticks written as text, reckoned from the game's clock and not the
        // computer's.
        string In(int seconds) => now.AddSeconds(seconds).Ticks.ToString(CultureInfo.InvariantCulture);
    }
}

/*
 * Shows the collections for a player who has found part of the items: the categories, the lines of
 * one category, and then the tech trees of four items. What has been found is written into the
 * save before the game starts.
 */
using Brookvale.Game.Core;
using Brookvale.Game.Profile;
using Brookvale.Game.Shell;

namespace Brookvale.Tools.Shots;

public sealed class CollectionShots : IShotScript
{
    public void Take(Studio studio)
    {
        // The levels found in each line. The lists differ on purpose in length and gaps: Tools
        // lacks level 5, and Wood has only its first two.
        var found = new Dictionary<string, int[]>
        {
            ["ToolBox"] = [1, 2, 3, 4, 5],
            ["ToolBox_Reward"] = [1, 2, 3],
            ["Tools"] = [1, 2, 3, 4, 6],
            ["Screws"] = [1, 2, 3, 4, 5],
            ["SafetyTool"] = [1, 2, 3, 4, 5],
            ["SafetyTool_Reward"] = [1, 2, 3, 4, 5, 100],
            ["GardenTool"] = [1, 2, 3, 4, 5, 6, 7],
            ["Wood"] = [1, 2],
        };
        using var game = studio.NewGame().Start(SaveFile.AfterTutorial().Set(ProfileAssistant.keyItemUnlockLevel, found));
        game.Open("CollectionsButton");
        studio.Shoot(game, "collection-categories");

        game.Tap("Categories/Workshop");
        game.Wait(0.6);
        studio.Shoot(game, "collection-lines");

        game.ScrollTo(game.Find("Lines/SafetyTool_05"));
        studio.Shoot(game, "collection-completed-lines");

        game.Open("Collections/Close");
        // Tools_04 is among the levels found and ToolBox_06 is one past them, while Gold and
        // PurpleChest have no entry at all.
        foreach (string item in (string[])["Tools_04", "ToolBox_06", "Gold_03", "PurpleChest_02"])
        {
            UIAssistant.ShowTechTree(ItemKey.Parse(item));
            game.Settle();
            studio.Shoot(game, $"tech-tree-{item}");
        }
    }
}

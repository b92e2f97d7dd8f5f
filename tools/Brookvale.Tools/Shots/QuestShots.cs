/*
 * Photographs quests from the markers in the village to the list, the popup, the claim, the cards
 * on the board and the level reward. Each block starts a game of its own from a save made for that
 * state and disposes it before the next, so blocks can be moved or removed on their own. Within a
 * block the order counts, as each tap needs the screen that the step before it opened.
 */
using Brookvale.Game.Profile;

namespace Brookvale.Tools.Shots;

public sealed class QuestShots : IShotScript
{
    public void Take(Studio studio)
    {
        using (var game = studio.NewGame())
        {
            game.Start(SaveFile.AfterTutorial(quests: 8).Chip(1, 4, "CleaningTool_05").Chip(2, 4, "Screws_03").Chip(3, 4, "GardenTool_02"));
            game.Wait(1);
            studio.Shoot(game, "quests-markers");
            OpenFirstQuest(game, "quests-list");
            studio.Shoot(game, "quests-popup-unmet");
        }

        using (var game = studio.NewGame())
        {
            game.Start(SaveFile.AfterTutorial(quests: 7).Chip(1, 4, "CleaningTool_04").Chip(2, 4, "Cleansers_03"));
            OpenFirstQuest(game, null);
            studio.Shoot(game, "quests-popup-met");
            // A tap and a short fixed wait catch the claim 0.45 seconds in; settling here would
            // let the movement run out first.
            game.Tap("Task/Claim");
            game.Wait(0.45);
            studio.Shoot(game, "quests-claimed");
        }

        // Both rounds use the same save but for the event's deadline, set three days ahead on the
        // game's own clock, so the pairs of pictures differ only by what the event adds.
        foreach (bool appleEventRuns in (bool[])[false, true])
        {
            using var game = studio.NewGame();
            var save = SaveFile.AfterTutorial(quests: 22).Chip(1, 4, "GardenTool_05").Chip(2, 4, "Wood_04").Chip(3, 4, "Tools_05");
            game.Start(appleEventRuns ? save.Deadline(TimeKey.EventApple, game.Now.AddDays(3)) : save);
            game.Open("Play");
            game.Wait(1);
            studio.Shoot(game, appleEventRuns ? "quests-cards-apple" : "quests-cards");
            game.Open("Rail/Quests");
            studio.Shoot(game, appleEventRuns ? "quests-list-apple" : "quests-list-long");
        }

        // A merge that readies the chicken coop's quest brings its card in front of the barn's.
        using (var game = studio.NewGame())
        {
            // The two equal GardenTool_04 chips at (2, 2) and (3, 2) are the pair that the drag
            // below merges, so cells and drag must agree.
            game.Start(SaveFile.AfterTutorial(quests: 17).Chip(0, 1, "GardenGloves_04").Chip(1, 1, "Wood_04").Chip(2, 2, "GardenTool_04").Chip(3, 2, "GardenTool_04"));
            game.Open("Play");
            game.Wait(1);
            studio.Shoot(game, "quests-cards-before-merge");
            game.DragCell(2, 2, 3, 2);
            game.Wait(1);
            studio.Shoot(game, "quests-cards-after-merge");
        }

        using (var game = studio.NewGame().Start(SaveFile.AfterTutorial().Level(3, exp: 26).Wallet(0, 0, energy: 30)))
        {
            game.Open("Hud/Level");
            studio.Shoot(game, "quests-level-due");
            game.Tap("LevelUp");
            game.Wait(3);
            studio.Shoot(game, "quests-level-claimed");
        }

        // Starts from the village and leaves the task popup open and settled, so the caller can
        // shoot or claim at once. A null listShot skips the picture of the list on the way.
        void OpenFirstQuest(HeadlessGame game, string? listShot)
        {
            game.Open("BottomRow/Quests");
            if (listShot is not null)
            {
                studio.Shoot(game, listShot);
            }

            game.Tap("TaskItemList");
            game.WaitUntil(() => game.Screen == "Task");
            game.Settle();
        }
    }
}

/*
 * Takes pictures of the wolf event, the apple event and the characters in the village. Each part
 * starts a game of its own from a save with a set number of quests done, and closes it before the
 * next begins. Within a part the steps build on each other, and most pictures come after a wait
 * that lets the scene reach the wanted state.
 */
using Brookvale.Game.Profile;
using Brookvale.Game.Quests;
using Brookvale.Game.Shell;
using Brookvale.Game.Village;

namespace Brookvale.Tools.Shots;

public sealed class EventShots : IShotScript
{
    public void Take(Studio studio)
    {
        Wolf(studio);
        Apple(studio);
        Characters(studio);
    }

    private static void Wolf(Studio studio)
    {
        // A cool time that ended long ago no longer holds the event back, so its start screen
        // comes up without a tap and is waited for below.
        using var game = studio.NewGame().Start(SaveFile.AfterTutorial(quests: 10).Deadline(TimeKey.EventWolfCoolTime, new DateTime(2000, 1, 1)));
        game.WaitUntil(() => game.Screen == UIAssistant.NODE_NAME_WOLF_EVENT_START);
        game.Settle();
        studio.Shoot(game, "wolf-start");

        game.Open("Begin");
        DecorationCamera.main.MoveToArea(VillageMap.Current.Points["Wolf"]);
        game.Wait(2);
        studio.Shoot(game, "wolf-village");

        // The progress is written straight into the profile instead of being played for, and
        // before the panel opens, so that the panel shows it.
        game.Profile.SetEventData(EventDataKey.EventWolfIndex, 3);
        ProfileAssistant.main.IncreaseEventWolfCoin(30);
        game.Open("WolfEvent");
        game.Wait(0.6);
        studio.Shoot(game, "wolf-running");

        game.Open("WolfEventIn/Close");
        game.EnterBoard();
        UIAssistant.Show(TaskListPopup.NodeName);
        game.Settle();
        studio.Shoot(game, "wolf-quest-list");

        game.Back();
        // Moves the clock on by three days so that the event is over when its button is tapped.
        game.Pass(TimeSpan.FromDays(3));
        game.Tap("WolfEvent");
        game.Wait(1.6);
        studio.Shoot(game, "wolf-end");
    }

    private static void Apple(Studio studio)
    {
        using var game = studio.NewGame();
        // The deadline three days ahead keeps the event running. The chips carry the event's mode,
        // which puts them on its own board, and the coins are there for the two purchases at the
        // end.
        game.Start(SaveFile.AfterTutorial(quests: 20)
            .Deadline(TimeKey.EventApple, game.Now.AddDays(3))
            .Set(ProfileAssistant.keyUserEventAppleCoin, 240)
            .Chip(3, 4, "BakingStation_04", GameModeKey.EVENT_APPLE)
            .Chip(2, 5, "Bread_02", GameModeKey.EVENT_APPLE)
            .Chip(4, 5, "Dessert_03", GameModeKey.EVENT_APPLE));
        UIAssistant.Show(UIAssistant.SIGNAL_NAME_EVENT_APPLE_GUIDE);
        game.Settle();
        studio.Shoot(game, "apple-guide");

        game.Open("Done");
        game.EnterBoard();
        game.ScrollTo(game.Find("AppleRunning"));
        game.Wait(1);
        studio.Shoot(game, "apple-card");

        game.Open("AppleRunning");
        game.Wait(0.6);
        game.Tap("Serve");
        game.Wait(3);
        studio.Shoot(game, "apple-orders");

        // The second order is caught 0.9 s after the tap, while the first was given 3 s before its
        // picture.
        game.Tap("Serve");
        game.Wait(0.9);
        studio.Shoot(game, "apple-served");

        game.Open("Decorations");
        studio.Shoot(game, "apple-variants");
        Buy(studio, game, "Event_0_Stall_1", "apple-stall");
        // Buy ends with Apply, so the list of decorations is opened again for the second purchase.
        game.Open("Decorations");
        Buy(studio, game, "Event_0_NPC_1", "apple-outfit");
    }

    /// <summary>
    /// Expects the list of decorations to be open. The entry is scrolled into view before the tap,
    /// and the picture is taken once Apply can be seen but before it is pressed.
    /// </summary>
    private static void Buy(Studio studio, HeadlessGame game, string variant, string shot)
    {
        game.Tap(game.ScrollTo(game.Find($"DecoList/{variant}")));
        game.WaitUntil(() => game.Sees("Apply"));
        game.Wait(1);
        studio.Shoot(game, shot);
        game.Open("Apply");
    }

    private static void Characters(Studio studio)
    {
        using var game = studio.NewGame().Start(SaveFile.AfterTutorial(quests: 40));
        game.Wait(9);
        // The position is read once, after 9 s of walking about, and the camera doesn't follow the
        // character from there. A long wait after this could let it leave the picture.
        DecorationCamera.main.MoveToArea(game.Find("NPC_1").WorldPosition);
        game.Wait(1);
        studio.Shoot(game, "village-passers-by");
    }
}

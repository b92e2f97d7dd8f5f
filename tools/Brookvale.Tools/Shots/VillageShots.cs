/*
 * Photographs the village as neglected and as repaired, then the finishing of an area, the free
 * choice of a look and the purchase of one. Each method starts its own game from a save with the
 * right number of quests done, so they do not depend on each other. Inside a method the waits time
 * the pictures against running animations, and the WaitUntil calls hold the script until the
 * expected view is there.
 */
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Shell;
using Brookvale.Game.Village;

namespace Brookvale.Tools.Shots;

public sealed class VillageShots : IShotScript
{
    private const int AllQuests = 180;

    public void Take(Studio studio)
    {
        Tour(studio, "neglected", quests: 0);
        Tour(studio, "repaired", AllQuests);
        FinishArea(studio);
        ChooseLook(studio);
        BuyLook(studio);
    }

    /// <summary>
    /// Goes from the middle distance to the closest view and ends with the whole map. The map comes
    /// last because it resizes the stage and hides the interface, and neither is undone before the
    /// game is disposed.
    /// </summary>
    private static void Tour(Studio studio, string state, int quests)
    {
        using var game = studio.NewGame().Start(SaveFile.AfterTutorial(quests));
        var camera = DecorationCamera.main;
        // A smaller value than the default used below leaves the view wider, so more of each area
        // fits in.
        camera.Zoom(camera.cameraDefaultSize - 9.5f);
        foreach (var (area, origin) in VillageMap.Current.Areas)
        {
            camera.MoveToArea(origin);
            game.Wait(3);
            studio.Shoot(game, $"village-{area.Name}-{state}");
        }

        // As close as the wheel goes, where the largest pictures show only in part.
        camera.Zoom(camera.cameraDefaultSize);
        foreach (var (area, origin) in VillageMap.Current.Areas.Take(3))
        {
            camera.MoveToArea(origin);
            game.Wait(3);
            studio.Shoot(game, $"village-close-{area.Name}-{state}");
        }

        // No player can zoom out this far.
        var bounds = VillageMap.Current.Bounds;
        // Gives each unit of the map 28 pixels: bounds of 40 by 30 would make a picture of 1120 by
        // 840.
        game.Stage.Resize(bounds.Size * 28);
        game.Find("Interface").Visible = false;
        // Sets the lens itself, past the limits of the player's camera. Its size counts from the
        // centre to the edge, hence half the height, and the width fits too because the stage has
        // just taken the proportions of the bounds.
        var lens = DecorationAssistant.main.Node.Camera!;
        (lens.Position, lens.Size) = (bounds.Center, bounds.Height / 2);
        studio.Shoot(game, $"village-map-{state}");
    }

    private static void FinishArea(Studio studio)
    {
        // Nine quests done make 1045 the next, as ids go up in fives from 1000. The save and the
        // id must be changed together.
        using var game = studio.NewGame().StartReadyFor(1045, SaveFile.AfterTutorial(quests: 9));
        game.ClaimAtMarker(1045);
        for (int frame = 1; frame <= 4; frame++)
        {
            // The waits add up, so the repair is caught about 2, 2.9, 3.8 and 4.7 seconds after
            // the claim.
            game.Wait(frame == 1 ? 2 : 0.9);
            studio.Shoot(game, $"village-repair-{frame}");
        }

        game.WaitUntil(() => game.Sees("CompleteArea"));
        game.Wait(2);
        studio.Shoot(game, "village-area-complete");
    }

    private static void ChooseLook(Studio studio)
    {
        // Three quests done make 1015 the next one, and claiming it opens the tray with the looks.
        using var game = studio.NewGame().StartReadyFor(1015, SaveFile.AfterTutorial(quests: 3));
        game.ClaimAtMarker(1015);
        game.WaitUntil(() => game.Sees("DecoChoice/Tray"));
        game.Wait(0.5);
        studio.Shoot(game, "village-choice-free");

        game.Tap("DecoChoice/Deco_CozyHouse_0_3");
        game.Wait(1);
        studio.Shoot(game, "village-choice-picked");

        game.Open("DecoChoice/Apply");
        game.Wait(1.5);
        var spot = game.Find("Deco_CozyHouse_0/DecoKeyPoint");
        // The camera goes to the house first, and only then is the spot's position on the screen
        // read for the press.
        DecorationCamera.main.MoveToArea(spot.WorldPosition);
        game.Press(spot.ScreenPosition);
        // The press is not released, so the picture shows the hold 1.15 seconds in.
        game.Wait(1.15);
        studio.Shoot(game, "village-long-press");
    }

    private static void BuyLook(Studio studio)
    {
        using var game = studio.NewGame().Start(SaveFile.AfterTutorial(quests: 20).Set(ProfileAssistant.keyUserEventAppleCoin, 300));
        UIAssistant.Show(UIAssistant.SIGNAL_NAME_DECO_LIST);
        game.Settle();
        studio.Shoot(game, "village-list");

        var decorations = DataAssistantS.Instance.decoData;
        // Looks only at variants that cost something and are open, and takes the lowest price: of
        // 0, 120 and 50 it picks 50. If there is none, the method ends with the picture of the
        // list.
        if (decorations.GetInfoDecoDetailList().Where(variant => variant.Price > 0 && decorations.IsOpen(variant.Key)).MinBy(static variant => variant.Price) is { } cheapest)
        {
            // Scrolls the entry into view first, since a tap needs a place on the screen.
            game.Tap(game.ScrollTo(game.Find($"DecoList/{cheapest.Key}")));
            game.WaitUntil(() => game.Sees("DecoChoice/Tray"));
            game.Wait(0.5);
            studio.Shoot(game, "village-choice-buy");

            game.Tap("DecoChoice/Apply");
            game.Wait(1.5);
            studio.Shoot(game, "village-fireworks");
        }
    }
}

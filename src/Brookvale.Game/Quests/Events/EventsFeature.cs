/*
 * Adds both events to the game's screens. The apple event fills its own board with orders and gets
 * buttons in the village and a guide popup. The wolf event gets a manager, a slider template,
 * three popups, a village decoration and a button on both the village and the main board.
 */
using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

/// <summary>The apple event and the wolf event.</summary>
public static class EventsFeature
{
    public static void Install(GameLayout game)
    {
        InstallApple(game);
        InstallWolf(game);
    }

    private static void InstallApple(GameLayout game)
    {
        // One layout serves two places: it goes into the quest slot itself, while its Counter goes
        // on the board's rail.
        var orders = new OrderBoardLayout();
        game.AppleBoard.QuestSlot.Add(orders.With(new MissionContainerView(orders, game.AppleBoard)));
        game.AppleBoard.Rail.Holding(orders.Counter, EventDecoListButton.Create());
        game.Village.LeftRail.Add(PlayButtonEventApple.Create(game.Village));
        game.Village.BottomRow.Add(GlobalDecoListButton.Create());
        game.AddPopup(new EventAppleGuideLayout());
    }

    private static void InstallWolf(GameLayout game)
    {
        game.AddManager(new WolfEventOpener());
        game.Templates.Add(ContentAssistant.EventSilderPoint, static () => new EventSliderPoint());

        var (start, running, end) = (new WolfEventStartLayout(), new WolfEventInLayout(), new WolfEventEndLayout());
        game.AddPopup(start.With(new WolfEventViewStart(start)));
        game.AddPopup(running.With(new WolfEventViewIn(running)));
        game.AddPopup(end.With(new WolfEventViewEnd(end)));
        game.VillageWorld.Add(DecoEventWolf.Create());
        game.Village.LeftRail.Add(ButtonWolfEventView.Create(VillageScreenLayout.TileSize));
        game.MainBoard.Rail.Add(ButtonWolfEventView.Create(BoardScreenLayout.TileSize));
    }
}

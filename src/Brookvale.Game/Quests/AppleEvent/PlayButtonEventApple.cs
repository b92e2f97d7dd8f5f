using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

/// <summary>The village's way to the apple board while the event runs.</summary>
public sealed class PlayButtonEventApple(EventButtonLayout ui, View village) : Component
{
    public static Node Create(View village)
    {
        var layout = new EventButtonLayout("AppleEvent", AppleEvent.Emblem, VillageScreenLayout.TileSize, AppleEvent.Deadline) { Active = false };
        return layout.With(new PlayButtonEventApple(layout, village));
    }

    public static void StartGameEventApple()
    {
        if (ProfileAssistant.main.IsInitialized)
        {
            AppleEvent.GoToBoard();
        }
    }

    public void CheckRefreshTime()
    {
        if (!village.IsOpen)
        {
            return;
        }

        bool wasShown = ui.Active;
        ui.Active = ProfileAssistant.main.IsEventAppleTime();
        if (wasShown && !ui.Active)
        {
            AppleEvent.NoticeEnd();
        }
    }

    protected override void OnCreate()
    {
        ui.Clicked += StartGameEventApple;
        ui.Countdown.Expired += CheckRefreshTime;
        village.Shown += CheckRefreshTime;
        QuestData.MainQuestUpdate.Listen(this, CheckRefreshTime);
    }
}

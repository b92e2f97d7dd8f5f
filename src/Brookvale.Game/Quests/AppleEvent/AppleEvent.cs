using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Services;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

/// <summary>What the apple event's entry points share.</summary>
public static class AppleEvent
{
    public const string Emblem = "events/apple_basket";

    /// <summary>Empty before the first event, and never cleared.</summary>
    public static string Deadline() => ProfileAssistant.main.GetTimeData(TimeKey.EventApple);

    public static void GoToBoard()
    {
        UIAssistant.main.SwitchViewToGame(GameModeKey.EVENT_APPLE);
        TrackingAssistantS.Instance.EventLoggingButton(USER_ACTION.GOTO_EVENT_APPLE);
    }

    /// <summary>Matches the quests again, which lets the quest that starts the event be claimed anew.</summary>
    public static void NoticeEnd() => ProfileAssistant.main.UpdateQuest(updateFieldData: false, GameModeKey.MAIN);

    public static bool CanAffordVariant()
    {
        var (decorations, coins) = (DataAssistantS.Instance.decoData, UserProfile.Current.user_event_apple_coin);
        return decorations.GetInfoDecoDetailList()
            .Exists(variant => variant is { CoinName: InfoDecoDetail.EventAppleCoin, Purchased: false } && variant.Price <= coins && decorations.IsOpen(variant.Key));
    }
}

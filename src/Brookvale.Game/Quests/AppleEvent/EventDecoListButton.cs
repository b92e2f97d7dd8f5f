/*
 * Builds a tile that opens the decoration list, with a badge that shows while an unbought variant
 * can be paid for in apple coins. Create shares one badge node between the tile and the component,
 * which updates it when enabled and on mission updates.
 */
using Brookvale.Game.Profile;
using Brookvale.Game.Services;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

/// <summary>The apple board's way to the variants that its coins buy.</summary>
public sealed class EventDecoListButton(Node noticeObj) : Component
{
    public static Node Create()
    {
        var notice = Kit.Badge();
        return Kit.Tile("Decorations", "paint", 120).Holding(notice).With(new EventDecoListButton(notice));
    }

    public static void OnClick()
    {
        TrackingAssistantS.Instance.EventLoggingButton(USER_ACTION.GOTO_DECO_LIST, UIAssistant.NODE_NAME_EVENT_APPLE);
        UIAssistant.Show(UIAssistant.SIGNAL_NAME_DECO_LIST);
    }

    public void UpdateNotice(MissionContainerView.UpdateType type)
    {
        // Before the profile is initialized the badge keeps its state, as the check reads the
        // player's coins.
        if (type != MissionContainerView.UpdateType.MISSION && ProfileAssistant.main.IsInitialized)
        {
            noticeObj.Active = AppleEvent.CanAffordVariant();
        }
    }

    protected override void OnCreate()
    {
        Node.Clicked += OnClick;
        UIAssistant.MissionUpdate.Listen(this, UpdateNotice);
    }

    protected override void OnEnable() => UpdateNotice(MissionContainerView.UpdateType.COIN);
}

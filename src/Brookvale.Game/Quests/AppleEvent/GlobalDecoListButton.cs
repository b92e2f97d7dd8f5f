using Brookvale.Game.Data;
using Brookvale.Game.Services;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

/// <summary>The village's way to the variants that apple coins buy. It stays from the first event on.</summary>
public sealed class GlobalDecoListButton(Node noticeObj) : Component
{
    public static Node Create()
    {
        var notice = Kit.Badge();
        return Kit.Tile("Decorations", "paint").Holding(notice).Inactive().With(new GlobalDecoListButton(notice));
    }

    public static void OnClick()
    {
        TrackingAssistantS.Instance.EventLoggingButton(USER_ACTION.GOTO_DECO_LIST);
        UIAssistant.Show(UIAssistant.SIGNAL_NAME_DECO_LIST);
    }

    public void CheckActive() => Node.Active = AppleEvent.Deadline() != "";

    public void UpdateNotice() => noticeObj.Active = Node.Active && AppleEvent.CanAffordVariant();

    protected override void OnCreate()
    {
        Node.Clicked += OnClick;

        // The village stays open under its popups, in which coins are spent, and an event starts without a change of screen.
        UIAssistant.main.Flow.Changed.Listen(this, Refresh);
        QuestData.MainQuestUpdate.Listen(this, Refresh);
    }

    private void Refresh()
    {
        if (Node.Parent!.ActiveInTree)
        {
            CheckActive();
            UpdateNotice();
        }
    }
}

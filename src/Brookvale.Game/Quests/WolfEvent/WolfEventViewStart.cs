using Brookvale.Game.Profile;
using Brookvale.Game.Services;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

/// <summary>The popup that brings the wolf. Every showing starts a fresh event.</summary>
public sealed class WolfEventViewStart(WolfEventStartLayout ui) : Component
{
    protected override void OnCreate()
    {
        ui.Shown += StartEvent;
        ui.Begin.Clicked += UIAssistant.main.GoBack;
    }

    private static void StartEvent()
    {
        ProfileAssistant.main.ResetTimeData(TimeKey.EventWolf);
        ProfileAssistant.main.StartEventWolf();
        TrackingAssistantS.Instance.EventLoggingWolfStartEnd(true);
    }
}

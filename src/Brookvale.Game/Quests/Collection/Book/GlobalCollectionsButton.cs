using Brookvale.Game.Services;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

/// <summary>The village's button to the book, with a notice while a reward waits there.</summary>
public sealed class GlobalCollectionsButton(View screen, Node noticeObj) : Component
{
    protected override void OnCreate()
    {
        Node.Clicked += OnClick;

        // The village stays open under the book, so its own showing would miss the claims made there.
        UIAssistant.main.Flow.Changed.Listen(this, UpdateNotice);
    }

    private static void OnClick()
    {
        TrackingAssistantS.Instance.EventLoggingButton(USER_ACTION.GOTO_COLLECTIONS_POPUP);
        UIAssistant.Show(UIAssistant.SIGNAL_NAME_COLLECTIONS);
    }

    private void UpdateNotice()
    {
        if (screen.IsOpen)
        {
            noticeObj.Active = CollectionProgress.AllLines().Any(CollectionProgress.HasReward);
        }
    }
}

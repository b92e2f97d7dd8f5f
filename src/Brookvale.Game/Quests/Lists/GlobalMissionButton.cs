using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Services;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

/// <summary>Opens the quest list, and wears a dot while there is something to claim.</summary>
/// <param name="viewName">The screen that it stands on.</param>
public sealed class GlobalMissionButton(string viewName, Node noticeObj, Node tutorialHand) : Component
{
    public static Button Create(string viewName, float size)
    {
        var (button, notice, hand) = (Kit.Tile("Quests", "quests", size), Kit.Badge(), new PointingHand(Pointing.Right) { Position = new Vector2(-size / 4, size / 8) });
        return button.Holding(notice, hand).With(new GlobalMissionButton(viewName, notice, hand));
    }

    public void UpdateNotice() => noticeObj.Active = DataAssistantS.Instance.questData.HasMatchedQuest() || IsWolfStageDue();

    public void OnClick()
    {
        TrackingAssistantS.Instance.EventLoggingButton(USER_ACTION.GOTO_MISSIONLIST, viewName);
        UIAssistant.Show(TaskListPopup.NodeName);
    }

    public void ShowTutorialHand(TutorialAssistant.VIEWTYPE viewType, bool show)
    {
        if (viewType == TutorialAssistant.VIEWTYPE.InGame_Mission)
        {
            TutorialAssistant.main.ShowHandUI(show, tutorialHand);
        }
    }

    protected override void OnCreate()
    {
        Node.Clicked += OnClick;
        QuestData.MainQuestUpdate.Listen(this, UpdateNotice);

        // A wolf stage is claimed in a popup, without any matching of the quests.
        UIAssistant.main.Flow.Changed.Listen(this, UpdateNotice);
        if (viewName == UIAssistant.NODE_NAME_INGAME)
        {
            TutorialAssistant.ShowTutorialHand.Listen(this, ShowTutorialHand);
        }
    }

    private static bool IsWolfStageDue() => ProfileAssistant.main.IsEventWolfTime() && WolfEvent.Coins >= WolfEvent.NeedOf(WolfEvent.Index);
}

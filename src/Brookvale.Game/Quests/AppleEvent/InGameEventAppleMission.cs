using Brookvale.Game.Board;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Village;

namespace Brookvale.Game.Quests;

/// <summary>Above the main board: what it takes to start the apple event or, while that runs, the way to its board.</summary>
public sealed class InGameEventAppleMission(AppleCardLayout ui) : Component
{
    private QuestInfo? info;
    private bool canClick;

    public static Node Template()
    {
        var layout = new AppleCardLayout { Active = false };
        return layout.With(new InGameEventAppleMission(layout));
    }

    public static void OnClickChangeEventAppleView()
    {
        ProfileAssistant.main.UpdateAndSave();
        ControlAssistant.main.Deselect();
        AppleEvent.GoToBoard();
    }

    public void UpdateView(List<QuestInfo> quests)
    {
        info = quests.Find(static quest => quest.status == QuestData.QuestStatus.STANDBY) ?? quests.FirstOrDefault();
        (ui.Active, canClick) = (info is not null, true);

        if (info is { } quest)
        {
            TaskListItem.Fill(ui.Needs.Needs, quest);
            ui.Needs.Dress(quest.Needs.Count, quest.AllNeedsMet);
            ui.Show(running: quest.status == QuestData.QuestStatus.STANDBY);
        }
    }

    public void OnClaimClick()
    {
        if (canClick && info is { } quest)
        {
            canClick = false;
            DecorationAssistant.main.MoveToTargetQuest(quest, changeToDeco: true, openTaskPopup: true);
        }
    }

    protected override void OnCreate()
    {
        ui.Needs.Clicked += OnClaimClick;
        ui.Running.Clicked += OnClickChangeEventAppleView;

        // A frame later, since the countdown may expire in the middle of the update that shows it.
        ui.Timer.Countdown.Expired += () => After(0, OnEventOver);
    }

    private static void OnEventOver()
    {
        AppleEvent.NoticeEnd();
        QuestData.MainQuestUpdate.Raise();
    }
}

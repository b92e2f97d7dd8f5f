using Brookvale.Game.Data;
using Brookvale.Game.Village;

namespace Brookvale.Game.Quests;

/// <summary>A quest's card above the board. A tap leads to the quest in the village.</summary>
public sealed class MainMission(MainMissionLayout ui) : Component
{
    private QuestInfo? info;
    private bool canClick;

    public static Node Template()
    {
        var layout = new MainMissionLayout();
        return layout.With(new MainMission(layout));
    }

    public bool IsCompleted() => ui.Ready.Active;

    public void UpdateView(QuestInfo quest)
    {
        (info, canClick) = (quest, true);
        TaskListItem.Fill(ui.Needs, quest);
        ui.Dress(quest.Needs.Count, quest.AllNeedsMet);
    }

    public void OnClaimClick()
    {
        if (canClick && info is { } quest)
        {
            canClick = false;
            DecorationAssistant.main.MoveToTargetQuest(quest, changeToDeco: true, openTaskPopup: true);
        }
    }

    public void ShowTutorialHand(TutorialAssistant.VIEWTYPE viewType, bool show)
    {
        if (viewType == TutorialAssistant.VIEWTYPE.InGame_Mission)
        {
            // Switched on beforehand, the hand stays steady and does not fade in and out.
            ui.Hand.Active = show;
            TutorialAssistant.main.ShowHandUI(show, ui.Hand);
        }
    }

    protected override void OnCreate()
    {
        ui.Clicked += OnClaimClick;
        TutorialAssistant.ShowTutorialHand.Listen(this, ShowTutorialHand);
    }
}

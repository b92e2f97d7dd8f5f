using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Services;
using Brookvale.Game.Shell;
using Brookvale.Game.Village;

namespace Brookvale.Game.Quests;

/// <summary>All that there is to do: the running events, then each area that is being restored.</summary>
public sealed class TaskListPopup(TaskListLayout ui) : SceneSingleton<TaskListPopup>
{
    public const string NodeName = "TaskList";

    private TaskEventContainer? _apple;
    private TaskWolfContainer? _wolf;

    /// <summary>Closes the list and glides to a quest, by way of the curtain when the list was opened over the board.</summary>
    public static void GoTo(QuestInfo quest, bool openTaskPopup)
    {
        bool fromBoard = UIAssistant.main.GetBaseNodeName() == UIAssistant.NODE_NAME_INGAME;
        if (fromBoard)
        {
            TrackingAssistantS.Instance.EventLoggingButton(USER_ACTION.GOTO_DECORATION);
        }

        UIAssistant.main.GoBack();
        DecorationAssistant.main.MoveToTargetQuest(quest, fromBoard, openTaskPopup);
    }

    public void UpdateView()
    {
        // They join switched off: the timer of an event that is over would at once ask for this update again.
        _apple ??= ui.AddEventBlock(TaskEventContainer.Template().Named(QuestData.Area_Event_Apple).Inactive()).Get<TaskEventContainer>()!;
        _wolf ??= ui.AddEventBlock(TaskWolfContainer.Template().Named(InfoEventData.Event_Wolf).Inactive()).Get<TaskWolfContainer>()!;

        // An area that is under way keeps its completed quests, for its progress bar.
        var data = DataAssistantS.Instance.questData;
        var quests = data.GetQuestInfoList()
            .FindAll(quest => quest.IsShowing || (quest.status == QuestData.QuestStatus.COMPLETE && !data.GetCompleteAreaList().Contains(quest.CompleteAreaKey)));

        _apple.UpdateView(quests.FindAll(static quest => quest.IsAppleEvent));
        _wolf.Node.Active = ProfileAssistant.main.IsEventWolfTime();
        if (_wolf.Node.Active)
        {
            _wolf.UpdateView();
        }

        var areas = quests.Where(static quest => !quest.IsAppleEvent).GroupBy(static quest => quest.CompleteAreaKey);
        Cells.Fill<TaskAreaContainer, IEnumerable<QuestInfo>>(ui.Areas, areas, ContentAssistant.AreaTaskContainer, static (block, area) => block.UpdateView([.. area]));
        ui.AllDone.Active = ui.Areas.Children.Count == 0;
        ui.FitBlocks();
    }

    protected override void OnCreate()
    {
        ui.Shown += UpdateView;
        ui.Shown += ui.Scroll.GoToTopPosition;
        ui.Hidden += () => _wolf?.OnHide();
    }
}

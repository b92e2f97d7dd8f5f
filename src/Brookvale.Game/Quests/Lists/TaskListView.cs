/*
 * Fills a row with one quest's words, needs and readiness, and on a tap closes the list and goes
 * to that quest with its task popup.
 */
using Brookvale.Game.Data;

namespace Brookvale.Game.Quests;

/// <summary>A quest's row in the quest list. A tap leads to the quest in the village.</summary>
public sealed class TaskListView(TaskRowLayout ui) : Component
{
    private QuestInfo? info;
    private bool canClick;

    public static Node Template()
    {
        var layout = new TaskRowLayout();
        return layout.With(new TaskListView(layout));
    }

    public void UpdateView(QuestInfo quest)
    {
        (info, canClick) = (quest, true);
        ui.Hand.Active = TutorialAssistant.main.AwaitsClaim;
        ui.Words.Text = LocalizationAssistant.Text(quest.Desc);
        TaskListItem.Fill(ui.Needs, quest);
        ui.Dress(quest.Needs.Count, quest.AllNeedsMet);
    }

    public void OnClaimClick()
    {
        if (canClick && info is { } quest)
        {
            // Further taps are ignored until UpdateView arms the row again, so GoTo does not run,
            // and go back, twice.
            canClick = false;
            TaskListPopup.GoTo(quest, openTaskPopup: true);
        }
    }

    protected override void OnCreate() => ui.Clicked += OnClaimClick;
}

/*
 * Fills the wolf's block in the quest list from the event's state and leads from there to the
 * event's popup. The claim button responds only after UpdateView has run during an unsettled
 * event, and an accepted click disarms it until the next UpdateView. Nothing is paid here.
 */
using Brookvale.Game.Core;
using Brookvale.Game.Services;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

/// <summary>The wolf's next stage, as the quest list shows it while the event runs.</summary>
public sealed class TaskWolfContainer(TaskWolfLayout ui) : Component
{
    private bool canClick;

    public static Node Template()
    {
        var layout = new TaskWolfLayout(TaskListLayout.BlockWidth);
        return layout.With(new TaskWolfContainer(layout));
    }

    public static void OnInfoClick() => UIAssistant.ShowTechTree(new ItemKey(WolfEvent.TreatLine, 1));

    public void UpdateView()
    {
        if (!WolfEvent.IsUnsettled)
        {
            return;
        }

        var (coins, need) = (WolfEvent.Coins, WolfEvent.NeedOf(WolfEvent.Index));
        ui.Count.Text = need is null ? $"{coins}/--" : $"{coins}/{need}";
        // 30 coins towards 40 fill the gauge to 0.75. For a stage that does not exist need is
        // null, so the comparison is false and the gauge stands full, while the same null keeps
        // the notice and the glow off.
        ui.Gauge.Value = need > coins ? (float)coins / need.Value : 1;
        ui.Rewards.Show(WolfEvent.RewardsOf(WolfEvent.Index));
        ui.Notice.Active = ui.Glow.Active = coins >= need;
        canClick = true;
    }

    /// <summary>Leaves the list for the wolf's own popup, where a stage is claimed.</summary>
    public void OnClaimClick()
    {
        if (!canClick)
        {
            return;
        }

        canClick = false;
        if (UIAssistant.main.GetBaseNodeName() == UIAssistant.NODE_NAME_INGAME)
        {
            TrackingAssistantS.Instance.EventLoggingButton(USER_ACTION.GOTO_DECORATION);
        }

        UIAssistant.main.GoBack();
        WolfEvent.Open();
    }

    public void OnHide() => ui.Glow.Active = false;

    protected override void OnCreate()
    {
        ui.Claim.Clicked += OnClaimClick;
        ui.Info.Clicked += OnInfoClick;
        ui.Timer.Countdown.Expired += static () => TaskListPopup.main.UpdateView();
    }
}

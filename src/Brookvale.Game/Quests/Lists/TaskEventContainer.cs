/*
 * Drives the apple event's row, which is either a card with needs or a running timer. Template
 * builds the row and adds the picture and timer; UpdateView picks the quest and switches between
 * the two looks by its STANDBY status. A tap goes through TaskListPopup.GoTo, and the countdown's
 * expiry refreshes the whole popup.
 */
using Brookvale.Game.Data;
using Brookvale.Game.Shell;
using static Brookvale.Game.Data.QuestData;

namespace Brookvale.Game.Quests;

/// <summary>The apple event's block in the quest list: what it takes to start the event or, while that runs, the time left.</summary>
public sealed class TaskEventContainer(TaskRowLayout ui, Node refreshContainer, Countdown countdown) : Component
{
    /// <summary>
    /// The picture ends at 30 + 136 = 166, which leaves a gap of 24 before the words.
    /// </summary>
    private const float PictureRoom = 190;

    private QuestInfo? info;
    private bool canClick;

    public static Node Template()
    {
        var (layout, countdown) = (new TaskRowLayout(), new Countdown { Deadline = AppleEvent.Deadline });
        var timer = Kit.Chip(new Label("", Styles.OnDark.Sized(32)).With(countdown)).Named("Timer").At(Place.Right(200, 60, right: 100, y: 6)).Inactive();
        layout.Words.Style = Styles.Heading.Aligned(TextAlign.Left) with { Wraps = true };
        layout.Face.Holding(new Sprite("icons/apple_coin") { Place = Place.Left(136, 136, left: 30, y: 6) }, timer);
        return layout.With(new TaskEventContainer(layout, timer, countdown));
    }

    /// <summary>Shows the event's quest; without one that is open or waiting the block hides.</summary>
    public void UpdateView(List<QuestInfo> questInfos)
    {
        info = questInfos.Find(static quest => quest.status == QuestStatus.STANDBY) ?? questInfos.Find(static quest => quest.IsShowing);
        (ui.Active, canClick) = (info is not null, true);
        if (info is null)
        {
            return;
        }

        bool running = info.status == QuestStatus.STANDBY;
        ui.Words.Text = LocalizationAssistant.Text("TEXT_QUEST_APPLE_TITLE");
        TaskListItem.Fill(ui.Needs, info);
        // Room for at least two needs is kept, because the timer takes the same spot: 86 + 2 * 116
        // + 8 = 326 clears the 300 it reaches from the right edge, while one need would give only
        // 210.
        ui.Dress(Math.Max(2, info.Needs.Count), !running && info.AllNeedsMet, PictureRoom);
        (ui.Needs.Active, refreshContainer.Active) = (!running, running);
    }

    public void OnClaimClick()
    {
        if (canClick && info is { } quest)
        {
            canClick = false;
            TaskListPopup.GoTo(quest, openTaskPopup: quest.status != QuestStatus.STANDBY);
        }
    }

    protected override void OnCreate()
    {
        ui.Clicked += OnClaimClick;
        countdown.Expired += OnEventOver;
    }

    private static void OnEventOver()
    {
        // The end is noticed first, so that the refresh reads the state this leaves.
        AppleEvent.NoticeEnd();
        TaskListPopup.main.UpdateView();
    }
}

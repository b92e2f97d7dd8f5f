using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Services;
using Brookvale.Game.Shell;
using Brookvale.Game.Village;
using static Brookvale.Game.Data.QuestData;

namespace Brookvale.Game.Quests;

/// <summary>One quest in full. Its button claims the quest, or leads to where it can be worked on.</summary>
public sealed class TaskPopup(TaskPopupLayout ui) : SceneSingleton<TaskPopup>
{
    private QuestInfo infoData = new();
    private bool canClick = true;

    public void UpdateTaskData(QuestInfo? quest) => infoData = quest ?? infoData;

    public void Open(QuestInfo quest)
    {
        UpdateTaskData(quest);
        UIAssistant.Show(UIAssistant.SIGNAL_NAME_TASK);
    }

    public void OnClaimClick()
    {
        if (!canClick)
        {
            return;
        }

        (canClick, ui.Hand.Active) = (false, false);
        if (infoData.status == QuestStatus.MATCHED)
        {
            Claim(infoData);
        }
        else
        {
            UIAssistant.main.GoBack();
            GoToWork(infoData);
        }
    }

    public void OnClickInfo(int index)
    {
        if (index < infoData.Reward.Count)
        {
            UIAssistant.ShowTechTree(infoData.Reward[index]);
        }
    }

    protected override void OnCreate()
    {
        ui.Shown += OnShow;
        ui.Claim.Clicked += OnClaimClick;
        foreach (var (index, slot) in ui.Rewards.Index())
        {
            slot.Clicked += () => OnClickInfo(index);
        }
    }

    // Spending coins matches the quests anew, so the counted items go first.
    private static void Pay(QuestInfo quest)
    {
        ProfileAssistant.main.RemoveQuestItems(quest.matchedItems, GameModeKey.MAIN);
        if (quest.Needs.Where(static need => need.IsEventCoin).Select(static need => need.Count).DefaultIfEmpty().Max() is > 0 and var coins)
        {
            ProfileAssistant.main.IncreaseEventAppleCoin(-coins, withUpdate: true);
        }
    }

    private static void GoToWork(QuestInfo quest)
    {
        if (quest.Needs is not [{ IsEventCoin: true }, ..])
        {
            TrackingAssistantS.Instance.EventLoggingButton(USER_ACTION.GOTO_GAMEFIELD);
            UIAssistant.main.SwitchViewToGame(GameModeKey.MAIN);
        }
        else if (ProfileAssistant.main.IsEventAppleTime())
        {
            AppleEvent.GoToBoard();
        }
        else if (FindAppleOpener() is { } opener)
        {
            DecorationAssistant.main.MoveToTargetQuest(opener, changeToDeco: false, openTaskPopup: false);
        }
    }

    private static QuestInfo? FindAppleOpener() =>
        DataAssistantS.Instance.questData.GetQuestOf(Area_Event_Apple)?.Find(static quest => quest.status is QuestStatus.OPEN or QuestStatus.MATCHED);

    private void OnShow()
    {
        canClick = true;
        bool matched = infoData.status == QuestStatus.MATCHED;
        ui.Title.Text = LocalizationAssistant.Text(infoData.Title);
        ui.Description.Text = LocalizationAssistant.Text(infoData.Desc);
        ui.Claim.Caption.Text = LocalizationAssistant.Text(matched ? "BUTTON_COMPLETE" : "BUTTON_PLAY");
        ui.Claim.Color = matched ? ButtonColor.Green : ButtonColor.Blue;

        // The tutorial's hand led here to claim a quest, and the button that does it is the last step of the way.
        ui.Hand.Active = matched && TutorialAssistant.main.AwaitsClaim;
        Cells.Fill<TaskPopupItem, int>(
            ui.Needs,
            Enumerable.Range(0, infoData.Needs.Count),
            static () => new TaskPopupItem(),
            (row, index) => row.UpdateView(infoData, index));
        RewardSlot.ShowAll(ui.Rewards, infoData.Reward);
        ui.FitNeeds(infoData.Needs.Count);
    }

    private void Claim(QuestInfo quest)
    {
        Pay(quest);
        AudioAssistant.Shot(AudioAssistant.SOUND_Mission_clear);
        foreach (var (index, reward) in quest.Reward.Index())
        {
            QuestReward.Grant(reward, from: ui.Rewards[Math.Min(index, ui.Rewards.Count - 1)].Icon);
        }

        UIAssistant.main.GoBack();
        DecorationAssistant.main.CompleteQuest(quest);
    }
}

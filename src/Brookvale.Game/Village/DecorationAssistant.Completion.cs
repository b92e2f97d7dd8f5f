using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Quests;
using Brookvale.Game.Services;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Village;

// What follows the claim of a quest.
public sealed partial class DecorationAssistant
{
    public static readonly ItemKey AreaReward = new(nameof(ProducerName.TimeSkip), 4);

    private const float AdmireSeconds = 1;

    private static TrackingAssistantS Tracking => TrackingAssistantS.Instance;

    /// <summary>Completes a quest that has been paid for. All progress is made at once; the repair that follows only shows it.</summary>
    public void CompleteQuest(QuestInfo quest) => Run(Complete(quest));

    /// <summary>Shows the popup of a quest's area as soon as no other is showing.</summary>
    /// <param name="updateDynaimicAnim">Whether to set the area's idle props going first.</param>
    public IEnumerator<Wait> ShowCompleteAreaView(QuestInfo quest, bool updateDynaimicAnim)
    {
        yield return NoAreaPopup();

        // The props start one to a frame; a screen opened meanwhile would end up under the popup.
        CheckMissionProcessing = true;
        foreach (var prop in updateDynaimicAnim ? dynamicAnimDic.GetValueOrDefault(quest.CompleteAreaKey, []) : [])
        {
            yield return Wait.For(prop.IPlayAnim(0));
        }

        CheckMissionProcessing = false;
        var picture = VillagePictures.Repaired(quest.Area.ToString());
        int openedQuest = quest.CompleteOpenQuest is [var first, ..] ? first : 0;
        UIAssistant.main.ShowCompleteAreaView(new CompleteAreaView.Area(picture, LocalizationAssistant.NameOfArea(quest.Area), openedQuest));
    }

    private static Wait NoAreaPopup() => Wait.Until(static () => !UIAssistant.main.IsShowingCompleteAreaView());

    private static bool IsLastOfItsArea(QuestInfo quest) =>
        Quests.GetQuestOf(quest.CompleteAreaKey)?.FindAll(static other => other.status != QuestData.QuestStatus.COMPLETE) is [var last] && last.Id == quest.Id;

    private static void RewardArea(string area)
    {
        BonusItem.main.AddBonusItem(AreaReward, GameModeKey.MAIN);
        Quests.AddCompleteAreaList(area);
    }

    private static void ReportArea(string area)
    {
        if (area == Quests.GetQuestInfo(QuestData.StartId_A)?.CompleteAreaKey)
        {
            Tracking.EventLoggingFirstBehavior(BEHAVIOR_TYPE.AREA_COMPLETE);
        }

        Tracking.EventLoggingCompleteArea(area);
    }

    private static void StartAppleEvent(QuestInfo quest)
    {
        Profile.ResetTimeData(TimeKey.EventApple);
        Profile.ResetFieldDataEventApple();
        DataAssistantS.Instance.storeData.InitStoreItemData(StoreData.TabID.EventSale_Apple, userLevel: 0, UpdateEvent: false);
        DataAssistantS.Instance.missionEventAppleData.ResetMission();
        Tracking.EventLoggingEventStart(QuestData.Area_Event_Apple, quest.Id.ToText());
    }

    private IEnumerator<Wait> Complete(QuestInfo quest)
    {
        var controller = ControllerOf(quest);
        CheckMissionProcessing = true;
        TutorialAssistant.main.HideTutorialHand(true);
        Run(GlideTo(quest));
        CheckMission.DestroyExceptOne(quest);
        if (controller?.RepairedParent is { } repaired)
        {
            Stage.Current.Preload(repaired);
        }

        bool needsGuide = quest.IsAppleEvent && Profile.GetTimeData(TimeKey.EventApple) == "";
        bool completesArea = !quest.IsAppleEvent && IsLastOfItsArea(quest);
        if (quest.IsAppleEvent)
        {
            StartAppleEvent(quest);
        }
        else if (completesArea)
        {
            RewardArea(quest.CompleteAreaKey);
            ReportArea(quest.CompleteAreaKey);
        }

        var opened = Quests.SetQuestComplete(quest.Id, addToList: true);
        Profile.UpdateQuest(updateFieldData: false, GameModeKey.MAIN);
        Profile.SaveSoon();
        Tracking.EventLoggingCompleteQuest(quest.Id.ToText());

        // Each runs by itself, so that a fault in the show cannot leave the input blocked.
        yield return Wait.For(Run(CheckMission.IPlayAnim(quest)));
        if (controller is not null)
        {
            yield return Wait.For(Run(controller.OnShowCompleteAnimation()));
        }

        if (completesArea)
        {
            // The choice of a look has freed the input, and nothing may come between it and the celebration.
            CheckMissionProcessing = true;
            yield return Wait.Seconds(AdmireSeconds);
        }

        TutorialAssistant.main.CheckTutorial();
        RefreshCheckMissions();
        if (completesArea)
        {
            yield return Wait.For(ShowCompleteAreaView(quest, updateDynaimicAnim: true));
        }
        else if (needsGuide)
        {
            UIAssistant.Show(UIAssistant.SIGNAL_NAME_EVENT_APPLE_GUIDE);
        }

        yield return Wait.For(LookAhead(quest, opened));
    }

    private IEnumerator<Wait> LookAhead(QuestInfo completed, List<QuestInfo> opened)
    {
        if (TutorialProgress.Step != TutorialTask.TUTORIALTYPE.LONGCLICK && opened.Count > 0)
        {
            yield return Wait.Frame;
            Run(GlideTo(opened[0]));
        }

        if (completed.Id == QuestData.QuestId_RateShow)
        {
            yield return NoAreaPopup();
            UIAssistant.Show(UIAssistant.SIGNAL_NAME_RATEPOPUP);
            Tracking.EventLoggingFirstBehavior(BEHAVIOR_TYPE.RATESHOW);
        }
    }
}

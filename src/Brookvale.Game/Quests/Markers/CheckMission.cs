using Brookvale.Game.Data;
using Brookvale.Game.Shell;
using Brookvale.Game.Village;
using static Brookvale.Game.Data.QuestData;

namespace Brookvale.Game.Quests;

/// <summary>The sign over the village spot of an open quest. Its motion tells the quest's state, and a tap opens the quest.</summary>
public sealed class CheckMission(CheckMissionLayout ui) : Component
{
    public const string CheckMissionOn = "CheckMissionOn";
    public const string CheckMissionOff = "CheckMissionOff";
    public const string CheckMissionClear = "CheckMissionClear";
    public const string EventAppleOn = "EventAppleOn";
    public const string EventAppleOff = "EventAppleOff";
    public const string EventAppleStandBy = "EventAppleStandBy";

    private const float ClearPatience = 2;

    /// <summary>The live markers, in the order they were made.</summary>
    public static List<CheckMission> all => Stage.Current.Get<List<CheckMission>>();

    public QuestInfo questInfo { get; set; } = new();

    public bool isPlayingAnim => ui.Clips.Clips.Any(static clip => clip.IsPlaying);

    public static Node Template()
    {
        var layout = new CheckMissionLayout();
        return layout.With(new CheckMission(layout));
    }

    public static void DestroyAll() => DestroyExceptOne(null);

    public static void DestroyExceptOne(QuestInfo? quest) =>
        all.FindAll(marker => marker.questInfo.Id != quest?.Id).ForEach(static marker => marker.Node.Destroy());

    public static CheckMission? GetCheckMission(QuestInfo quest) => all.Find(marker => marker.questInfo.Id == quest.Id);

    /// <summary>The world position of a quest's marker; the origin when it has none.</summary>
    public static Vector2 GetCheckMissionPosition(QuestInfo quest) => GetCheckMission(quest)?.Node.WorldPosition ?? Vector2.Zero;

    /// <summary>Clears a quest's marker away. Input is blocked meanwhile, so this ends whatever becomes of the marker.</summary>
    public static IEnumerator<Wait> IPlayAnim(QuestInfo quest)
    {
        if (GetCheckMission(quest) is not { } marker)
        {
            yield break;
        }

        marker.PlayAnim(CheckMissionClear);
        ContentAssistant.main.ShowEffect(ContentAssistant.FX_MissionClear, marker.Node.Parent!, marker.Node.WorldPosition, scale: 1.5f, seconds: 2);
        yield return Wait.Until(() => marker.IsDestroyed || !marker.isPlayingAnim, ClearPatience);
    }

    public void Initialize() => PlayAnim((questInfo.IsAppleEvent, questInfo.status) switch
    {
        (false, QuestStatus.MATCHED) => CheckMissionOn,
        (false, _) => CheckMissionOff,
        (true, QuestStatus.OPEN) => EventAppleOff,
        (true, QuestStatus.STANDBY) => EventAppleStandBy,
        (true, QuestStatus.MATCHED) => EventAppleOn,
        _ => "",
    });

    /// <summary>Plays a clip unless it is playing already.</summary>
    public void PlayAnim(string clip)
    {
        UpdateCheckMissionBG();
        ui.Clips.Play(clip);
    }

    public void UpdateCheckMissionBG() => ui.Dress(questInfo.IsAppleEvent, questInfo.WantedPicture);

    public void GetDecoration() => TaskPopup.main.Open(questInfo);

    public void CallBackLastAnim() => Node.Destroy();

    public void ShowTutorialHand(TutorialAssistant.VIEWTYPE viewType, bool show)
    {
        if (viewType == TutorialAssistant.VIEWTYPE.Decoration_CheckMission && TutorialAssistant.main.AwaitsClaim)
        {
            TutorialAssistant.main.ShowHand(show, ui.Hand);
        }
    }

    protected override void OnCreate()
    {
        all.Add(this);
        Kit.DimWhilePressed(ui.Target, ui.Sign);
        ui.Target.Clicked += OnTap;
        var clearing = ui.Clips[CheckMissionClear]!;
        clearing.Event(clearing.Length, CallBackLastAnim);
    }

    protected override void OnStart()
    {
        ShowTutorialHand(TutorialAssistant.VIEWTYPE.Decoration_CheckMission, true);
        TutorialAssistant.ShowTutorialHand.Listen(this, ShowTutorialHand);
        if (questInfo.IsAppleEvent)
        {
            MainQuestUpdate.Listen(this, FollowEvent);
        }
    }

    protected override void OnDestroy() => all.Remove(this);

    // The apple quest opens again the moment it is claimed; its marker still has to finish going.
    private void FollowEvent()
    {
        if (!DecorationAssistant.main.CheckMissionProcessing)
        {
            Initialize();
        }
    }

    private void OnTap()
    {
        AudioAssistant.Shot(AudioAssistant.SOUND_Button);
        if (questInfo is { IsAppleEvent: true, status: QuestStatus.STANDBY })
        {
            AppleEvent.GoToBoard();
        }
        else
        {
            GetDecoration();
        }
    }
}

using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Quests;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Village;

/// <summary>The manager of the village. The children of its node are the areas; this file holds their controllers, the markers and the glides.</summary>
public sealed partial class DecorationAssistant : SceneSingleton<DecorationAssistant>
{
    public const string EventObjectKey = DecoContoroller.EventObject;

    private const float ParticleSeconds = 3;

    private readonly Dictionary<string, DecoContoroller> decoControls = [];

    /// <summary>The mailbox, which puts itself here.</summary>
    public Node? decoAD { get; set; }

    /// <summary>The picture of each area as it was found, by <see cref="QuestData.QuestArea"/>.</summary>
    public IReadOnlyList<Picture?> AreaImageSprites => field ??= Array.ConvertAll(Enum.GetNames<QuestData.QuestArea>(), VillagePictures.Neglected);

    /// <summary>The picture of each area restored, by <see cref="QuestData.QuestArea"/>.</summary>
    public IReadOnlyList<Picture?> CompleteAreaImageSprites => field ??= Array.ConvertAll(Enum.GetNames<QuestData.QuestArea>(), VillagePictures.Repaired);

    public DecoLongClickGauge DecoLongClickGauge { get; private set; } = null!;

    /// <summary>The village is busy with a repair, and all input is blocked.</summary>
    public bool CheckMissionProcessing
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            if (value)
            {
                UIAssistant.main.ShowTransparentView();
            }
            else
            {
                UIAssistant.main.HideTransparentView();
            }
        }
    }

    /// <summary>The idle props that start when an area is complete, by the area's key.</summary>
    internal Dictionary<string, List<DynamicDecoAnim>> dynamicAnimDic { get; } = [];

    internal ChoiceDecoController.Registry VariantSpots { get; } = new();

    private static IQuest Quests => DataAssistantS.Instance.questData;

    private static ProfileAssistant Profile => ProfileAssistant.main;

    public void PreSettingAreaPrefabs() => LoadPresetAreaPrefab(Node);

    /// <summary>Registers the quest spots of the areas under a node, and puts each in the state of its quest.</summary>
    public void LoadPresetAreaPrefab(Node areas)
    {
        foreach (var spot in areas.Children.SelectMany(static area => area.Children))
        {
            if (spot.Get<DecoContoroller>() is { } controller && Quests.GetQuestInfo(spot.Name) is { } quest && decoControls.TryAdd(spot.Name, controller))
            {
                // The apple quest is never complete, but what it put up stands for as long as its event runs.
                controller.Initialize(quest.status is QuestData.QuestStatus.COMPLETE or QuestData.QuestStatus.STANDBY);
            }
        }
    }

    public void LoadPresetDecoration()
    {
        if (DataAssistantS.Instance.decoData.GetInfoDecoDetail(InfoDecoData.MainCharacterKey) is { Purchased: false } firstLook)
        {
            (firstLook.Purchased, firstLook.Selected) = (true, true);
        }

        foreach (var spot in Node.Children.SelectMany(static area => area.Child(EventObjectKey)?.Children ?? Enumerable.Empty<Node>()))
        {
            spot.Get<ChoiceDecoController>()?.UpdateView(isFree: false);
        }
    }

    /// <summary>Rebuilds the markers and frees the input. Gives the first quest that got a marker.</summary>
    public QuestInfo? RefreshCheckMissions()
    {
        DestroyCheckMission();
        var marked = MarkedQuests();
        marked.ForEach(quest => ActiveCheckMission(quest, ControllerOf(quest)!.GetMissionPointTransform()));
        RefreshDecoAD();
        CheckMissionProcessing = false;
        return marked.FirstOrDefault();
    }

    public void RefreshCheckMissionProcessing()
    {
        if (CheckMissionProcessing)
        {
            RefreshCheckMissions();
        }
    }

    public void DestroyCheckMission()
    {
        CheckMission.DestroyAll();
        decoAD?.Active = false;
    }

    public bool ActiveCheckMission(QuestInfo quest, Node? parent)
    {
        if (ContentAssistant.main.GetCheckMissionPrefab(quest) is not { } marker)
        {
            return false;
        }

        (parent ?? Node).Add(marker).Position = Vector2.Zero;
        return true;
    }

    public void RefreshDeco() => RefreshDecoAD();

    public void RefreshDecoAD()
    {
        if (TutorialProgress.Step > TutorialTask.TUTORIALTYPE.BONUS_2 && Quests.IsComplete(QuestData.QuestId_MailBox) && Profile.IsDecoMailBoxADTime())
        {
            decoAD?.Active = true;
        }
    }

    /// <param name="changeToDeco">Whether to leave the board first.</param>
    public void MoveToTargetQuest(QuestInfo quest, bool changeToDeco, bool openTaskPopup)
    {
        if (changeToDeco)
        {
            UIAssistant.main.SwitchViewToMain(Go);
        }
        else
        {
            Go();
        }

        void Go() => Run(Visit(quest, openTaskPopup));
    }

    public void MoveToFirstQuestAfterSwitch() => UIAssistant.main.SwitchViewToMain(() =>
    {
        if (MarkedQuests() is [var first, ..])
        {
            Run(GlideTo(first));
        }
    });

    /// <summary>Shows a particle template over the village for a few seconds.</summary>
    public void ShowParticle(string template, Vector2 position, float scale = 1) =>
        ContentAssistant.main.ShowEffect(template, Node, position, scale, ParticleSeconds).Order = Depth.Effects;

    private static IEnumerator<Wait> GlideTo(QuestInfo quest) => DecorationCamera.main.GlideTo(CheckMission.GetCheckMissionPosition(quest));

    private IEnumerator<Wait> Visit(QuestInfo quest, bool openTaskPopup)
    {
        yield return Wait.For(GlideTo(quest));

        // The glide also ends when the player has gone on to something else, which the popup must not interrupt.
        if (openTaskPopup && quest.IsShowing && !CheckMissionProcessing && UIAssistant.main.IsOnVillage)
        {
            TaskPopup.main.Open(quest);
        }
    }

    private DecoContoroller? ControllerOf(QuestInfo quest) => decoControls.GetValueOrDefault(QuestData.keyPrefix + quest.Id.ToText());

    private List<QuestInfo> MarkedQuests() => Quests.GetShowingQuestInfoList().FindAll(quest => ControllerOf(quest) is not null);
}

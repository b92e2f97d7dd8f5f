using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

/// <summary>The row of open quests above the board, area by area, with those nearest to done in front.</summary>
public sealed class InGameMissionContainer : Component
{
    private readonly Row _areas = new() { Name = "Areas", Spacing = 12 };
    private readonly ScrollView _scroll;
    private InGameEventAppleMission? eventAppleMission;
    private int _matched;

    private InGameMissionContainer() => _scroll = new ScrollView(new Row { Spacing = 12, Gravity = new Vector2(0, 0.5f) }.Holding(_areas), horizontal: true);

    public static Node Create()
    {
        var container = new InGameMissionContainer();
        return container._scroll.Named("QuestCards").At(Place.Fill()).With(container);
    }

    /// <summary>Orders quests: the claimable first, then the begun, then the rest.</summary>
    public static int Rank(QuestInfo quest) => quest.status == QuestData.QuestStatus.MATCHED ? 0 : quest.matchedItems.Count > 0 ? 1 : 2;

    public void UpdateView()
    {
        if (!IsRunning)
        {
            return;
        }

        var quests = DataAssistantS.Instance.questData.GetShowingQuestInfoList();
        eventAppleMission ??= _scroll.Content.Add(InGameEventAppleMission.Template()).Get<InGameEventAppleMission>()!;
        eventAppleMission.UpdateView(quests.FindAll(static quest => quest.IsAppleEvent));

        // The event's card comes to the front while it can be claimed or leads to the event's board.
        eventAppleMission.Node.SetSiblingIndex(quests.Exists(static quest => quest is { IsAppleEvent: true, status: not QuestData.QuestStatus.OPEN }) ? 0 : 1);

        var areas = quests.Where(static quest => !quest.IsAppleEvent).GroupBy(static quest => quest.CompleteAreaKey).OrderBy(static area => area.Min(Rank));
        Cells.Fill<InGameMission, IEnumerable<QuestInfo>>(_areas, areas, ContentAssistant.InGameMission, static (card, area) => card.UpdateView([.. area]));

        // A quest that has just become ready must not do so out of sight.
        int matched = quests.Count(static quest => quest.status == QuestData.QuestStatus.MATCHED);
        if (matched > _matched)
        {
            _scroll.GoToLeftPosition();
        }

        _matched = matched;
    }

    protected override void OnCreate() => QuestData.MainQuestUpdate.Listen(this, UpdateView);

    protected override void OnEnable()
    {
        UpdateView();
        _scroll.GoToLeftPosition();
    }
}

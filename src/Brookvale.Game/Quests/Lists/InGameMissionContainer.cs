using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

/// <summary>The row of open quests above the board, area by area, with those nearest to done in front.</summary>
public sealed class InGameMissionContainer : Component
{
    private readonly Row _areas = new() { Name = "Areas", Spacing = 12 };
    private readonly ScrollView _scroll;
    private readonly List<(QuestInfo Quest, QuestData.QuestStatus Status)> _shown = [];
    private readonly List<int> _shownHeld = [];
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
        Remember(quests);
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

    /// <summary>What every card shows follows from the showing quests, their states and how much of each need is held.</summary>
    private bool Unchanged(IReadOnlyList<QuestInfo> quests)
    {
        if (quests.Count != _shown.Count)
        {
            return false;
        }

        int held = 0;
        for (int i = 0; i < quests.Count; i++)
        {
            var quest = quests[i];
            if (quest != _shown[i].Quest || quest.status != _shown[i].Status)
            {
                return false;
            }

            foreach (var need in quest.Needs)
            {
                if (quest.Held(need) != _shownHeld[held++])
                {
                    return false;
                }
            }
        }

        return true;
    }

    private void Remember(IReadOnlyList<QuestInfo> quests)
    {
        _shown.Clear();
        _shownHeld.Clear();
        foreach (var quest in quests)
        {
            _shown.Add((quest, quest.status));
            foreach (var need in quest.Needs)
            {
                _shownHeld.Add(quest.Held(need));
            }
        }
    }

    // A match that leaves every showing quest as it was leaves the cards as they are.
    private void FollowMatch()
    {
        if (IsRunning && !Unchanged(DataAssistantS.Instance.questData.ShowingQuests))
        {
            UpdateView();
        }
    }

    protected override void OnCreate() => QuestData.MainQuestUpdate.Listen(this, FollowMatch);

    protected override void OnEnable()
    {
        UpdateView();
        _scroll.GoToLeftPosition();
    }
}

using Brookvale.Game.Board;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Quests;
using Brookvale.Game.Shell;

namespace Brookvale.Driver.Bot;

/// <summary>Notes how a campaign goes, by a look at the game after every move.</summary>
public sealed class Journal(HeadlessGame game)
{
    private readonly DateTimeOffset _start = game.Clock.GetUtcNow();
    private DateTimeOffset _lastLook = game.Clock.GetUtcNow();
    private AreaRecord _current = new(default);
    private int _energy;
    private int _quests;
    private int _decorations;

    /// <summary>The completed areas, in the campaign's order.</summary>
    public List<AreaRecord> Areas { get; } = [];

    /// <summary>The days on which a quest was done; the first day is 1.</summary>
    public SortedSet<int> QuestDays { get; } = [];

    /// <summary>How many quests were open at the start of each visit after the first, until the last area.</summary>
    public List<int> OpenQuests { get; } = [];

    /// <summary>The stages claimed in each wolf event, by its deadline.</summary>
    public Dictionary<string, int> WolfStages { get; } = [];

    /// <summary>The decorations bought in each apple event, by its deadline.</summary>
    public Dictionary<string, int> DecorationsBought { get; } = [];

    public int Day => (Now.Date - _start.Date).Days + 1;

    private static DataAssistantS Data => DataAssistantS.Instance;

    private DateTimeOffset Now => game.Clock.GetUtcNow();

    internal void BeginVisit()
    {
        (_lastLook, _current.TookSeveralVisits) = (Now, true);
        if (_current.Area < Player.LastArea)
        {
            OpenQuests.Add(Data.questData.GetShowingQuestInfoList().Count(static quest => !quest.IsAppleEvent));
        }
    }

    internal void Observe()
    {
        var profile = game.Profile;
        _current.Played += Now - _lastLook;
        _current.EnergySpent += Math.Max(0, _energy - profile.user_energe);
        (_lastLook, _energy) = (Now, profile.user_energe);
        if (game.Screen == UIAssistant.NODE_NAME_INGAME)
        {
            _current.CellsTaken.Add(Slot.all.Values.Count(static slot => slot is { IsLocked: false, chip: not null }));
        }

        ObserveQuests(profile);
        ObserveEvents();
    }

    private void ObserveQuests(UserProfile profile)
    {
        if (Data.questData.GetCompleteList().Count > _quests)
        {
            _quests = Data.questData.GetCompleteList().Count;
            QuestDays.Add(Day);
        }

        while (Data.questData.GetCompleteAreaList().Contains(_current.Area.ToString()))
        {
            (_current.DoneAfter, _current.Level, _current.Gold) = (Now - _start, profile.user_level, profile.user_gold);
            Areas.Add(_current);
            _current = new AreaRecord(_current.Area + 1);
        }
    }

    private void ObserveEvents()
    {
        if (WolfEvent.IsUnsettled)
        {
            WolfStages[WolfEvent.Deadline()] = WolfEvent.Index;
        }

        if (AppleEvent.Deadline() is not "" and var fair && game.Screen == UIAssistant.NODE_NAME_DECORATION)
        {
            int owned = Data.decoData.GetInfoDecoDetailList().Count(static variant => variant is { Purchased: true, Price: > 0 });
            DecorationsBought[fair] = DecorationsBought.GetValueOrDefault(fair) + owned - _decorations;
            _decorations = owned;
        }
    }
}

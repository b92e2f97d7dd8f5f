using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;

namespace Brookvale.Game.Board;

/// <summary>The rules of the board in play. This file holds the session itself, the searches for room and the quest marks.</summary>
public sealed partial class SessionAssistant : SceneSingleton<SessionAssistant>
{
    public GameModeKey gameMode { get; set; }

    /// <summary>Counts what is done on the board; a hint lasts until it changes.</summary>
    public int eventCount { get; private set; }

    public bool isPlaying { get; private set; }

    private static ProfileAssistant Player => ProfileAssistant.main;
    private static FieldAssistant Board => FieldAssistant.main;

    /// <summary>How long a delay on the board lasts. The board has one speed, so that is the time asked for.</summary>
    public static float GetDelayTime(float seconds) => seconds;

    public void EventCounter() => eventCount++;

    /// <summary>To be called once an item has come or gone: it matches the quests again, and counts as activity.</summary>
    public void BoardChanged()
    {
        UpdateQuests();
        EventCounter();
    }

    public void Reset()
    {
        StopRoutines();
        (eventCount, isPlaying, usingTimeSkip) = (0, false, false);
    }

    public void StartSession()
    {
        StopRoutines();
        isPlaying = true;
        Run(HintRoutine());
    }

    /// <summary>Takes the board away and stops its hints, ready for another build.</summary>
    public void RestartLevel()
    {
        StopRoutines();
        Board.RemoveField();
    }

    public void Quit()
    {
        isPlaying = false;
        RestartLevel();
    }

    /// <summary>The nearest free slot; of several as near, the first in the board's order.</summary>
    /// <param name="forceAddSlot">Counts as free too, but loses every tie.</param>
    /// <remarks>A plain pass, as a merge or a product may look two or three times in its frame.</remarks>
    public Slot? SearchNearEmptySlot(Slot slot, Slot? forceAddSlot = null, Slot? excludeSlot = null)
    {
        Slot? nearest = null;
        int best = int.MaxValue;
        foreach (var other in Slot.all.Values)
        {
            if (other.IsFree && other != excludeSlot && Distance(other) < best)
            {
                (nearest, best) = (other, Distance(other));
            }
        }

        return forceAddSlot is not null && Distance(forceAddSlot) < best ? forceAddSlot : nearest;

        int Distance(Slot other) => (other.x - slot.x) * (other.x - slot.x) + (other.y - slot.y) * (other.y - slot.y);
    }

    /// <summary>The first free cell of the eight around a slot. The selected one is spared, as a sale there may yet be undone.</summary>
    public Slot? SearchNeighborEmptySlot(Slot slot)
    {
        for (int x = slot.x - 1; x <= slot.x + 1; x++)
        {
            for (int y = slot.y - 1; y <= slot.y + 1; y++)
            {
                if (Slot.GetSlot(x, y) is { IsFree: true } near && near != slot && near != ControlAssistant.main.gameCursor.GetSlot())
                {
                    return near;
                }
            }
        }

        return null;
    }

    /// <summary>Marks the items that open quests ask for.</summary>
    /// <param name="boardPurchase">Whether the bottom row has been opened.</param>
    public void UpdateQuestChip(IReadOnlyList<ItemKey> questItems, GameModeKey mode, bool boardPurchase)
    {
        if (mode != gameMode)
        {
            return;
        }

        // Added one by one: the set's union over items is not compiled ahead, and the first quest that is ready in play would wait for it.
        var ready = new HashSet<ItemKey>();
        foreach (var quest in DataAssistantS.Instance.questData.GetMatchedQuestInfoList())
        {
            foreach (var item in quest.NeedItem)
            {
                ready.Add(item);
            }
        }

        foreach (var slot in Slot.all.Values)
        {
            if (slot.chip is { web: false, bubble: false } chip && (slot.y != 0 || boardPurchase))
            {
                (chip.missionMatched, chip.allMatched) = (questItems.Contains(chip.Item), ready.Contains(chip.Item));
                chip.UpdateMissionBackground();
            }
        }
    }

    /// <summary>Copies the board into the profile and matches the quests against it.</summary>
    private void UpdateQuests() => Player.UpdateQuest(updateFieldData: true, gameMode);
}

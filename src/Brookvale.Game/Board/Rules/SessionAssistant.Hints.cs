/*
 * Waits in HintRoutine on CanIWait and a tuned duration, then has ShowHint flash the two chips of
 * the pair that FindHints picks. The shared eventCount gates this, with one attempt for each
 * higher value, and also selects the pair. The pair is worked out afresh from the live slots each
 * time.
 */
using Brookvale.Game.Core;
using Brookvale.Game.Data;

namespace Brookvale.Game.Board;

// After a quiet moment, one pair that could merge nudges together until the player acts.
public sealed partial class SessionAssistant
{
    public bool CanIWait() => isPlaying && Chip.busyList.Count == 0;

    /// <summary>One pair that could merge; which one changes as the player acts.</summary>
    public Hint? FindHints()
    {
        var waiting = Slot.all.Values
            .Where(static slot => slot is { chip: { bubble: false } chip, IsLocked: false } && chip.IsMatcheble() && !chip.IsMax())
            .Select(static slot => slot.chip!)
            .Where(static chip => chip != ControlAssistant.main.DraggedChip)
            .OrderBy(static chip => chip.chipType, StringComparer.Ordinal)
            .ThenBy(static chip => chip.level)
            .ToList();
        var pairs = new List<Hint>();
        while (waiting is [var first, ..])
        {
            waiting.RemoveAt(0);
            // Two webbed chips make no pair, but a webbed and an unwebbed one do: of webbed A,
            // webbed B and unwebbed C, A takes C and B is left out.
            if (waiting.Find(other => other.Item == first.Item && !(other.web && first.web)) is { } second)
            {
                waiting.Remove(second);
                pairs.Add(new Hint(first.slot!, second.slot!));
            }
        }

        // With 3 pairs, an eventCount of 7 gives index 1.
        return pairs.Count == 0 ? null : pairs[eventCount % pairs.Count];
    }

    public void ShowHint()
    {
        if (isPlaying && FindHints() is var (first, second))
        {
            var towards = second.Node.WorldPosition - first.Node.WorldPosition;
            first.chip?.Flashing(eventCount, towards);
            second.chip?.Flashing(eventCount, -towards);
        }
    }

    private IEnumerator<Wait> HintRoutine()
    {
        int hintOrder = 0;
        var tuning = ProjectParameters.main;
        // Only the first pass can skip the wait; later ones yield, so the endless loop cannot hold
        // up a frame.
        for (bool wait = !tuning.ab_on_direct_show_hint; ; wait = true)
        {
            if (wait)
            {
                yield return Wait.For(Utils.WaitFor(CanIWait, tuning.findhint_duration));
            }

            if (hintOrder < eventCount)
            {
                // Recorded even if no pair turns up, so the next attempt needs a higher
                // eventCount.
                hintOrder = eventCount;
                ShowHint();
            }
        }
    }

    public sealed record Hint(Slot First, Slot Second);
}

namespace Brookvale.Game.Board;

/// <summary>Finds the cell that a dragged chip is aimed at. A matching item is favoured: it need only be near the pointer.</summary>
internal static class DropTarget
{
    private const float guideDistance = 0.3f;

    private static readonly Vector2[] Probes = [new(-1, 1), new(0, 1), new(1, 1), new(-1, 0), new(1, 0), new(-1, -1), new(0, -1), new(1, -1)];

    /// <summary>The cell at a world point; none off the board and in the locked row.</summary>
    public static Slot? SlotAt(Vector2 point) => Slot.GetSlot(FieldAssistant.main.field.CoordAt(point)) is { IsLocked: false } slot ? slot : null;

    /// <summary>The matching item that most probes around a point fall on; of two, the one that reached that number first.</summary>
    public static Slot? FindMatch(Chip held, Vector2 point)
    {
        var (best, most) = ((Slot?)null, 0);
        var votes = new List<Slot>(Probes.Length);
        foreach (var probe in Probes)
        {
            if (SlotAt(point + probe * guideDistance) is { } slot && ChipMatchCheck(held, slot))
            {
                votes.Add(slot);
                int count = votes.Count(vote => vote == slot);
                (best, most) = count > most ? (slot, count) : (best, most);
            }
        }

        return best;
    }

    private static bool ChipMatchCheck(Chip held, Slot slot) =>
        !held.bubble && slot.chip is { bubble: false } other && other != held && other.Item == held.Item && other.IsMatcheble() && !other.IsMax();
}

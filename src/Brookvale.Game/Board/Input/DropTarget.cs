namespace Brookvale.Game.Board;

/// <summary>Finds cells by ray casts. For a dragged chip a matching item is favoured: it need only be near the pointer.</summary>
internal sealed class DropTarget
{
    private const float guideDistance = 0.3f;

    private static readonly Vector2[] Probes = [new(-1, 1), new(0, 1), new(1, 1), new(-1, 0), new(1, 0), new(-1, -1), new(0, -1), new(1, -1)];

    private readonly Dictionary<Slot, int> _votes = [];

    public string layermask { get; set; } = Slot.Layer;

    /// <summary>The cell at a world point; none off the board and in the locked row, whose cells are switched off.</summary>
    public Slot? SlotAt(Vector2 point) => Collider.Raycast(point, layermask)?.Get<Slot>();

    /// <summary>The matching item that most probes around a point fall on; of two, the one that reached that number first.</summary>
    public Slot? FindMatch(Chip held, Vector2 point)
    {
        Slot? best = null;
        int most = 0;
        foreach (var probe in Probes)
        {
            if (SlotAt(point + probe * guideDistance) is { } slot && ChipMatchCheck(held, slot))
            {
                int count = _votes[slot] = _votes.GetValueOrDefault(slot) + 1;
                if (count > most)
                {
                    (best, most) = (slot, count);
                }
            }
        }

        _votes.Clear();
        return best;
    }

    private static bool ChipMatchCheck(Chip held, Slot slot) =>
        !held.bubble && slot.chip is { bubble: false } other && other != held && other.Item == held.Item && other.IsMatcheble() && !other.IsMax();
}

using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;

namespace Brookvale.Game.Board;

/// <summary>The plan from which the live board was built.</summary>
public sealed class Field(LevelProfile profile)
{
    public int width { get; } = profile.width;
    public int height { get; } = profile.height;

    /// <summary>A private copy of each cell; of two at one position, the first.</summary>
    public IReadOnlyList<SlotSettings> slots { get; } =
        [.. Cells(profile).DistinctBy(static cell => cell.position).Select(static cell => cell.GetClone())];

    /// <summary>The world point of a cell's middle; the board's own middle is the origin.</summary>
    public Vector2 PositionOf(int2 coord) => (new Vector2(coord.x, coord.y) - new Vector2(width - 1, height - 1) / 2) * ProjectParameters.main.slot_offset;

    /// <summary>A cell that a damaged save has lost comes back empty, rather than leaving a hole in the board for good; one beyond the board is dropped.</summary>
    private static IEnumerable<SlotSettings> Cells(LevelProfile profile) =>
        profile.customSlots.IntersectBy(profile.slots.Select(static cell => cell.position), static cell => cell.position).ToList() is { Count: > 0 } saved
            ? saved.Concat(profile.slots.Select(static cell => new SlotSettings(cell.position)))
            : profile.slots;
}

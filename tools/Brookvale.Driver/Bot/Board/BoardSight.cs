using Brookvale.Game.Board;
using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;

namespace Brookvale.Driver.Bot;

/// <summary>One look at the live board and at the inventory, and the plan that follows from it.</summary>
internal sealed class BoardSight
{
    public BoardSight(IEnumerable<QuestNeed> needs)
    {
        foreach (var slot in Slot.all.Values.Where(static slot => !slot.IsLocked))
        {
            if (slot.chip is not { } chip)
            {
                Empty.Add(slot);
            }
            else if (chip.IsMatcheble())
            {
                (chip.web ? Webbed : chip.bubble ? Bubbles : Loose).Add(chip);
            }
        }

        Stored = IsMain ? InventoryProfile.main.slots.ConvertAll(static slot => slot.Item) : [];
        Plan = new Plan(needs, Owned);
    }

    public List<Slot> Empty { get; } = [];
    public List<Chip> Loose { get; } = [];
    public List<Chip> Webbed { get; } = [];
    public List<Chip> Bubbles { get; } = [];
    public List<ItemKey> Stored { get; }
    public Plan Plan { get; }
    public bool IsMain { get; } = SessionAssistant.main.gameMode == GameModeKey.MAIN;
    public int Room => Empty.Count;
    public IEnumerable<ItemKey> Owned => Loose.Select(static chip => chip.Item).Concat(Stored);

    /// <summary>Whether an item belongs on the board now: a need takes it, it has a twin to merge with, or it is the best source of something lacking.</summary>
    public bool CallsFor(ItemKey item) => Plan.Uses(item) || HasTwin(item) || (IsBestOfItsLine(item) && Plan.Lacking.Exists(line => item.Makes(line)));

    public bool IsBestOfItsLine(ItemKey item) => !Owned.Any(other => other.Line == item.Line && other.Level > item.Level);

    private bool HasTwin(ItemKey item) => item.Record is { Merge: not null, ChipType: not Chip.Type.Chest }
        && Owned.Count(other => other == item) + Webbed.Count(chip => chip.Item == item) > 1;
}

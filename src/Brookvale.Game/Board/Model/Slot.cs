using Brookvale.Game.Core;
using Brookvale.Game.Profile;

namespace Brookvale.Game.Board;

/// <summary>One cell of the live board.</summary>
public sealed class Slot(SlotLayout ui) : Component
{
    /// <summary>The layer on which cells answer ray casts.</summary>
    public const string Layer = "Slot";

    private Chip? _chip;

    public enum CheckType
    {
        None,

        /// <summary>An open quest asks for the item.</summary>
        Check,

        /// <summary>The quest that asks for it has all that it needs.</summary>
        AllCheck,
    }

    /// <summary>The live board, in the order in which it was built; empty while none is live. Every search keeps to this order.</summary>
    public static Dictionary<int2, Slot> all => Stage.Current.Get<LiveBoard>().Slots;

    public int2 coord { get; set; }
    public int x => coord.x;
    public int y => coord.y;

    /// <summary>Setting it keeps both ends of the link right. The chip stays where it is on screen until it is told to move.</summary>
    public Chip? chip
    {
        get => _chip;
        set
        {
            _chip?.slot = null;
            value?.slot?.chip = null;
            _chip = value;
            SetMissionBackground(CheckType.None);
            if (value is not null)
            {
                var at = value.Node.Parent is null ? Node.WorldPosition : value.Node.WorldPosition;
                Node.Add(value.Node).Position = at - Node.WorldPosition;
                value.slot = this;
            }
        }
    }

    /// <summary>A cell of the board in play, and not of one that has been left.</summary>
    public bool IsLive => GetSlot(coord) == this;

    /// <summary>In the bottom row, while the board's expansion has not been bought.</summary>
    public bool IsLocked => FieldAssistant.main.IsLockSlot(coord);

    /// <summary>Empty and not locked, so that an item may be put here.</summary>
    public bool IsFree => _chip is null && !IsLocked;

    /// <summary>The neighbour on a side; none at the board's edge.</summary>
    public Slot? this[Side side] => side == Side.Null ? null : GetSlot(coord + side);

    public static Slot? GetSlot(int2 coord) => all.GetValueOrDefault(coord);

    public static Slot? GetSlot(int x, int y) => GetSlot(new int2(x, y));

    /// <summary>Where an item from outside the board goes; none when the board is full.</summary>
    public static Slot? FirstFree() => all.Values.FirstOrDefault(static slot => slot.IsFree);

    /// <summary>New records of the live board's cells, without the items that are being destroyed; empty when no board is live.</summary>
    public static List<SlotSettings> Snapshot()
    {
        var board = new List<SlotSettings>(all.Count);
        foreach (var slot in all.Values)
        {
            board.Add(slot.Describe());
        }

        return board;
    }

    public void SetMissionBackground(CheckType type) =>
        (ui.MissionCheck.Active, ui.MissionAllCheck.Active) = (type == CheckType.Check, type == CheckType.AllCheck);

    private SlotSettings Describe() => _chip is { destroying: false } held
        ? held.Describe(new SlotSettings(coord)
        {
            hasWeb = held.web,
            hiddenChip = held.hiddenChipName,
            hidden_chip_level = held.hiddenChipLevel,
            bubble_time = held.GetBubbleTime(),
        })
        : new SlotSettings(coord);

    private sealed class LiveBoard
    {
        public Dictionary<int2, Slot> Slots { get; } = [];
    }
}

using Brookvale.Game.Core;

namespace Brookvale.Game.Profile;

/// <summary>One cell of a board's layout or of a saved board.</summary>
public sealed record SlotSettings(int2 position) : StoredChip
{
    public SlotSettings(int x, int y)
        : this(new int2(x, y))
    {
    }

    public bool hasWeb { get; set; }

    /// <summary>The line of the item inside a hidden box.</summary>
    public string hiddenChip { get; set; } = "";

    public int hidden_chip_level { get; set; } = 1;

    /// <summary>When the bubble around the item bursts; "" for an item without one.</summary>
    public string bubble_time { get; set; } = "";

    public bool HasChip => chip != "";

    public SlotSettings GetClone() => this with { };

    /// <summary>Whether the cell holds an item that a quest may take.</summary>
    public bool CanDeliver(bool bottomRowOpen) => HasChip && !hasWeb && bubble_time == "" && (position.y != 0 || bottomRowOpen);
}

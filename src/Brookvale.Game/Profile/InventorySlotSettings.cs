using Brookvale.Game.Board;
using Brookvale.Game.Data;

namespace Brookvale.Game.Profile;

/// <summary>One item in the inventory.</summary>
public sealed record InventorySlotSettings : StoredChip
{
    /// <summary>When it was put away. Its timers stand still from then on.</summary>
    public string inventory_time { get; set; } = "";

    /// <summary>Chests are listed first, then tappable resources.</summary>
    public int GetPriority() => DataAssistantS.Instance.itemData.GetChipType(chip, chip_level) switch
    {
        Chip.Type.Chest => 9000,
        Chip.Type.ItemTap => 8000,
        _ => 0,
    };
}

using Brookvale.Game.Data;

namespace Brookvale.Game.Board;

/// <summary>A resource that a tap spends for its value.</summary>
public sealed class ItemTapChip(Chip chip) : ChipLogic(chip)
{
    public override int ItemValue => DataAssistantS.Instance.itemData.GetItemTapInfo(chip.dataInfo!.ItemTap)?.Value ?? -1;
}

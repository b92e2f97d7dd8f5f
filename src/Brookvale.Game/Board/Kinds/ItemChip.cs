namespace Brookvale.Game.Board;

/// <summary>An item that only merges.</summary>
public sealed class ItemChip(Chip chip) : ChipLogic(chip);

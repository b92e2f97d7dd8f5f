namespace Brookvale.Game.Profile;

/// <summary>The live inventory. Every save copies it into the profile.</summary>
public sealed class InventoryProfile
{
    public static InventoryProfile main
    {
        get => Stage.Current.Get<InventoryProfile>();
        set => Stage.Current.Provide(value);
    }

    public int maxSize { get; set; } = 5;

    public List<InventorySlotSettings> slots { get; init; } = [];

    public bool IsFull => slots.Count >= maxSize;

    /// <summary>Stores an item and keeps the list in order: by priority, then by line, then by level.</summary>
    public void Add(InventorySlotSettings item)
    {
        var sorted = slots.Append(item)
            .OrderByDescending(slot => slot.GetPriority())
            .ThenBy(slot => slot.chip, StringComparer.Ordinal)
            .ThenBy(slot => slot.chip_level)
            .ToList();
        slots.Clear();
        slots.AddRange(sorted);
    }
}

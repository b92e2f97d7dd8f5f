using Brookvale.Game.Core;

namespace Brookvale.Game.Profile;

/// <summary>What is remembered of an item, on a board or in the inventory. Times are <see cref="TimeText"/>.</summary>
public abstract record StoredChip
{
    /// <summary>The item's line; "" for none.</summary>
    public string chip { get; set; } = "";

    public int chip_level { get; set; } = 1;

    public bool isOpened { get; set; }

    /// <summary>The charges left; -1 for an item that has none, or has not been given its first.</summary>
    public int gen_count { get; set; } = -1;

    public string gen_time { get; set; } = "";

    public string skip_ad_time { get; set; } = "";

    public int product_index { get; set; }

    public int self_count { get; set; } = -1;

    public string self_time { get; set; } = "";

    public int self_index { get; set; }

    public ItemKey Item => new(chip, chip_level);
}

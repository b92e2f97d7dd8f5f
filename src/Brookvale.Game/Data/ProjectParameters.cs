using Brookvale.Game.Core;

namespace Brookvale.Game.Data;

/// <summary>The tuning values of the game scene. The profile reads them as it is created, so this comes first in the scene.</summary>
public sealed class ProjectParameters : SceneSingleton<ProjectParameters>
{
    /// <summary>Whether hints show without a wait.</summary>
    public bool ab_on_direct_show_hint { get; set; }

    /// <summary>Minutes between two interstitial advertisements.</summary>
    public int ab_time_interval { get; set; } = 2;

    /// <summary>Seconds that the mailbox rests after its advertisement.</summary>
    public int ab_time_deco_mailbox_ad { get; set; } = 300;

    /// <summary>Seconds that a cloud function may take.</summary>
    public int server_time_out { get; set; } = 5;

    /// <summary>Seconds without a move before a hint shows.</summary>
    public float findhint_duration { get; set; } = 3;

    /// <summary>The distance between board cells, in world units.</summary>
    public float slot_offset { get; set; } = 0.7f;

    /// <summary>The volume of the music at its loudest.</summary>
    public float music_volume_max { get; set; } = 0.7f;

    /// <summary>The volume of an effect played at full volume, so that effects stay under the music.</summary>
    public float sfx_volume_max { get; set; } = 0.4f;

    /// <summary>The size of an item on the board, as a share of a cell's picture.</summary>
    public float chip_scale { get; set; } = 1;

    /// <summary>The size of a bubbled item, as a share of <see cref="chip_scale"/>.</summary>
    public float bubble_scale { get; set; } = 0.8f;

    public float fx_puzzle_scale { get; set; } = 0.3f;

    public int free_energy_by_jewel { get; set; } = 100;

    public int free_energy_by_ad { get; set; } = 10;

    /// <summary>The price of the day's first energy refill.</summary>
    public int free_energy_cost_jewel { get; set; } = 5;

    public int free_energy_ad_limit { get; set; } = 5;

    public int energy_booster_ad_limit { get; set; } = 1;

    public int store_refresh_cost_jewel { get; set; } = 5;

    /// <summary>Paid refreshes in one flash-sale window.</summary>
    public int store_refresh_count { get; set; } = 2;

    /// <summary>The drag threshold, as a share of the screen's height.</summary>
    public float cursor_disable_magnitude { get; set; } = 0.05f;

    public int inventory_start_size { get; set; } = 5;

    /// <summary>The energy of a new player, and the cap of the timed refill.</summary>
    public int start_user_energe { get; set; } = 100;

    public int start_user_gold { get; set; }

    public int start_user_jewel { get; set; } = 100;

    public int energy_increase_time_interval_s { get; set; } = 120;

    public int energy_increase_time_interval_s_half { get; set; } = 60;

    /// <summary>Seconds that a bubble lasts.</summary>
    public int bubble_timer { get; set; } = 60;

    public int username_input_min { get; set; } = 3;

    public int username_input_max { get; set; } = 15;

    /// <summary>What the first purple chest holds: between them, the parts of a tool box.</summary>
    public IReadOnlyList<ItemKey> product_PurpleChest { get; set; } =
        [new("ToolBox", 2), new("Energy", 2), new("ToolBox", 2), new("Gold", 2), new("ToolBox", 3), new("Jewel", 1)];

    /// <summary>What the first brown chest holds.</summary>
    public IReadOnlyList<ItemKey> product_BrownChest { get; set; } =
        [new("GardenToolbox", 2), new("Energy", 2), new("GardenToolbox", 2), new("GardenToolbox", 3)];
}

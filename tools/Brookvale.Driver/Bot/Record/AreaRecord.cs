using Brookvale.Game.Data;

namespace Brookvale.Driver.Bot;

/// <summary>What it took to get from the end of the area before to the end of this one.</summary>
public sealed record AreaRecord(QuestData.QuestArea Area)
{
    /// <summary>From the first run to the area's end, time away included.</summary>
    public TimeSpan DoneAfter { get; internal set; }

    /// <summary>The time with the game open.</summary>
    public TimeSpan Played { get; internal set; }

    public int EnergySpent { get; internal set; }

    /// <summary>How many cells of the main board were taken after each move on it, webs and boxes included.</summary>
    public List<int> CellsTaken { get; } = [];

    /// <summary>Whether a visit had to end before the area did.</summary>
    public bool TookSeveralVisits { get; internal set; }

    public int Level { get; internal set; }
    public int Gold { get; internal set; }
}

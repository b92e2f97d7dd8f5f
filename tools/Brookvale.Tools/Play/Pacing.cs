using Brookvale.Driver.Bot;
using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Quests;
using static Brookvale.Game.Data.QuestData;

namespace Brookvale.Tools.Play;

/// <summary>How the campaign should go for a player who takes no offer and watches no advertisement.</summary>
internal static class Pacing
{
    /// <summary>How long the bot plays on in the restored village.</summary>
    public const int DaysAfterTheEnd = 2;

    private const int FewestFirstMinutes = 15;
    private const int MostFirstMinutes = 25;
    private const int FewestDays = 30;
    private const int MostDays = 60;
    private const int FewestOpenQuests = 2;
    private const int MostOpenQuests = 4;
    private const int SeveralDecorations = 3;

    // No chain can keep a player from leaving one quest until all others wait for it.
    private const int MostNarrowVisits = 2;

    private static readonly int AreaCount = Enum.GetValues<QuestArea>().Length;

    /// <summary>The days that the areas up to one may take, at the slowest pace allowed.</summary>
    public static int MostDaysThrough(QuestArea area) => MostDays * ((int)area + 1) / AreaCount;

    /// <summary>Judges as much of the campaign as has been played. The game must still be running.</summary>
    public static IEnumerable<string> Faults(Journal journal) => journal.Areas.Count == 0
        ? []
        : SoFar(journal).Concat(journal.Areas.Count == AreaCount ? Overall(journal) : []).Where(static rule => !rule.Holds).Select(static rule => rule.Fault);

    private static (bool Holds, string Fault)[] SoFar(Journal journal)
    {
        var first = journal.Areas[0];
        var idleDays = Enumerable.Range(1, journal.QuestDays.Max).Except(journal.QuestDays).ToList();
        return
        [
            (first.Played.TotalMinutes is >= FewestFirstMinutes and <= MostFirstMinutes, $"the first area must take {FewestFirstMinutes} to {MostFirstMinutes} minutes"),
            (!first.TookSeveralVisits, "the first area had to wait for energy"),
            (idleDays.Count == 0, $"no quest was done on day {string.Join(", ", idleDays)}"),
            (journal.OpenQuests.TrueForAll(static open => open <= MostOpenQuests), $"more than {MostOpenQuests} quests were open"),
            (DataAssistantS.Instance.levelData.GetLevelInfo(journal.Areas[^1].Level + 1) is not null, "the levels run out"),
        ];
    }

    private static (bool Holds, string Fault)[] Overall(Journal journal) =>
    [
        (journal.QuestDays.Max is >= FewestDays and <= MostDays, $"the village must take {FewestDays} to {MostDays} days"),
        (journal.OpenQuests.Count(static open => open < FewestOpenQuests) <= MostNarrowVisits, $"too many visits found fewer than {FewestOpenQuests} quests open"),
        (journal.WolfStages.ContainsValue(WolfEvent.Record!.NeedsXP.Count), "no wolf event was finished"),
        (journal.DecorationsBought.Values.Any(static bought => bought >= SeveralDecorations), $"no apple event paid for {SeveralDecorations} decorations"),
        (RanAfterTheEnd(WolfEvent.Deadline()) && RanAfterTheEnd(AppleEvent.Deadline()), "the events did not go on after the last quest"),
    ];

    private static bool RanAfterTheEnd(string deadline) => TimeText.Until(deadline)?.TotalDays > -DaysAfterTheEnd;
}

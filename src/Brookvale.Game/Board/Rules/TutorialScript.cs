using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Quests;

namespace Brookvale.Game.Board;

/// <summary>Until the first three quests are done, chance has no say on the board: the generator gives eight set items and merges drop nothing.</summary>
public static class TutorialScript
{
    private const int SecondGloves = 5;

    private static readonly ItemKey Gloves = new(nameof(ProducerName.GardenGloves), 1);
    private static readonly ItemKey Tool = new(nameof(ProducerName.GardenTool), 1);

    public static bool IsRunning => TutorialProgress.Step < TutorialTask.TUTORIALTYPE.INGAME_2;

    /// <summary>How many items the generator may have given in all by the end of the current step.</summary>
    public static int Allowance => TutorialProgress.Step switch
    {
        < TutorialTask.TUTORIALTYPE.TAP_2 => 1,
        < TutorialTask.TUTORIALTYPE.TAP_3 => 4,
        _ => 8,
    };

    /// <param name="given">How many items the generator has given, this one included.</param>
    public static ItemKey Product(int given) => TutorialProgress.Step switch
    {
        < TutorialTask.TUTORIALTYPE.TAP_2 => Gloves,
        < TutorialTask.TUTORIALTYPE.TAP_3 => Tool,
        _ => given == SecondGloves ? Gloves : Tool,
    };
}

using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Quests;

namespace Brookvale.Game.Board;

public static class ChestOpening
{
    private const int TutorialSeconds = 3;
    private const int BeginnerSeconds = 30;
    private const int LastBeginnerLevel = 3;

    /// <summary>How long a chest takes to open. A new player's first ones are quick.</summary>
    public static TimeSpan TimeFor(Chip chest) => TimeSpan.FromSeconds(chest.chipType switch
    {
        nameof(ProducerName.PurpleChest) when TutorialProgress.Step == TutorialTask.TUTORIALTYPE.TAP_CHEST => TutorialSeconds,
        nameof(ProducerName.BrownChest) when UserProfile.Current.user_level <= LastBeginnerLevel => BeginnerSeconds,
        _ => chest.GetOpenTime(),
    });
}

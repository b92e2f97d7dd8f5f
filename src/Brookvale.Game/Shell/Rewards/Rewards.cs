using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Services;
using static Brookvale.Game.Shell.TopContainer;

namespace Brookvale.Game.Shell;

/// <summary>Pays into the counters of the HUD and the bonus queues. The profile changes at once; what is shown follows at the landing.</summary>
public static class Rewards
{
    /// <summary>The counter that an item line pays into; none for a line that is no currency.</summary>
    public static TopItem? CounterOf(string line) => line switch
    {
        nameof(ProducerName.XP) => TopItem.Level,
        nameof(ProducerName.Energy) => TopItem.Energe,
        nameof(ProducerName.Gold) => TopItem.Gold,
        nameof(ProducerName.Jewel) => TopItem.Jewel,
        _ => null,
    };

    /// <summary>Adds an amount to the profile without showing it.</summary>
    /// <param name="source">What analytics is told of gold and jewels.</param>
    public static void Grant(TopItem counter, int amount, RESOURCE_FROM source)
    {
        var profile = ProfileAssistant.main;
        switch (counter)
        {
            case TopItem.Level:
                profile.IncreaseExp(amount, withUpdate: false);
                break;
            case TopItem.Energe:
                profile.IncreaseEnerge(amount, withUpdate: false);
                break;
            case TopItem.Gold:
                profile.IncreaseGold(amount, source, withUpdate: false);
                break;
            case TopItem.Jewel:
                profile.IncreaseJewel(amount, source, withUpdate: false);
                break;
        }
    }

    /// <summary>Has a board's bonus button show what was queued for it, with a sound.</summary>
    public static void AnnounceBonus(GameModeKey mode)
    {
        BonusItem.UpdateBonusItem.Raise(mode, false);
        AudioAssistant.Shot(AudioAssistant.SOUND_Button_reward);
    }
}

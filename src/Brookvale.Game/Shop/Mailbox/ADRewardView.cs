using Brookvale.Game.Services;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Shop;

/// <summary>What the mailbox held: some gold or energy, shown for a moment and then flown to the HUD.</summary>
public sealed class ADRewardView(ADRewardLayout ui) : SceneSingleton<ADRewardView>
{
    private const float ShowSeconds = 3;
    private const float FlightDelay = 0.5f;

    private WalletReward _reward;

    public int rewardEnergyMin { get; init; } = 10;
    public int rewardEnergyMax { get; init; } = 20;
    public int rewardCoinMin { get; init; } = 100;
    public int rewardCoinMax { get; init; } = 200;

    public bool IsShowing => ui.IsOpen;

    public void Show()
    {
        _reward = Chance.Play.Range(0, 2) == 0
            ? new(FreeEnergy.RewardType.Gold, Chance.Play.Range(rewardCoinMin, rewardCoinMax + 1))
            : new(FreeEnergy.RewardType.Energy, Chance.Play.Range(rewardEnergyMin, rewardEnergyMax + 1));

        // Granted now, so that closing the game while the popup shows does not lose it.
        _reward.Grant(RESOURCE_FROM.DECO_MAILBOX_AD);
        (ui.Reward.Picture, ui.Amount.Text) = (ItemArt.Of(_reward.Look), $"x{_reward.Amount}");
        ui.Show();
        Cancel(Hide);
        After(ShowSeconds, Hide);
    }

    private void Hide()
    {
        _reward.Fly(ui.Reward, FlightDelay);
        ui.Hide();
        RemoveAdView.OfferAfterAd();
    }
}

using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Services;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Shop;

/// <summary>Energy or gold from the energy popup or the mailbox. Granting and showing are apart, as the mailbox shows its reward later.</summary>
internal readonly record struct WalletReward(FreeEnergy.RewardType Type, int Amount)
{
    public ItemKey Look => IsGold ? Delivery.GoldLook : new(nameof(ProducerName.Energy), 5);

    private bool IsGold => Type == FreeEnergy.RewardType.Gold;

    private TopContainer.TopItem Counter => IsGold ? TopContainer.TopItem.Gold : TopContainer.TopItem.Energe;

    public void Grant(RESOURCE_FROM source) => Rewards.Grant(Counter, Amount, source);

    public void Fly(Node from, float delay = 0) => new RewardFlight(Look) { ScaleSeconds = 0.7f, Delay = delay }.FlyToCounter(from, Counter);
}

using Brookvale.Game.Core;
using Brookvale.Game.Services;

namespace Brookvale.Game.Shell;

/// <summary>
/// The picture of a reward flying over the interface to where it is kept. It is only for show: the reward is granted first,
/// so that a save during the flight holds it, and just the refresh of its counter is left to the landing.
/// </summary>
public sealed record RewardFlight(Picture? Picture)
{
    private const float Side = 130;

    public RewardFlight(ItemKey item)
        : this(ItemArt.Of(item))
    {
    }

    public float Seconds { get; init; } = 0.7f;
    public Ease Ease { get; init; } = Ease.InBack;
    public float StartScale { get; init; } = 1;
    public float EndScale { get; init; } = 0.5f;
    public float ScaleSeconds { get; init; } = 0.5f;

    /// <summary>Seconds that it rests before it sets off.</summary>
    public float Delay { get; init; }

    /// <summary>Grants an amount, and flies to the counter that shows it.</summary>
    public void Pay(TopContainer.TopItem counter, int amount, RESOURCE_FROM source, Node from)
    {
        Rewards.Grant(counter, amount, source);
        FlyToCounter(from, counter);
    }

    /// <summary>Flies to a counter of the HUD, which catches up with the profile on landing.</summary>
    public void FlyToCounter(Node from, TopContainer.TopItem counter) => Fly(from, TopContainer.main.IconOf(counter), () =>
    {
        TopContainer.main.TopInfoUpdate(counter);

        // The other counters sound as they roll. Energy also rolls as it comes back by itself, which is silent.
        if (counter == TopContainer.TopItem.Energe)
        {
            AudioAssistant.Shot(AudioAssistant.SOUND_Earn_energy);
        }
    });

    /// <summary>Flies between two nodes of any space. On landing it flashes, is gone and calls back.</summary>
    public void Fly(Node from, Node to, Action? landed = null) => Fly(from.ScreenPosition, to, landed);

    /// <summary>Flies from a screen point.</summary>
    public void Fly(Vector2 fromScreen, Node to, Action? landed = null)
    {
        var flyer = UIAssistant.main.FlightLayer.Add(new Sprite(Picture) { Name = "Flight", Size = new Vector2(Side), Scale = new Vector2(StartScale) });
        flyer.ScreenPosition = fromScreen;
        flyer.ScaleTo(EndScale, ScaleSeconds).SetDelay(Delay).SetEase(Ease);
        flyer.MoveTo(to, Seconds).SetDelay(Delay).SetEase(Ease).OnComplete(() =>
        {
            Effects.FlashOver(flyer);
            flyer.Destroy();
            landed?.Invoke();
        });
    }
}

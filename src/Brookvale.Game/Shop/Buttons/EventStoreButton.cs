namespace Brookvale.Game.Shop;

/// <summary>The way into an event's store, which is always open.</summary>
public sealed class EventStoreButton : Component
{
    protected override void OnCreate() => Node.Clicked += static () => ShopButton.OpenStore();
}

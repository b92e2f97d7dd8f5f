using Brookvale.Game.Shell;

namespace Brookvale.Game.Board;

/// <summary>The picture of an item on its way out of the inventory. It goes with the board's screen, should that hide first.</summary>
public sealed class InventoryImg : Component
{
    public static void FlyFrom(Sprite source)
    {
        var flyer = UIAssistant.main.inventoryButton.Add(new Sprite(source.Picture) { Size = source.Size, Order = UIAssistant.ORDER_FLIGHTS });
        flyer.ScreenPosition = source.ScreenPosition;
        flyer.Attach(new InventoryImg());
    }

    protected override void OnCreate() => Node.Sequence()
        .Append(Node.ScaleTo(1.5f, 0.2f))
        .Append(Node.MoveTo(UIAssistant.main.inventoryButton, 0.5f))
        .Join(Node.ScaleTo(1, 0.5f))
        .OnComplete(Land);

    protected override void OnDisable() => Node.Destroy();

    private void Land()
    {
        var hub = UIAssistant.main;
        if (!hub.IsSwitching() && hub.GetCurrentNodeName() is UIAssistant.NODE_NAME_INGAME or UIAssistant.NODE_NAME_INVENTORY)
        {
            AudioAssistant.Shot(AudioAssistant.SOUND_Inventory);
            Effects.FlashOver(hub.inventoryButton);
        }

        Node.Destroy();
    }
}

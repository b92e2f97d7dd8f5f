using Brookvale.Game.Core;
using Brookvale.Game.Profile;
using Brookvale.Game.Services;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Board;

/// <summary>One slot of the inventory. A click puts its item back on the board.</summary>
public sealed class InventoryBag(InventoryBagLayout ui) : Component
{
    private const float ShineSeconds = 4;

    // When an item leaves, the next one moves up into this view.
    private readonly DoubleClickGuard _guard = new();

    private InventorySlotSettings? slotSettings;

    public static Node Template()
    {
        var ui = new InventoryBagLayout();
        return ui.With(new InventoryBag(ui));
    }

    public void UpdateBag(InventorySlotSettings? item)
    {
        slotSettings = item;
        ui.Item.Active = ui.Info.Active = item is not null;
        ui.Picture.Picture = item is null ? null : ItemArt.Of(item.Item);
    }

    protected override void OnCreate()
    {
        ui.Item.Clicked += OnItemClick;
        ui.Info.Clicked += OnInfoClick;
    }

    protected override void OnEnable() => _guard.Clear();

    /// <summary>The item with its deadlines moved on by the time that it was stored, for its timers stood still.</summary>
    private static InventorySlotSettings ApplyInventoryTime(InventorySlotSettings item)
    {
        var stored = -TimeText.Until(item.inventory_time) ?? TimeSpan.Zero;
        return item with { gen_time = TimeText.Shift(item.gen_time, stored), self_time = TimeText.Shift(item.self_time, stored) };
    }

    private void OnInfoClick() => UIAssistant.ShowTechTree(slotSettings!.Item);

    private void OnItemClick()
    {
        if (slotSettings is not { } item || !_guard.Admit())
        {
            return;
        }

        if (Slot.FirstFree() is not { } slot)
        {
            UIAssistant.Notify("TEXT_NOTI_BOARDFULL");
            return;
        }

        InventoryProfile.main.slots.Remove(item);
        var chip = FieldAssistant.main.PlaceChip(ApplyInventoryTime(item), slot);
        chip.MoveToParent(withAnimation: false);
        InventoryImg.FlyFrom(ui.Picture);
        FieldAssistant.main.ShowParticle(ContentAssistant.FX_ShineLoop, chip, ShineSeconds, behind: true);

        UIAssistant.InventoryUpdate.Raise();
        SessionAssistant.main.BoardChanged();
        ControlAssistant.main.Deselect();
        TrackingAssistantS.Instance.EventLoggingPutInOutInventory(item.chip, item.chip_level, putIn: false);
    }
}

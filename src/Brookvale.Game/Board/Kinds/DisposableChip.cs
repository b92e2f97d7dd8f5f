/*
 * Hands out a fixed number of items, one for each tap, and then leaves the board. UpdateChip has
 * to run first, as it turns the starting -1 into the record's amount, and AbleProduct spends
 * without checking. The last tap draws the remains: if there are some, LeaveBehind puts them on
 * the board in place of the chip, and otherwise Vanish removes it.
 */
using Brookvale.Game.Core;
using Brookvale.Game.Data;

namespace Brookvale.Game.Board;

/// <summary>A producer that is used up after so many taps, and may leave an item behind.</summary>
public sealed class DisposableChip(Chip chip) : Producer(chip)
{
    private readonly DisposableProduct productData = Records.GetDisposableProduct(chip.dataInfo!.DisposableProduct) ?? new();

    public override int GenCount { get; set; } = -1;
    public override bool WebsProducts => productData.IsLock;

    public override ItemKey? DrawProduct(bool isSelf) => productData.DrawProduct();

    public override IReadOnlyList<ItemKey> Products => productData.Items;

    public override void UpdateChip()
    {
        if (GenCount <= 0)
        {
            GenCount = productData.Amount;
        }

        ShowCount(GenCount);
        chip.View.TapMarker.Active = GenCount > 0;
        chip.SetProducerFx(GenCount > 0);
        chip.UpdateProductionAnim();
    }

    public override bool AbleProduct(Slot target)
    {
        ShowCount(--GenCount);
        if (GenCount > 0)
        {
            return true;
        }

        if (productData.DrawConsumed() is { } remains && chip.slot is { } own)
        {
            LeaveBehind(remains, own, target);
        }
        else
        {
            Vanish();
        }

        return true;
    }

    private void LeaveBehind(ItemKey item, Slot own, Slot target)
    {
        // Searched while this chip still holds its cell, and leaving out the cell that the last
        // product will take. With no other cell free, the remains take this chip's own.
        var landing = SessionAssistant.main.SearchNearEmptySlot(own, excludeSlot: target);
        if (landing is not null)
        {
            ControlAssistant.main.InitCursor();
        }

        // Has to come before PlaceChip, so that the chip's own cell is free if the remains land
        // there.
        FallApart();
        var remains = FieldAssistant.main.PlaceChip(item, landing ?? own, Node.WorldPosition);
        remains.MoveToParent(withAnimation: true);
        remains.Discover();
    }
}

/*
 * Runs a chest from closed to empty. Once the chest is opened, UpdateChip starts the routine that
 * counts down to GenTime and then clears it. AbleProduct refuses while GenTime is set, and
 * afterwards spends one item a tap until the last one removes the chest. GenTime must be set
 * before that UpdateChip, since _opening is never reset and the routine does not start twice.
 */
using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;

namespace Brookvale.Game.Board;

/// <summary>A chest: it opens once, on a timer, and then hands out its items for no energy.</summary>
public sealed class ChestChip(Chip chip) : Producer(chip)
{
    private Routine? _opening;

    public ChestProduct? productData { get; } = Records.GetChestProduct(chip.dataInfo!.Chest);

    /// <summary>
    /// A chest with no wait, or without a record, reads as opened whatever was stored.
    /// </summary>
    public override bool IsOpened { get => field || OpenTime == 0; set; }
    public override int GenCount { get; set; } = -1;
    public override string GenTime { get; set; } = "";
    public override string SkipADTime { get; set; } = "";

    private int OpenTime => productData?.OpenTime ?? 0;

    /// <summary>
    /// An item that the profile asks for goes before the table's roll. Without a record, nothing is
    /// popped from the profile.
    /// </summary>
    public override ItemKey? DrawProduct(bool isSelf) =>
        productData is null ? null : UserProfile.Current.PopFirstNeedProduct(chip.chipType) ?? productData.DrawProduct();

    public override IReadOnlyList<ItemKey> Products => productData?.Items ?? [];

    public override void UpdateChip()
    {
        if (GenCount <= 0)
        {
            GenCount = productData?.Amount ?? 0;
        }

        chip.View.Notice.Active = !IsOpened;
        chip.UpdateProductionAnim();
        if (IsOpened && _opening is null)
        {
            _opening = Run(ITimerRoutine());
        }
    }

    /// <summary>
    /// AbleProduct accepts taps from here on; the timer goes when the routine next looks at
    /// GenTime.
    /// </summary>
    public override void SkipChip() => GenTime = "";

    public override bool AbleProduct(Slot target)
    {
        if (!IsOpened || GenTime != "")
        {
            return false;
        }

        ShowCount(--GenCount);
        if (GenCount <= 0)
        {
            Vanish();
        }

        return true;
    }

    private IEnumerator<Wait> ITimerRoutine()
    {
        while (TimeText.IsAhead(GenTime))
        {
            // More than the whole wait is left only when the clock was set back.
            if (TimeText.Left(GenTime).TotalSeconds > OpenTime)
            {
                GenTime = TimeText.AfterSeconds(OpenTime);
            }

            // The share that is left: 150 s of a 600 s wait shows as 0.25.
            chip.View.ShowTimer((float)TimeText.Left(GenTime).TotalSeconds / OpenTime);
            yield return Wait.Seconds(PollSeconds);
        }

        GenTime = "";
        chip.View.ShowTimer(null);
        chip.SetProducerFx(true);
        ShowCount(GenCount);
    }
}
